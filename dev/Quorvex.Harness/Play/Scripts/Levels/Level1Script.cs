/*
 * Plays the boutique level by alternating pointer gestures with waits on the game's own state,
 * each wait under a time limit. PlayLevel takes the page from ClothPageManager and runs the stages
 * in a fixed order: Dress for tools 1 and 2, Jewels for tool 3, Dress for tool 4, Pay for tool 5.
 * Calm is the shared gate that holds the next gesture back while an input block is alive. The
 * fixed pauses between steps give movements time to settle before a picture or a tap.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Scenes.Cloth;

namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>
/// Level 1, played by pointer: a top, a skirt and shoes for each heroine from the paired bars, a necklace and
/// earrings dragged onto each mirror, then the card into the machine and a signature on the receipt.
/// </summary>
public sealed class Level1Script() : LevelScript(1)
{
    /// <summary>
    /// Makes a run for this level last until the level counts as finished, where false would end it
    /// on entering the scene.
    /// </summary>
    public override bool Playable => true;

    protected override void PlayLevel(PlayContext play)
    {
        var session = play.Session;
        var page = ClothPageManager.Instance ?? throw new InvalidOperationException("The boutique has no page.");
        var ui = page.clothUI!;
        // The bar counts as arrived within half a unit of x = 85, so 84.6 passes and 84.4 keeps
        // waiting.
        session.Until(() => Calm() && Math.Abs(ui.firstBar!.AnchoredX - 85f) < 0.5f, 15f, "the tool bar to swing in");
        session.Seconds(0.6f);
        play.Shot("11-level1-tools");

        // Pemma wears the smock over the long skirt with the boots; Tavine the track jacket, joggers and boots.
        Dress(play, ui, tool: 1, "cloth", pemma: 2, tavine: 3, "tops");
        Dress(play, ui, tool: 2, "skirt", pemma: 2, tavine: 5, "skirts");
        Jewels(play);
        Dress(play, ui, tool: 4, "shoes", pemma: 5, tavine: 5, "shoes");
        Pay(play, page);
    }

    /// <summary>
    /// True when no block in the list is alive; an empty list is calm, and dead entries left in it
    /// don't matter.
    /// </summary>
    static bool Calm() => !BlockLayer.blocks.Exists(b => b.IsAlive);

    /// <summary>
    /// Runs one paired-bar stage: opens the tool, takes one item from each bar and confirms. Item
    /// names are the kind plus a number, so "cloth" with pemma 2 taps "cloth2" in the first bar and
    /// tavine 3 taps "cloth3" in the right-hand one.
    /// </summary>
    static void Dress(PlayContext play, ClothUIController ui, int tool, string kind, int pemma, int tavine, string shot)
    {
        var session = play.Session;
        play.Pointer.Tap(session.Find("Tool" + tool));
        // Exactly one child means one set of items is in the holder; Pick reads child 0, so it
        // must not run earlier.
        session.Until(() => Calm() && ui.m_SecondContent!.Node.ChildCount == 1, 5f, $"the {shot} bars to arrive");
        session.Seconds(1.2f);
        play.Shot($"11-level1-{shot}-bars");
        Pick(play, ui.m_SecondContent!, kind + pemma);
        session.Seconds(0.4f);
        Pick(play, ui.m_SecondContent_Right!, kind + tavine);
        session.Seconds(1.2f);
        play.Shot($"11-level1-{shot}-picked");
        play.Pointer.Tap(ui.ok!);
        // Calm can still hold just after the tap, so time passes before it is asked again.
        session.Seconds(1.5f);
        session.Until(Calm, 8f, $"the {shot} tick to land");
        play.Shot($"11-level1-{shot}-done");
    }

    /// <summary>Taps an item of a bar, first scrolling the bar up, as a child would, when the item is below its window.</summary>
    static void Pick(PlayContext play, RectTransform content, string name)
    {
        var session = play.Session;
        var item = content.Node.GetChild(0).Find(name)!;
        var window = content.Node.Parent!.Parent!;
        // Screen y grows upward here. With a scale of 2, a window 400 units high centred at y 1000
        // has its top at 1400 and its bottom at 600.
        var top = session.ScreenPointOf(window).Y + window.Get<RectTransform>()!.Height / 2f * Scale(session);
        var bottom = top - window.Get<RectTransform>()!.Height * Scale(session);
        // The margin is in screen pixels: with the bottom at 600, an item below 660 causes one
        // drag from 640 up to 1360. The item's position is read again by the tap, after the
        // scroll.
        if (session.ScreenPointOf(item).Y < bottom + 60f)
        {
            var x = session.ScreenPointOf(window).X;
            play.Pointer.Drag(new Vector2(x, bottom + 40f), new Vector2(x, top - 40f), 1f);
            session.Seconds(1.2f);
        }
        play.Pointer.Tap(item);
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    static float Scale(GameSession session) => session.World.Screen.Height / 1024f;

    static void Jewels(PlayContext play)
    {
        var session = play.Session;
        play.Pointer.Tap(session.Find("Tool3"));
        AccessoriesPopUp? window = null;
        // The search repeats on each check and keeps its result in the outer variable, so the
        // window is set once the wait succeeds.
        session.Until(() => (window = session.World.FindFirst<AccessoriesPopUp>()) is { earringPreBtn.Node.ActiveSelf: true } && Calm(),
            8f, "the jewellery window to open");
        play.Shot("11-level1-jewels");
        var pemmaMirror = session.Find("pemma");
        var tavineMirror = session.Find("tavine");
        play.Pointer.Drag(window!.necklaceGroup_trans!.Node.Find("1")!, pemmaMirror, 0.6f);
        session.Seconds(0.8f);
        play.Pointer.Drag(window.necklaceGroup_trans.Node.Find("2")!, tavineMirror, 0.6f);
        session.Seconds(0.8f);
        // The next page of earrings: items 3 and 4.
        play.Pointer.Tap(window.earringPreBtn!.Node);
        session.Seconds(1.2f);
        play.Pointer.Drag(window.earringGroup_trans!.Node.Find("3")!, pemmaMirror, 0.6f);
        session.Seconds(0.8f);
        play.Pointer.Drag(window.earringGroup_trans.Node.Find("4")!, tavineMirror, 0.6f);
        session.Seconds(1.2f);
        play.Shot("11-level1-jewels-on");
        play.Pointer.Tap(window.okBtn!);
        session.Seconds(1.5f);
        session.Until(Calm, 8f, "the jewellery tick to land");
    }

    static void Pay(PlayContext play, ClothPageManager page)
    {
        var session = play.Session;
        // The card tool takes taps only once it is a raycast target, so tapping sooner would do
        // nothing.
        session.Until(() => page.tool5 is { RaycastTarget: true } && Calm(), 8f, "the card tool to wake up");
        play.Shot("11-level1-card-tool");
        play.Pointer.Tap(session.Find("Tool5"));
        CreditCardWindow? window = null;
        session.Until(() => (window = session.World.FindFirst<CreditCardWindow>()) is { finger: not null } && Calm(), 8f, "the card window to open");
        session.Seconds(0.5f);
        play.Shot("11-level1-card-window");
        play.Pointer.Tap(session.Find("btnMachine"));
        session.Until(() => window!.card_drag is { ActiveSelf: true }, 3f, "the card to show");
        session.Seconds(0.5f);
        play.Shot("11-level1-card-ready");
        // Slid slowly, and held over the slot a moment, as a careful child does.
        var input = session.World.Input;
        var to = session.ScreenPointOf(window!.card!.Node);
        // The pointer stays down at the end of the slide; the card is held there for 30 frames and
        // let go at the same point.
        play.Pointer.Drag(session.ScreenPointOf(window.card_drag!), to, 0.8f, release: false);
        session.Frames(30);
        input.Release(to);
        session.Frames(2);
        // The slip's collider being enabled is the sign that it can be tapped.
        session.Until(() => window.bill?.Node.Get<Engine.Physics.Collider2D>() is { Enabled: true }, 4f, "the slip to print");
        session.Seconds(0.3f);
        play.Shot("11-level1-card-paid");
        var camera = Camera.Main(session.World)!;
        // The bill is placed in world space, so the point 0.8 units below its position goes
        // through the camera to become a screen point.
        play.Pointer.Tap(camera.WorldToScreen(window.bill!.Node.Position - new Vector3(0, 0.8f, 0)));
        session.Until(() => window.canCheckDraw, 3f, "the receipt to come up");
        session.Seconds(0.6f);
        play.Shot("11-level1-receipt");
        var pad = window.m_Paint!.Node.Position;
        // One slightly rising stroke, 2.4 world units wide, across the middle of the pad; it is
        // drawn only after canCheckDraw has turned true.
        play.Pointer.Drag(camera.WorldToScreen(pad - new Vector3(1.2f, 0.1f, 0)), camera.WorldToScreen(pad + new Vector3(1.2f, 0.15f, 0)), 0.8f);
        session.Seconds(1.2f);
        play.Shot("11-level1-signed");
        play.Pointer.Tap(window.ok!);
        session.Seconds(1f);
    }
}
