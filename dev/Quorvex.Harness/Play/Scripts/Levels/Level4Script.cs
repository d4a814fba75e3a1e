/*
 * Plays the tea room level from its tool bar to the last treat, using only pointer taps and drags.
 * The base class calls PlayLevel once the loading curtain has lifted, and waits for the gift after
 * it returns. The tools are worked in a fixed order, hats, cakes, cloth, tea and cookies, and the
 * party button is awaited only after all of them. Carry does the drags, Calm holds the script
 * until no input block is alive, and Ready tells when a party item can be picked up.
 */
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Scenes.Tea;

namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>
/// Level 4, played by pointer: both hats, the cakes back on their stand, a table cloth, a cup of tea, the cookies
/// on their plate, and then the tea party: a cup and a cake for each friend and a cookie for the dog.
/// </summary>
public sealed class Level4Script() : LevelScript(4)
{
    /// <summary>
    /// True lets the base class go on past its arrival picture to PlayLevel, the gift and the entry
    /// in Finished.
    /// </summary>
    public override bool Playable => true;

    protected override void PlayLevel(PlayContext play)
    {
        var s = play.Session;
        var page = AfternoonTeaPageManager.Instance ?? throw new InvalidOperationException("No tea room page.");
        var view = page.viewController!;
        // Only living blocks count, so a dead one still in the list does not hold the script up.
        void Calm(string what) => s.Until(() => !BlockLayer.blocks.Exists(b => b.IsAlive), 10f, what);
        // A missing controller or bar fails the pattern and just keeps the wait going, as does a
        // bar at 80 or less.
        s.Until(() => page.uiController?.firstBar is { AnchoredX: > 80f } && !BlockLayer.blocks.Exists(b => b.IsAlive), 12f, "the tool bar");
        s.Seconds(0.5f);
        play.Shot("14-level4-tools");

        Carry(play, "Tool1", "tavine_headcol");
        s.Seconds(0.6f);
        Carry(play, "Tool6", "pemma_headcol");
        s.Seconds(1f);
        play.Shot("14-level4-hats");
        Calm("the hats' tick");

        play.Pointer.Tap(s.Find("Tool2"));
        HighTeaWindow? stand = null;
        // Each poll stores what it finds in stand, so the closing wait below watches this same
        // window. A window whose list does not yet hold four entries, one for each cake dragged
        // below, is not accepted.
        s.Until(() => (stand = s.World.FindFirst<HighTeaWindow>()) is { orginal_pos.Count: 4 }, 8f, "the cake stand window");
        s.Seconds(2.3f);
        play.Shot("14-level4-cakes-fallen");
        for (var i = 1; i <= 4; i++)
        {
            Carry(play, "cake" + i, "cakeGroup");
            s.Seconds(0.6f);
        }
        s.Seconds(1f);
        play.Shot("14-level4-cakes-back");
        play.Pointer.Tap(s.Find("okBtn"));
        // The pattern is met by a null as well as by a window that is no longer alive.
        s.Until(() => stand is not { IsAlive: true }, 5f, "the cake stand window to close");
        Calm("the stand's tick");

        play.Pointer.Tap(s.Find("Tool3"));
        s.Seconds(2.4f);
        play.Pointer.Tap(s.Find("table3"));
        s.Seconds(0.8f);
        play.Shot("14-level4-cloth");
        play.Pointer.Tap(s.Find("OK"));
        // No window object is held for the cloth, so a fixed pause stands in for the wait on
        // closing.
        s.Seconds(1.5f);
        Calm("the cloth's tick");

        play.Pointer.Tap(s.Find("Tool4"));
        TeaWindow? tea = null;
        s.Until(() => (tea = s.World.FindFirst<TeaWindow>()) is { tea_anim.ActiveSelf: true }, 8f, "the tea window");
        s.Seconds(1.2f);
        play.Pointer.Tap(s.Find("tea_2"));
        play.Pointer.Tap(s.Find("tabFruit"));
        s.Seconds(1.2f);
        play.Pointer.Tap(s.Find("fruit_1"));
        play.Pointer.Tap(s.Find("tabFlower"));
        s.Seconds(1.2f);
        play.Pointer.Tap(s.Find("flower_2"));
        s.Seconds(1.2f);
        play.Shot("14-level4-tea");
        play.Pointer.Tap(s.Find("okBtn"));
        s.Until(() => tea is not { IsAlive: true }, 5f, "the tea window to close");
        Calm("the tea's tick");

        play.Pointer.Tap(s.Find("Tool5"));
        CookieWindow? cookies = null;
        s.Until(() => (cookies = s.World.FindFirst<CookieWindow>()) is { finger: not null }, 8f, "the cookie window");
        for (var i = 1; i <= 4; i++)
        {
            Carry(play, "cookie" + i, "plate");
            s.Seconds(0.4f);
        }
        s.Seconds(1f);
        play.Shot("14-level4-cookies");
        play.Pointer.Tap(s.Find("okBtn"));
        s.Until(() => cookies is not { IsAlive: true }, 5f, "the cookie window to close");
        Calm("the cookies' tick");

        var complete = page.complete!;
        // The button is tapped only when it has grown to almost full size.
        s.Until(() => complete.LocalScale.X > 0.99f, 6f, "the party button");
        play.Shot("14-level4-ready");
        play.Pointer.Tap(complete);
        s.Seconds(1.2f);

        Carry(play, "cup1", "pemma_cupcol");
        s.Seconds(2.2f);
        play.Shot("14-level4-pemma-drinks");
        // The cake is looked up again on each poll, and needs both its drag and its collider
        // enabled.
        s.Until(() => Ready(view.high_tea!.Find("cake3")!), 8f, "the cakes");
        s.Seconds(0.6f);
        Carry(play, "cake3", "pemma_mouthcol");
        s.Seconds(2f);
        play.Shot("14-level4-pemma-eats");
        s.Until(() => Ready(view.cup2!.Node), 8f, "the second cup");
        s.Seconds(0.6f);
        Carry(play, "cup2", "tavine_cupcol");
        s.Seconds(2.2f);
        play.Shot("14-level4-tavine-drinks");
        // A draggable cake is not enough here: isEatCake must also be false and tavine_col
        // enabled, with 12 s allowed for all three together.
        s.Until(() => Ready(view.high_tea!.Find("cake4")!) && !view.isEatCake && view.tavine_col!.Enabled, 12f, "the cakes again");
        s.Seconds(0.6f);
        Carry(play, "cake4", "tavine_mouthcol");
        s.Seconds(2f);
        play.Shot("14-level4-tavine-eats");
        s.Until(() => Ready(view.dogEat!.Find("food1")!), 8f, "the dog's cookies");
        s.Seconds(0.6f);
        Carry(play, "food1", "dogcol");
        s.Seconds(2f);
        play.Shot("14-level4-tufflo-eats");
    }

    /// <summary>Whether the thing on the table can be picked up now.</summary>
    static bool Ready(Quorvex.Engine.Core.Node thing) =>
        thing.Get<Game.Tools.Drag.SpriteDrag>() is { Enabled: true } && thing.Get<Quorvex.Engine.Physics.BoxCollider2D>() is { Enabled: true };

    /// <summary>Carries one node onto another with a child's quick drag.</summary>
    static void Carry(PlayContext play, string what, string onto)
    {
        var s = play.Session;
        // Both screen points are taken before the drag starts, so a target that moves during the
        // half second is not followed.
        play.Pointer.Drag(s.ScreenPointOf(s.Find(what)), s.ScreenPointOf(s.Find(onto)), 0.5f);
    }
}
