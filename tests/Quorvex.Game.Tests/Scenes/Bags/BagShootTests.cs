/*
 * Starts the snapshot component in a service world and checks the file it leaves in the data
 * folder: its size, its replacement by a later start, and what happens when writing fails or there
 * are no bytes. Start adds a new component each time, so every call takes its own picture.
 */
using Quorvex.Engine.Core;
using Quorvex.Game.Scenes.Bags;
using Quorvex.Game.Tests.Support;
using SkiaSharp;

namespace Quorvex.Game.Tests.Scenes.Bags;

/// <summary>The studio's snapshot: one picture of the screen per start, kept whole in the data folder.</summary>
public sealed class BagShootTests
{
    static void Start(ServiceWorld game)
    {
        game.World.Scenes.Active!.Add(new Node("Snapshot")).Add<BagShoot>();
        // The picture is taken and written during these frames, so the file may be read only after
        // them.
        game.Frames(2);
    }

    [Fact]
    public void Each_start_writes_the_screen_at_its_own_size_over_the_last_picture()
    {
        using var game = new ServiceWorld();
        var path = Path.Combine(game.Data, BagShoot.FileName);
        game.World.Screen.Resize(320, 480);
        Start(game);
        using (var first = SKBitmap.Decode(path))
            Assert.Equal((320, 480), (first.Width, first.Height));

        // A different size shows that the second picture really replaced the first.
        game.World.Screen.Resize(300, 200);
        Start(game);
        using var second = SKBitmap.Decode(path);
        Assert.Equal((300, 200), (second.Width, second.Height));
        // A single file also proves that the temporary .new file is gone.
        Assert.Single(Directory.GetFiles(game.Data));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_logged_and_leaves_the_earlier_one_whole()
    {
        using var game = new ServiceWorld();
        var path = Path.Combine(game.Data, BagShoot.FileName);
        File.WriteAllBytes(path, [1, 2, 3]);
        // The new picture is written beside the old one first; a folder in its way makes the write fail.
        Directory.CreateDirectory(path + ".new");
        Start(game);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        // The failure must be logged exactly once, and not thrown into the game.
        Assert.Contains("snapshot", Assert.Single(game.Problems), StringComparison.Ordinal);
    }

    [Fact]
    public void No_bytes_write_nothing()
    {
        using var game = new ServiceWorld();
        var shoot = game.World.Scenes.Active!.Add(new Node("Snapshot")).Add<BagShoot>();
        Assert.Null(shoot.SaveToLocal([]));
        Assert.Null(shoot.SaveToLocal(null));
        Assert.Empty(Directory.GetFiles(game.Data));
    }
}
