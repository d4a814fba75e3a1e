/*
 * Checks the cached side of ResManager: files are placed in the streaming or data folder,
 * LoadAsset is asked for records, and frames are advanced until the callbacks arrive. A url that
 * has loaded keeps one shared record, a url that has failed is remembered as failed, and requests
 * beyond the limit wait in a queue. The Answers helper notes the outcome, the record and the frame
 * of each callback, so the tests can compare order, identity and timing. Nothing is read to the
 * end until the world's frames run, so a check placed before game.Frames sees the loads still in
 * flight.
 */
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Resources;
using Quorvex.Game.Tests.Support;
using static Quorvex.Game.Framework.Resources.ResManager;

namespace Quorvex.Game.Tests.Framework.Resources;

public sealed class ResManagerCachedTests : IDisposable
{
    readonly ServiceWorld game = new();

    public void Dispose() => game.Dispose();

    static ResManager Service => ResManager.Instance;

    /// <summary>What answered, in order: "ok url" or "failed url", with the record handed back.</summary>
    sealed class Answers
    {
        /// <summary>
        /// The frame number is kept because the queue test must tell a later answer from one in the
        /// same frame.
        /// </summary>
        public List<(string What, Asset Record, long Frame)> List { get; } = [];
        public void Load(Asset asset, World world) => Service.LoadAsset(asset,
            r => List.Add(("ok " + r.url, r, world.Clock.Frame)), r => List.Add(("failed " + r.url, r, world.Clock.Frame)));
    }

    [Fact]
    public void Texts_bytes_and_pictures_load_with_the_data_folder_first()
    {
        game.Put(game.Streaming, "Quorvex/dialog/a.xml", TestFiles.Text("shipped"));
        // The data folder copy starts with a byte order mark. The expected text is exactly
        // "replaced", so the mark has to be stripped as well as the shipped copy passed over.
        game.Put(game.Data, "Quorvex/dialog/a.xml", TestFiles.Text("\uFEFFreplaced"));
        game.Put(game.Streaming, "Quorvex/b.bytes", [1, 2, 3]);
        // The picture exists only under the .png.txt name with its bytes reversed, yet it is asked
        // for as c.png, so the loader has to try that variant and turn the bytes back.
        game.Put(game.Streaming, "Quorvex/c.png.txt", TestFiles.Reversed(TestFiles.Png(3, 2)));
        game.Put(game.Streaming, "Quorvex/d.png", TestFiles.Png(4, 4));
        var answers = new Answers();

        answers.Load(new Asset("Quorvex/dialog/a.xml", AssetType.Text), game.World);
        answers.Load(new Asset("Quorvex/b.bytes", AssetType.Bytes), game.World);
        answers.Load(new Asset("Quorvex/c.png", AssetType.Sprite), game.World);
        answers.Load(new Asset("Quorvex/d.png", AssetType.Texture2D) { warpMode = Engine.Drawing.WrapMode.Repeat }, game.World);
        // Four loads stay under the limit of five, so none of them queues and two frames are
        // enough.
        game.Frames(2);

        Assert.All(answers.List, a => Assert.StartsWith("ok", a.What));
        var records = answers.List.ToDictionary(a => a.Record.url, a => a.Record);
        Assert.Equal("replaced", records["Quorvex/dialog/a.xml"].text);
        Assert.Equal([1, 2, 3], records["Quorvex/b.bytes"].bytes);
        var sprite = records["Quorvex/c.png"].sprite!;
        Assert.Equal((3, 2, "c.png"), (sprite.Rect.Width, sprite.Rect.Height, sprite.Name));
        Assert.Equal(Engine.Drawing.WrapMode.Repeat, records["Quorvex/d.png"].texture!.Wrap);
        // GetAsset must return the very record that the callback received, not an equal copy.
        Assert.Same(records["Quorvex/d.png"], Service.GetAsset("Quorvex/d.png"));
        Assert.Contains("ResManager>>>>> Load Success :StreamingAssets->Quorvex/d.png", game.Lines.Select(l => l.Message));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void The_sixth_load_waits_until_one_of_five_has_answered()
    {
        for (var i = 0; i < 6; i++) game.Put(game.Streaming, $"Quorvex/{i}.txt", TestFiles.Text($"{i}"));
        var answers = new Answers();
        for (var i = 0; i < 6; i++) answers.Load(new Asset($"Quorvex/{i}.txt", AssetType.Text), game.World);
        // CurrentCount covers running loads only: of six requests five have started and the sixth
        // is waiting.
        Assert.Equal(5, Service.CurrentCount);

        game.Frames(3);

        Assert.Equal(6, answers.List.Count);
        // The sixth load can start only once a slot is free, so its answer must fall in a strictly
        // later frame than the latest of the first five.
        var firstFive = answers.List.Take(5).Max(a => a.Frame);
        Assert.True(answers.List[5].Frame > firstFive);
        Assert.Equal("ok Quorvex/5.txt", answers.List[5].What);
        Assert.Equal(0, Service.CurrentCount);
    }

    [Fact]
    public void A_request_for_a_key_in_flight_gets_the_loaded_record_when_the_first_load_ends()
    {
        game.Put(game.Streaming, "Quorvex/a.txt", TestFiles.Text("a"));
        var answers = new Answers();
        var first = new Asset("Quorvex/a.txt", AssetType.Text);
        // A separate object with the same url and type, so sharing has to come from the key and
        // not from the instance.
        var second = new Asset("Quorvex/a.txt", AssetType.Text);
        answers.Load(first, game.World);
        answers.Load(second, game.World);
        game.Frames(3);

        Assert.Equal(2, answers.List.Count);
        // Both callbacks receive the first request's record. The second Asset only names what is
        // wanted, so callers must use the record handed back and not the one they passed in.
        Assert.All(answers.List, a => Assert.Same(first, a.Record));
        // One start line for two requests shows that the file was read once.
        Assert.Single(game.Lines, l => l.Message.StartsWith("ResManager>>>>> Load Start :"));
    }

    [Fact]
    public void A_failed_key_fails_at_once_and_quietly_until_it_is_removed()
    {
        var answers = new Answers();
        answers.Load(new Asset("Quorvex/none.txt", AssetType.Text), game.World);
        game.Frames(3);
        Assert.Contains("ResManager>>>>> Load error :StreamingAssets->Quorvex/none.txt", game.Problems);

        game.Lines.Clear();
        var again = new Asset("Quorvex/none.txt", AssetType.Text);
        answers.Load(again, game.World);
        // No frame has run since the request, so a remembered failure is answered inside LoadAsset
        // itself, and with the new record rather than the earlier one.
        Assert.Equal(("failed Quorvex/none.txt", again), (answers.List[^1].What, answers.List[^1].Record));
        Assert.Empty(game.Lines);

        game.Put(game.Streaming, "Quorvex/none.txt", TestFiles.Text("here now"));
        // Putting the file in place is not enough, because the failure is remembered by key. It
        // has to be removed, with the url and the path kind together, before the next request
        // reads the disk again.
        Service.RemoveFailedAsset("Quorvex/none.txt", AssetPath.StreamingAssets);
        answers.Load(new Asset("Quorvex/none.txt", AssetType.Text), game.World);
        game.Frames(2);
        Assert.Equal("here now", answers.List[^1].Record.text);
    }

    [Theory]
    [InlineData("Quorvex/words.txt", AssetType.Texture2D)]
    [InlineData("Quorvex/words.txt", AssetType.Sprite)]
    [InlineData("Quorvex/words.txt", AssetType.Sprites)]
    [InlineData("Quorvex/words.txt", AssetType.AudioClip)]
    [InlineData("Quorvex/../words.txt", AssetType.Text)]
    public void A_file_that_is_not_the_kind_asked_for_or_not_allowed_answers_with_the_failure(string url, AssetType type)
    {
        game.Put(game.Streaming, "Quorvex/words.txt", TestFiles.Text("not a picture"));
        // This gives "Quorvex/../words.txt" a real text file to resolve to, so that row fails
        // because of its path and not because the file is missing.
        game.Put(game.Streaming, "words.txt", TestFiles.Text("outside the root"));
        var answers = new Answers();
        answers.Load(new Asset(url, type), game.World);
        game.Frames(3);
        Assert.Equal("failed " + url, Assert.Single(answers.List).What);
    }

    [Fact]
    public void A_loaded_record_asked_for_with_another_read_only_flag_is_logged_and_handed_over()
    {
        game.Put(game.Streaming, "Quorvex/a.png", TestFiles.Png(2, 2));
        var answers = new Answers();
        answers.Load(new Asset("Quorvex/a.png", AssetType.Texture2D), game.World);
        game.Frames(2);
        // The first request left textureReadonly at its default. The mismatch is logged, but the
        // loaded record is still handed over at once and is not loaded again with the new flag.
        answers.Load(new Asset("Quorvex/a.png", AssetType.Texture2D) { textureReadonly = false }, game.World);

        Assert.Same(answers.List[0].Record, answers.List[1].Record);
        Assert.Contains("已加载:Quorvex/a.png,但textureReadonly不一致!", game.Problems);
    }

    [Fact]
    public void A_group_fills_from_the_front_in_answer_order_and_reports_progress()
    {
        game.Put(game.Streaming, "Quorvex/a.txt", TestFiles.Text("a"));
        game.Put(game.Streaming, "Quorvex/c.txt", TestFiles.Text("c"));
        Asset?[] group = [new("Quorvex/a.txt", AssetType.Text), new("Quorvex/none.txt", AssetType.Text), new("Quorvex/c.txt", AssetType.Text)];
        var progress = new List<float>();
        Asset?[]? done = null;
        // The second callback gets the share of requests answered so far. A failure counts too, so
        // three requests report 1/3, 2/3 and 1.
        Service.LoadGroup(group, g => done = g, (_, f) => progress.Add(f));
        game.Frames(3);

        Assert.Same(group, done);
        Assert.Equal([1f / 3f, 2f / 3f, 1f], progress, (a, b) => Math.Abs(a - b) < 1e-5f);
        Assert.Equal("Quorvex/a.txt", group[0]!.url);
        // Slots are filled by successful answers in the order they come. The middle url fails, so
        // c.txt moves up from index 2 to index 1, and callers must not rely on the original
        // positions.
        Assert.Equal("Quorvex/c.txt", group[1]!.url);

        var emptyDone = false;
        // An empty group has no answer that could complete it, so its done callback is not called,
        // and nothing should wait on it.
        Service.LoadGroup([], _ => emptyDone = true);
        game.Frames(2);
        Assert.False(emptyDone);
    }

    [Fact]
    public void An_atlas_cuts_its_picture_into_named_sprites()
    {
        game.Put(game.Streaming, "Quorvex/sheet.png", TestFiles.Png(10, 8));
        // The XML does not name its picture, so the loader has to find sheet.png from the url of
        // the atlas.
        game.Put(game.Streaming, "Quorvex/sheet.xml", TestFiles.Text(
            "<TextureAtlas><sprite name='bag/red' x='1' y='2' width='3' height='4'/><sprite name='cap' x='0' y='0' width='10' height='8'/></TextureAtlas>"));
        var answers = new Answers();
        answers.Load(new Asset("Quorvex/sheet.xml", AssetType.Sprites), game.World);
        game.Frames(3);

        var sprites = Assert.Single(answers.List).Record.sprites!;
        // The slash in "bag/red" becomes an underscore in the key, so lookups must use "bag_red".
        Assert.Equal(["bag_red", "cap"], sprites.Keys.Order());
        var red = sprites["bag_red"];
        // Four different numbers make a swapped pair of fields visible.
        Assert.Equal((1, 2, 3, 4), (red.Rect.Left, red.Rect.Top, red.Rect.Width, red.Rect.Height));
    }
}
