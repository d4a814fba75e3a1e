/*
 * Plays level 1 from launch with the scripted player, then checks what it leaves behind twice: in
 * the running session, and again after Restart on that session. The first half reads the unlock
 * counters and the static outfit indices, the second asks the map which levels can be tapped.
 * MapOpens serves both halves and needs the map scene to be there already, as it throws when it
 * finds no MapUIController.
 */
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Widgets;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Map;
using Quorvex.Harness;
using Quorvex.Harness.Play;

namespace Quorvex.Game.Tests.Scenes.Cloth;

/// <summary>The boutique as the scripted player plays it, from launch to the map, and the map after a restart.</summary>
public sealed class BoutiquePlayThroughTests
{
    [Fact]
    public void Finishing_the_boutique_opens_level_2_for_good_and_keeps_the_outfits_for_the_run()
    {
        using var session = new GameSession();
        PlayThrough.Run(session, new PlayOptions { Level = 1 });
        Assert.Empty(session.LogLines.Problems);
        Assert.Equal(2, UnlockManager.instance.GetUnlockMapLevel());
        Assert.Equal(1, UnlockManager.instance.GetLvCompleteCount());
        Assert.Equal((2, 2, 5, 1, 3), (PemmaMananger.clothesIndex, PemmaMananger.skirtIndex, PemmaMananger.shoesIndex,
            PemmaMananger.necklaceIndex, PemmaMananger.earringIndex));
        Assert.Equal((3, 5, 5, 2, 4), (TavineMananger.clothesIndex, TavineMananger.skirtIndex, TavineMananger.shoesIndex,
            TavineMananger.necklaceIndex, TavineMananger.earringIndex));
        Assert.True(MapOpens(session, level: 2), "level 2 listens on the map it came back to");

        session.Restart();
        // Loading.current is null before the launch loading appears as well as after it goes, so
        // waiting past frame 5 keeps the first from passing for the second.
        session.Until(() => session.World.Clock.Frame > 5 && Loading.current is null, 30, "the launch loading to go");
        Loading.Create(UnlockManager.LEVEL_NAME_MAPPAGE, false, 0f);
        session.Until(() => session.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_MAPPAGE && Loading.current is null, 30, "the map");
        Assert.True(MapOpens(session, level: 2), "level 2 is still open after a restart");
        Assert.False(MapOpens(session, level: 3));
    }

    static bool MapOpens(GameSession session, int level)
    {
        var ui = session.World.Find("Canvas")?.Get<MapUIController>() ?? throw new InvalidOperationException("No map.");
        // The buttons are counted from zero, so level 2 is entry 1. A button whose UITouchScale is
        // missing or disabled counts as closed.
        return ui.close_btn[level - 1].Node.Get<UITouchScale>() is { Enabled: true };
    }
}
