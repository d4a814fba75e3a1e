/*
 * Tests the tile's icon rotation apart from the map, with offers made up for each case. Offer
 * writes the pictures and the apps.json, then places a canvas and the tile and runs two frames, so
 * the rotation is already under way when a test receives the pair. From there the tests move the
 * clock and count the moreGameIconChanged calls, one for each pick. The caller owns the returned
 * game and disposes it through a using declaration.
 */
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Sdk.MoreGames;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Sdk;

/// <summary>The tile's rotation on a phone, with an offer of the test's own: built-in icons or saved icon files.</summary>
public sealed class MoreGameRotationTests
{
    /// <summary>A phone whose publisher offers the given icons; a name without a slash is a built-in picture.</summary>
    static (SdkGame Game, MoreGameButton Tile) Offer(params string[] icons) => Offer(_ => icons);

    /// <summary>
    /// Takes a function because saved icons must be written into the game's own data folder, which
    /// exists only once the game has been made.
    /// </summary>
    static (SdkGame Game, MoreGameButton Tile) Offer(Func<ServiceWorld, string[]> iconsOf)
    {
        var game = new SdkGame();
        var world = game.World;
        var icons = iconsOf(world);
        for (var i = 0; i < icons.Length; i++)
        {
            if (icons[i].Contains('/')) continue;
            // The width grows with the index, so a picture can be told by its size: the first icon
            // is 8 wide, the second 9.
            world.Put(world.Builtin, icons[i] + ".png", TestFiles.Png(8 + i, 8));
        }
        var json = "{\"btn_img\":\"\",\"apps\":[" + string.Join(",", icons.Select(p => $"{{\"icon\":\"{p}\"}}")) + "]}";
        // The offer has to be in place before the tile is built and its first frames run, since
        // the tile starts from what it finds then.
        world.Put(world.Builtin, "Quorvex/MoreGame/apps.json", TestFiles.Text(json));
        var canvas = world.World.Place(Ui.Canvas(), null);
        var tile = world.World.Place(MoreGameButtonTemplate.Build(), canvas).Get<MoreGameButton>()!;
        world.Frames(2);
        return (game, tile);
    }

    [Fact]
    public void A_single_icon_shows_once_without_fades_and_the_rotation_ends()
    {
        var (game, tile) = Offer("solo");
        using var _ = game;
        Assert.Equal(1f, tile.m_childImage!.Color.A);
        Assert.Equal(8, tile.m_childImage.Sprite!.Texture.Width);
        // Twelve seconds would hold two more passes of 5.3 s, so a rotation still running would
        // show up as extra calls.
        game.World.Seconds(12f);
        Assert.Equal(["MoreGames.moreGameIconChanged(0)"], Changed(game));
    }

    [Fact]
    public void Saved_icon_files_are_loaded_once_each_and_reused_on_later_passes()
    {
        // Put returns the saved path, and its slash makes Offer leave the picture alone.
        var (game, tile) = Offer(w => [w.Put(w.Data, "icons/a.png", TestFiles.Png(12, 12)), w.Put(w.Data, "icons/b.png", TestFiles.Png(14, 14))]);
        using var _ = game;
        game.World.Seconds(30f);
        // Thirty seconds hold five full passes of 5.3 s, so with two icons each one has to come
        // round again while the sprite list stays at two.
        Assert.True(Changed(game).Count >= 5);
        Assert.Equal(2, tile._iconSprites.Count);
        Assert.Contains(tile.m_childImage!.Sprite, tile._iconSprites.Select(s => s.sprite));
    }

    [Fact]
    public void A_second_show_restarts_the_rotation_rather_than_running_a_second_one()
    {
        var (game, tile) = Offer("one", "two");
        using var _ = game;
        game.World.Seconds(2f);
        tile.OnMoreGameDownloadImagesFinished("");
        // Counted after the restart, so the pick made at once by the restart is already included.
        var before = Changed(game).Count;
        // Picks fall 5.3 s and 10.6 s after the restart: at 10.4 s one has been added, and the
        // further 0.5 s passes the second. An older rotation still running would add picks of its
        // own in between.
        game.World.Seconds(10.4f);
        // One pass every 5.3 s from the restart: two more picks, not four.
        Assert.Equal(before + 1, Changed(game).Count);
        game.World.Seconds(0.5f);
        Assert.Equal(before + 2, Changed(game).Count);
    }

    [Fact]
    public void A_tap_before_any_icon_was_chosen_reports_the_first()
    {
        var (game, tile) = Offer();
        using var _ = game;
        Assert.Equal(-1, tile.m_showingIconIndex);
        // The click event is invoked directly, because with no icon on show a pointer tap need not
        // reach the button. The index of -1 is then reported as 0.
        tile.m_childImage!.Node.Get<Engine.Interface.Button>()!.Clicked.Invoke();
        Assert.Equal(["MoreGames.clickedMoreGameButton(0)"], game.CallsTo("clickedMoreGameButton").Select(Short));
    }

    static List<string> Changed(SdkGame game) => [.. game.CallsTo("moreGameIconChanged").Select(Short)];

    /// <summary>
    /// Keeps the text after the last dot and puts a fixed class name before it, so
    /// com.common.android.moregame.MoreGames.clickedMoreGameButton(0) becomes
    /// MoreGames.clickedMoreGameButton(0). A dot inside an argument would cut the text in the wrong
    /// place.
    /// </summary>
    static string Short(string call) => "MoreGames." + call[(call.IndexOf('.') + 1)..].Split('.')[^1];
}
