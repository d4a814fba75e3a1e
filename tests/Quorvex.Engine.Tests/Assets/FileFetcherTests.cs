/*
 * Checks the FileFetcher's requests for text, bytes, pictures and clips, along with its direct
 * reads, writes and deletes. A request is made at once but answers while the world runs frames, so
 * the tests call Frames before they look at a value, an error or a callback. Most use the
 * unthreaded fetcher, where one frame is enough; the worker thread test builds its own folders and
 * runs frames until the loads arrive. Failures are expected as error texts, null or false, not as
 * exceptions.
 */
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Assets;

public sealed class FileFetcherTests : IDisposable
{
    readonly AssetFolders folders = new();

    public void Dispose() => folders.Dispose();

    FileFetcher Fetcher => folders.Fetcher;

    [Fact]
    public void Every_kind_of_load_answers_on_the_next_frame_not_at_the_call()
    {
        folders.Write("streaming/Quorvex/dialog/a.xml", "\uFEFF<dialog/>");
        folders.Write("streaming/Quorvex/bag.png", AssetFolders.Png(5, 3));
        folders.Write("streaming/Quorvex/bag.jpg", AssetFolders.Png(5, 3, SKEncodedImageFormat.Jpeg));
        folders.Write("streaming/Quorvex/UI/tone.ogg", AssetFolders.Ogg());
        var answered = new List<string>();

        var text = Fetcher.FetchText(FileAddress.Streaming("Quorvex/dialog/a.xml"), r => answered.Add("text"));
        var bytes = Fetcher.FetchBytes(FileAddress.Streaming("Quorvex/dialog/a.xml"), r => answered.Add("bytes"));
        var png = Fetcher.FetchPicture(FileAddress.Streaming("Quorvex/bag.png"), readable: true, r => answered.Add("png"));
        var jpg = Fetcher.FetchPicture(FileAddress.Streaming("Quorvex/bag.jpg"), done: r => answered.Add("jpg"));
        var clip = Fetcher.FetchClip(FileAddress.Streaming("Quorvex/UI/tone.ogg"), done: r => answered.Add("clip"));
        // Callbacks must not run inside the Fetch call, even without threads, so callers can
        // finish their own setup first.
        Assert.Empty(answered);
        Assert.False(text.IsDone);

        folders.Test.Frames(1);
        // Answers come in the order of the requests, whatever the kind of load.
        Assert.Equal(["text", "bytes", "png", "jpg", "clip"], answered);
        Assert.Equal("<dialog/>", text.Value);
        Assert.Equal(0xEF, bytes.Value![0]);
        // A picture's name is the file name with its extension, while the clip further down is
        // named by its path without one.
        Assert.Equal((5, 3, true, "bag.png"), (png.Value!.Width, png.Value.Height, png.Value.Readable, png.Value.Name));
        Assert.Equal(AssetFolders.Pattern(5, 3).Pixels, png.Value.Pixels);
        Assert.Equal((5, 3, false), (jpg.Value!.Width, jpg.Value.Height, jpg.Value.Readable));
        Assert.Equal("Quorvex/UI/tone", clip.Value!.Name);
        // A finished request no longer asks to wait, which is what lets a routine that yielded it
        // go on.
        Assert.All(new IWait[] { text, bytes, png, jpg, clip }, r => Assert.False(r.KeepWaiting(folders.Test.World.Clock)));
    }

    [Fact]
    public void A_picture_stored_backwards_decodes_when_asked_to_reverse_it()
    {
        var bytes = AssetFolders.Png(3, 2);
        // The whole file is turned round, so the PNG signature ends up at the end and a plain
        // decode fails. With reversed set, the bytes are turned back before decoding and the
        // pattern matches again.
        Array.Reverse(bytes);
        folders.Write("data/Quorvex/bag.png.txt", bytes);
        var plain = Fetcher.FetchPicture(FileAddress.Data("Quorvex/bag.png.txt"));
        var reversed = Fetcher.FetchPicture(FileAddress.Data("Quorvex/bag.png.txt"), readable: true, reversed: true);
        folders.Test.Frames(1);
        Assert.False(plain.Succeeded);
        Assert.Equal(AssetFolders.Pattern(3, 2).Pixels, reversed.Value!.Pixels);
    }

    [Fact]
    public void Failures_answer_with_an_error_text_and_no_value()
    {
        folders.Write("streaming/Quorvex/broken.png", "not a picture");
        // PNG bytes under an .ogg name show that the content has to be a sound; the extension is
        // not enough.
        folders.Write("streaming/Quorvex/broken.ogg", AssetFolders.Png(2, 2));
        var missing = Fetcher.FetchBytes(FileAddress.Streaming("Quorvex/none.png"));
        var picture = Fetcher.FetchPicture(FileAddress.Streaming("Quorvex/broken.png"));
        var sound = Fetcher.FetchClip(FileAddress.Streaming("Quorvex/broken.ogg"));
        folders.Test.Frames(1);

        Assert.All(new[] { missing.IsDone, picture.IsDone, sound.IsDone }, Assert.True);
        Assert.Null(missing.Value);
        // Error texts name the address as root and relative path, without the full path on disk.
        Assert.Equal("File not found: streaming:Quorvex/none.png", missing.Error);
        Assert.Equal("Not a picture: streaming:Quorvex/broken.png", picture.Error);
        Assert.Equal("Not a sound: streaming:Quorvex/broken.ogg", sound.Error);
        Assert.False(picture.Succeeded);
    }

    /// <summary>
    /// The cases climb out directly, climb out through a subfolder, use backslashes, start at the
    /// file system root, and name nothing at all. On systems where a backslash is an ordinary
    /// character the third is just an odd file name, which is missing too.
    /// </summary>
    [Theory]
    [InlineData("../secret.txt")]
    [InlineData("Quorvex/../../secret.txt")]
    [InlineData("..\\secret.txt")]
    [InlineData("/etc/hostname")]
    [InlineData("")]
    public void A_relative_path_that_leaves_its_folder_fails_like_a_missing_file(string path)
    {
        // Lies one level above both the streaming and the data folder, so the climbing paths lead
        // to a real file and a failure cannot be put down to its absence.
        var secret = folders.Write("secret.txt", "do not read");
        foreach (var address in new[] { FileAddress.Streaming(path), FileAddress.Data(path) })
        {
            var request = Fetcher.FetchText(address);
            folders.Test.Frames(1);
            Assert.Equal($"File not found: {address}", request.Error);
            Assert.Null(Fetcher.ReadBytes(address));
            Assert.False(Fetcher.Exists(address));
        }
        Assert.True(File.Exists(secret));
        // A refused write answers false and adds a "Cannot write" problem to the world; it does
        // not throw.
        Assert.False(Fetcher.WriteBytes(FileAddress.Data(path), [1]));
        Assert.Contains(folders.Test.Problems, p => p.StartsWith("Cannot write", StringComparison.Ordinal));
    }

    [Fact]
    public void File_addresses_name_whole_paths_and_the_data_folder_is_writable()
    {
        var data = FileAddress.Data("Quorvex/shots/screenshot.png");
        Assert.True(Fetcher.WriteBytes(data, [1, 2, 3]));
        // The second write is shorter than the first and must replace it whole: the file reads
        // back as 4, 5, not 4, 5, 3.
        Assert.True(Fetcher.WriteBytes(data, [4, 5]));
        var url = FileAddress.Parse("file://" + folders.Platform.DataFolder + "/Quorvex/shots/screenshot.png");
        Assert.Equal(FileRoot.File, url.Root);
        Assert.Equal([4, 5], Fetcher.ReadBytes(url));

        var request = Fetcher.FetchBytes(url);
        folders.Test.Frames(1);
        Assert.Equal([4, 5], request.Value);

        // A file address needs an absolute path; a relative one reads as null.
        Assert.Null(Fetcher.ReadBytes(FileAddress.Parse("file://relative/screenshot.png")));
        // An address without a scheme falls back to the streaming folder, which can be read but,
        // as the last check shows, not written.
        Assert.Equal(FileRoot.Streaming, FileAddress.Parse("Quorvex/a.png").Root);
        Assert.True(Fetcher.Delete(data));
        Assert.False(Fetcher.Exists(data));
        Assert.False(Fetcher.WriteBytes(FileAddress.Streaming("Quorvex/new.png"), [1]));
    }

    [Fact]
    public void A_cancelled_request_or_one_whose_owner_died_never_answers_and_frees_its_picture()
    {
        folders.Write("streaming/Quorvex/bag.png", AssetFolders.Png(4, 4));
        var owner = folders.Test.World.Scenes.Active.Add(new Node("Popup")).Add<Holder>();
        var answers = 0;
        var cancelled = Fetcher.FetchPicture(FileAddress.Streaming("Quorvex/bag.png"), done: _ => answers++);
        var orphaned = Fetcher.FetchPicture(FileAddress.Streaming("Quorvex/bag.png"), done: _ => answers++, owner: owner);
        var kept = Fetcher.FetchPicture(FileAddress.Streaming("Quorvex/bag.png"), done: _ => answers++);
        // The cancel and the owner's destruction both come before the first frame, while no
        // request has answered yet. The third request has neither, and shows that the other two
        // are silent for that reason alone.
        cancelled.Cancel();
        folders.Test.World.DestroyNow(owner.Node);
        folders.Test.Frames(2);

        Assert.Equal(1, answers);
        Assert.True(kept.Succeeded);
        // A cancelled request never becomes done, so code that polls IsDone must look at
        // IsCancelled as well.
        Assert.All(new[] { cancelled, orphaned }, r => Assert.True(r is { IsDone: false, IsCancelled: true, Value: null }));
        // One picture is left in the world's list, the kept one; the two dropped requests leave
        // none behind.
        Assert.Equal(1, LoadedTextures.Of(folders.Test.World).Count);
    }

    [Fact]
    public void A_routine_waits_on_a_request_and_reads_its_value()
    {
        folders.Write("streaming/Quorvex/a.txt", "hello");
        var holder = folders.Test.World.Scenes.Active.Add(new Node("Reader")).Add<Holder>();
        string? read = null;
        // Yielding the request suspends the routine until the request stops asking to wait, so
        // Value is read after the answer.
        IEnumerator<IWait?> Read()
        {
            var request = Fetcher.FetchText(FileAddress.Streaming("Quorvex/a.txt"));
            yield return request;
            read = request.Value;
        }
        holder.StartRoutine(Read());
        folders.Test.Frames(3);
        Assert.Equal("hello", read);
    }

    [Fact]
    public void Loads_on_worker_threads_arrive_on_the_main_thread_between_frames()
    {
        // The shared field has an unthreaded fetcher, so this test needs a second set of folders
        // with its own world.
        using var threaded = new AssetFolders(threaded: true);
        threaded.Write("streaming/Quorvex/bag.png", AssetFolders.Png(64, 64));
        var main = Environment.CurrentManagedThreadId;
        var requests = Enumerable.Range(0, 8)
            .Select(_ => threaded.Fetcher.FetchPicture(FileAddress.Streaming("Quorvex/bag.png"),
                done: _ => Assert.Equal(main, Environment.CurrentManagedThreadId)))
            .ToList();
        // Answers are handed over inside Frames, so the loop must keep running frames while
        // workers decode. The deadline stops a lost load from hanging the test run.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (requests.Any(r => !r.IsDone) && DateTime.UtcNow < deadline)
        {
            threaded.Test.Frames(1);
            Thread.Sleep(1);
        }
        // A request that missed the deadline has no value, so its width is null and the check
        // fails here.
        Assert.All(requests, r => Assert.Equal(64, r.Value?.Width));
        Assert.Empty(threaded.Test.Problems);
    }

    /// <summary>
    /// An empty component, used as the owner of a request and as the host of a routine.
    /// </summary>
    sealed class Holder : Component;
}
