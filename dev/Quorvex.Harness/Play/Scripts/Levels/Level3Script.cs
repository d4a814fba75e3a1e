/*
 * Plays the make-up level by opening one window per button, working through it and waiting for it
 * to close before the next. PlayLevel fixes the order; Open and Ok frame each window, Pick serves
 * the windows with tabbed panels, and Paint serves those with dragged tools. Paint stops on a
 * condition read from the window, such as its step counter, so each stage must be finished before
 * the next tool is picked up. Painting targets are worked out in screen pixels, because the
 * pointer moves in them.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Scenes.MakeUp;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>
/// Level 3, played by pointer: each make-up button in turn, lips and eyes picked from their panels, the blush
/// painted and blended, the brows traced, rubbed and pencilled, and then the big tick.
/// </summary>
public sealed class Level3Script() : LevelScript(3)
{
    /// <summary>
    /// Lets a whole-game run carry on past this level instead of ending when its scene is entered.
    /// </summary>
    public override bool Playable => true;

    protected override void PlayLevel(PlayContext play)
    {
        var session = play.Session;
        var page = MakeUpPageManager.Instance ?? throw new InvalidOperationException("No make-up page.");
        var buttons = page.uiController!.btn;
        // Buttons grow in, so a horizontal scale of 0.99 is taken as full size; all of them must
        // be there before the first is tapped.
        session.Until(() => buttons.TrueForAll(b => b.LocalScale.X >= 0.99f), 12f, "the four make-up buttons");
        play.Shot("13-level3-buttons");

        // The list's order differs from the playing order: eyes are entry 2 and blush is entry 1.
        Lips(play, buttons[0]);
        Eyes(play, buttons[2]);
        Blush(play, buttons[1]);
        Brows(play, buttons[3]);

        var complete = page.complete!;
        session.Until(() => complete.LocalScale.X >= 0.99f, 3f, "the completion button");
        play.Shot("13-level3-done");
        play.Pointer.Tap(complete);
    }

    /// <summary>
    /// Taps the button and returns the window of type T once its container has grown to full size.
    /// The lookup runs on each check, so the returned window is the one that met the condition.
    /// </summary>
    static T Open<T>(PlayContext play, Node button) where T : MakeUpWindow
    {
        var session = play.Session;
        play.Pointer.Tap(button);
        T? window = null;
        session.Until(() => (window = session.World.FindFirst<T>()) is { container.Node.LocalScale.X: >= 0.99f }, 5f, "the " + typeof(T).Name);
        session.Seconds(1.2f);
        return window!;
    }

    /// <summary>
    /// Waits until the window is no longer alive, then a second more, so the next button isn't
    /// tapped under a closing window.
    /// </summary>
    static void Ok(PlayContext play, BasePopUp window, Node ok)
    {
        play.Pointer.Tap(ok);
        play.Session.Until(() => !window.IsAlive, 5f, "the window to close");
        play.Session.Seconds(1f);
    }

    /// <summary>
    /// Looks the item up inside its panel, because names repeat: "item1" is picked from lip2Panel,
    /// shadow1Panel and linerPanel alike. The tab is tapped first and given time to bring its panel
    /// up.
    /// </summary>
    static void Pick(PlayContext play, MakeUpItemWindow window, string tab, string panel, int item)
    {
        play.Pointer.Tap(play.Session.Find(tab));
        play.Session.Seconds(1.3f);
        play.Pointer.Tap(play.Session.Find(panel).Find("item" + item)!);
        play.Session.Seconds(0.6f);
    }

    static void Lips(PlayContext play, Node button)
    {
        var w = Open<MouthWindow>(play, button);
        Pick(play, w, "tab_lip1", "lip1Panel", 7);
        Pick(play, w, "tab_lip2", "lip2Panel", 1);
        Pick(play, w, "tab_lip3", "lip3Panel", 4);
        play.Session.Seconds(1f);
        play.Shot("13-level3-lips");
        Ok(play, w, play.Session.Find("okBtn"));
    }

    static void Eyes(PlayContext play, Node button)
    {
        var w = Open<EyeWindow>(play, button);
        Pick(play, w, "tab_shadow1", "shadow1Panel", 1);
        Pick(play, w, "tab_shadow2", "shadow2Panel", 7);
        Pick(play, w, "tab_liner", "linerPanel", 1);
        Pick(play, w, "tab_lash", "lashPanel", 2);
        play.Session.Seconds(1f);
        play.Shot("13-level3-eyes");
        Ok(play, w, play.Session.Find("okBtn"));
    }

    /// <summary>
    /// The first three tools each raise the window's step, and each Paint runs until its number is
    /// reached; the puff comes last and ends on isfinish.
    /// </summary>
    static void Blush(PlayContext play, Node button)
    {
        var w = Open<BlushWindow>(play, button);
        Paint(play, w.tool1!, Areas(play, w.blusher_paint), () => w.step >= 1);
        Paint(play, w.tool2!, Areas(play, w.face_paint), () => w.step >= 2);
        play.Shot("13-level3-blush-glow");
        Paint(play, w.tool3!, Areas(play, w.shadow_paint), () => w.step >= 3);
        // The drag component sits on the parent of dark3, not on dark3 itself. The puff has a
        // single target, swung over by 150 pixels each way.
        var puff = w.dark3!.Parent!.Get<UGUIDrag>()!;
        Paint(play, puff, [(play.Session.ScreenPointOf(w.tool4Col!), new Vector2(150f, 150f))], () => w.isfinish);
        play.Session.Seconds(1.2f);
        play.Shot("13-level3-blush");
        Ok(play, w, w.okBtn!);
    }

    static void Brows(PlayContext play, Node button)
    {
        var session = play.Session;
        var w = Open<EyeBrownWindow>(play, button);
        session.Seconds(1f);
        play.Shot("13-level3-brows");
        var guide = w.line!;
        // Each guide line is pulled from the same starting point to a different end; isFinish is
        // awaited only after all three.
        foreach (var end in new[] { guide.point1!, guide.point2!, guide.point3! })
        {
            play.Pointer.Drag(guide.point0!, end, 0.5f);
            session.Seconds(0.8f);
        }
        session.Until(() => guide.isFinish, 3f, "the brow guide");
        session.Seconds(1.2f);
        play.Shot("13-level3-brows-guide");
        // Brow centres in head units with y down, so -26 lies above the head's origin and the two
        // mirror each other at x -48 and 48.
        var brows = new[] { (-48f, -26f), (48f, -26f) }.Select(b => OnScreen(session, w, b.Item1, b.Item2)).ToList();
        var reach = new Vector2(CloseUp.Units(28f), CloseUp.Units(8f)) * 100f;
        Paint(play, w.dark2!.Parent!.Get<UGUIDrag>()!, brows.ConvertAll(b => (b, reach)), () => w.tool2_finish);
        play.Shot("13-level3-brows-rubbed");
        // The pencil stage has no flag of its own here; the tick starting to grow from zero shows
        // that it is done.
        Paint(play, w.dark3!.Parent!.Get<UGUIDrag>()!, brows.ConvertAll(b => (b, reach)), () => w.okBtn!.LocalScale.X > 0.01f);
        session.Seconds(1.2f);
        play.Shot("13-level3-brows-done");
        Ok(play, w, w.okBtn!);
    }

    /// <summary>A point of her head in the window (head units, y down) on the screen.</summary>
    static Vector2 OnScreen(GameSession session, MakeUpWindow w, float x, float y)
    {
        // Goes from head units to the face holder's local space, then to world space, then to the
        // screen.
        var local = CloseUp.OnHead(x, y);
        var world = w.faceHolder!.TransformPoint(new Vector3(local, 0));
        var camera = Quorvex.Engine.Drawing.Camera.Main(session.World)!;
        return camera.WorldToScreen(world);
    }

    /// <summary>Each painting area on the screen, with how far a loose scribble over it swings each way: about its half size.</summary>
    static List<(Vector2, Vector2)> Areas(PlayContext play, List<FacePaintChecker> areas) =>
        areas.ConvertAll(a => (play.Session.ScreenPointOf(a.Node),
            new Vector2(a.paint!.m_canvasWidth, a.paint.m_canvasHeight) * a.Node.LocalScale.X * 0.45f));

    /// <summary>
    /// Picks a tool up and scribbles its tip over each area in turn, as a child does, until the stage is done:
    /// each area gets a loose zigzag a little wider than itself.
    /// </summary>
    static void Paint(PlayContext play, UGUIDrag tool, List<(Vector2 Centre, Vector2 Reach)> areas, Func<bool> done)
    {
        var session = play.Session;
        var input = session.World.Input;
        var grab = session.ScreenPointOf(tool.Node);
        var tip = tool.triggerPos ?? tool.Node;
        // The pointer holds the tool's node, but the tip must cover the area. With the node at
        // (500, 300) and the tip at (460, 360) the offset is (40, -60), so an area at (800, 600)
        // is reached by holding the tool at (840, 540). Without a triggerPos the offset is zero.
        var offset = session.ScreenPointOf(tool.Node) - session.ScreenPointOf(tip);
        input.Press(grab);
        session.Frames(2);
        // At most six rounds of 90 frames per area, so two areas get up to 1080 frames. The stage
        // is checked before each frame, and once it is done the remaining areas are passed over.
        for (var round = 0; round < 6 && !done(); round++)
            foreach (var (at, reach) in areas)
            {
                var centre = at + offset;
                for (var f = 0; f < 90 && !done(); f++)
                {
                    var t = f / 60f;
                    // The sideways swing is about three times as fast as the vertical one, which
                    // makes the zigzag. Adding the round to the vertical phase gives each round a
                    // different path, reaching spots an earlier one missed.
                    input.Move(centre + new Vector2(MathF.Sin(t * 7f) * reach.X, MathF.Sin(t * 2.3f + round) * reach.Y));
                    session.Frames(1);
                }
            }
        play.Shot("13-level3-painting-" + tool.Node.Name);
        input.Release(session.ScreenPointOf(tool.Node));
        session.Frames(3);
        // Checked after the release and three more frames, so a stage that completes only on
        // letting go still counts.
        if (!done()) throw new InvalidOperationException($"{tool.Node.Name} did not finish its stage.");
        session.Seconds(0.8f);
    }
}
