/*
 * Covers the direct picture loads of ResManager, which hand a texture or sprite to a callback
 * without going through an Asset record. Pictures of different widths are placed in the data and
 * streaming folders, so the width that comes back tells which file was chosen. The Load helper
 * makes the request, runs three frames and returns what either callback received.
 */
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Resources;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Framework.Resources;

public sealed class ResManagerUncachedTests : IDisposable
{
    readonly ServiceWorld game = new();

    public void Dispose() => game.Dispose();

    (Texture? Texture, string? Failed) Load(string url, bool readOnly = true)
    {
        // Both values start as null, so a pair of nulls would mean that no callback came at all.
        Texture? texture = null;
        string? failed = null;
        ResManager.Instance.LoadTexture2DFromStreamingAsset(url, t => texture = t, readOnly: readOnly, onLoadFailed: u => failed = u);
        game.Frames(3);
        return (texture, failed);
    }

    /// <summary>
    /// Widths 3, 4 and 5 mark the file expected in each row, against 2 for the plain shipped
    /// picture.
    /// </summary>
    [Theory]
    [InlineData("data", "Quorvex/a.png", 3)]
    [InlineData("data", "Quorvex/a.png.txt", 4)]
    [InlineData("streaming", "Quorvex/a.png.txt", 5)]
    public void The_data_folder_copy_wins_over_the_shipped_picture(string folder, string file, int width)
    {
        game.Put(game.Streaming, "Quorvex/a.png", TestFiles.Png(2, 2));
        var bytes = TestFiles.Png(width, 1);
        var stored = file.EndsWith(".txt") ? TestFiles.Reversed(bytes) : bytes;
        // With the plain shipped file gone, the reversed .png.txt beside it is the last candidate
        // and must be found without any preference being set.
        if (folder == "streaming") File.Delete(Path.Combine(game.Streaming, "Quorvex/a.png"));
        game.Put(folder == "data" ? game.Data : game.Streaming, file, stored);

        var (texture, failed) = Load("Quorvex/a.png");

        Assert.Null(failed);
        Assert.Equal(width, texture!.Width);
        Assert.Equal(WrapMode.Clamp, texture.Wrap);
    }

    [Fact]
    public void The_encrypted_variant_comes_first_when_the_service_prefers_it()
    {
        game.Put(game.Streaming, "Quorvex/a.png", TestFiles.Png(2, 2));
        game.Put(game.Streaming, "Quorvex/a.png.txt", TestFiles.Reversed(TestFiles.Png(6, 1)));
        Assert.Equal(2, Load("Quorvex/a.png").Texture!.Width);

        ResManager.Instance.priorityLoadEncrypted = true;
        // The same url now gives width 6 instead of 2, so the earlier result was not reused: this
        // path looks at the files again on each call.
        Assert.Equal(6, Load("Quorvex/a.png").Texture!.Width);
    }

    [Fact]
    public void A_missing_picture_answers_only_the_failure_callback_with_the_url_tried()
    {
        // searchPath is put in front of the requested url, so "Map/none.png" is tried as
        // "Quorvex/Map/none.png" under the streaming folder, and the failure reports that full
        // path.
        ResManager.Instance.searchPath = "Quorvex/";
        var (texture, failed) = Load("Map/none.png");

        Assert.Null(texture);
        Assert.Equal(game.Streaming + "/Quorvex/Map/none.png", failed);
        Assert.Contains("ResManager>>>>> LoadTexture2DFromStreamingAsset Fail:" + failed, game.Problems);
    }

    [Theory]
    [InlineData("../outside.png")]
    [InlineData("Quorvex/../../outside.png")]
    [InlineData("/etc/outside.png")]
    public void A_url_that_climbs_out_of_its_folder_fails_as_a_missing_file(string url)
    {
        // The first two urls lead to this real picture if they are simply joined to the streaming
        // folder, so a texture coming back would show that the path check was passed by.
        game.Put(Path.GetDirectoryName(game.Streaming)!, "outside.png", TestFiles.Png(2, 2));
        var (texture, failed) = Load(url);
        Assert.Null(texture);
        Assert.NotNull(failed);
    }

    [Fact]
    public void A_sprite_is_the_whole_readable_picture_with_the_pivot_asked_for()
    {
        game.Put(game.Streaming, "Quorvex/Loading/bag1.png", TestFiles.Png(8, 4));
        Sprite? sprite = null;
        ResManager.Instance.LoadSpriteFromStreamingAsset("Quorvex/Loading/bag1.png", s => sprite = s, new(0.5f, 0f));
        game.Frames(2);

        Assert.NotNull(sprite);
        Assert.Equal((8, 4), (sprite.Rect.Width, sprite.Rect.Height));
        Assert.Equal(new(0.5f, 0f), sprite.Pivot);
        Assert.Equal(100f, sprite.PixelsPerUnit);
        Assert.True(sprite.Texture.Readable);
        // The texture is named after the last part of the url, not the whole path.
        Assert.Equal("bag1.png", sprite.Texture.Name);
    }

    [Fact]
    public void A_scene_change_drops_pictures_still_on_their_way()
    {
        game.Put(game.Streaming, "Quorvex/a.png", TestFiles.Png(2, 2));
        var answers = 0;
        // The scene change is asked for before any frame runs, so this load is still pending when
        // it happens.
        ResManager.Instance.LoadTexture2DFromStreamingAsset("Quorvex/a.png", _ => answers++);
        game.World.Scenes.LoadAsync("Test");
        game.Frames(3);
        Assert.Equal(0, answers);

        ResManager.Instance.LoadTexture2DFromStreamingAsset("Quorvex/a.png", _ => answers++);
        game.Frames(3);
        // The count of exactly 1 shows two things: the service still answers after the change, and
        // the dropped request does not arrive late.
        Assert.Equal(1, answers);
    }
}
