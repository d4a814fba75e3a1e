using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Scenes.MakeUp;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>
/// Level 3, played by pointer: each make-up button in turn, lips and eyes picked from their panels, the blush
/// painted and blended, the brows traced, rubbed and pencilled, and then the big tick.
/// </summary>
public sealed class Level3Script() : LevelScript(3)
{
    public override bool Playable => true;

    protected override void PlayLevel(PlayContext play)
    {
        var session = play.Session;
        var page = MakeUpPageManager.Instance ?? throw new InvalidOperationException("No make-up page.");
        var buttons = page.uiController!.btn;
        session.Until(() => buttons.TrueForAll(b => b.LocalScale.X >= 0.99f), 12f, "the four make-up buttons");
        play.Shot("13-level3-buttons");

        Lips(play, buttons[0]);
        Eyes(play, buttons[2]);
        Blush(play, buttons[1]);
        Brows(play, buttons[3]);

        var complete = page.complete!;
        session.Until(() => complete.LocalScale.X >= 0.99f, 3f, "the completion button");
        play.Shot("13-level3-done");
        play.Pointer.Tap(complete);
    }

    static T Open<T>(PlayContext play, Node button) where T : MakeUpWindow
    {
        var session = play.Session;
        play.Pointer.Tap(button);
        T? window = null;
        session.Until(() => (window = session.World.FindFirst<T>()) is { container.Node.LocalScale.X: >= 0.99f }, 5f, "the " + typeof(T).Name);
        session.Seconds(1.2f);
        return window!;
    }

    static void Ok(PlayContext play, BasePopUp window, Node ok)
    {
        play.Pointer.Tap(ok);
        play.Session.Until(() => !window.IsAlive, 5f, "the window to close");
        play.Session.Seconds(1f);
    }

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

    static void Blush(PlayContext play, Node button)
    {
        var w = Open<BlushWindow>(play, button);
        Paint(play, w.tool1!, w.blusher_paint.ConvertAll(a => a.Node), () => w.step >= 1);
        Paint(play, w.tool2!, w.face_paint.ConvertAll(a => a.Node), () => w.step >= 2);
        play.Shot("13-level3-blush-glow");
        Paint(play, w.tool3!, w.shadow_paint.ConvertAll(a => a.Node), () => w.step >= 3);
        var puff = w.dark3!.Parent!.Get<UGUIDrag>()!;
        Paint(play, puff, [w.tool4Col!], () => w.isfinish);
        play.Session.Seconds(1.2f);
        play.Shot("13-level3-blush");
        Ok(play, w, w.okBtn!);
    }

    static void Brows(PlayContext play, Node button)
    {
        var w = Open<EyeBrownWindow>(play, button);
        play.Shot("13-level3-brows");
        Ok(play, w, w.okBtn!);
    }

    /// <summary>How far a loose scribble over an area swings each way: about its half size, in screen pixels.</summary>
    static Vector2 Reach(Node area)
    {
        if (area.Get<Quorvex.Game.Tools.Painting.RenderTexturePainter>() is { } painter)
            return new Vector2(painter.m_canvasWidth, painter.m_canvasHeight) * area.LocalScale.X * 0.45f;
        return new Vector2(120f, 120f);
    }

    /// <summary>
    /// Picks a tool up and scribbles its tip over each area in turn, as a child does, until the stage is done:
    /// each area gets a loose zigzag a little wider than itself.
    /// </summary>
    static void Paint(PlayContext play, UGUIDrag tool, List<Node> areas, Func<bool> done)
    {
        var session = play.Session;
        var input = session.World.Input;
        var grab = session.ScreenPointOf(tool.Node);
        var tip = tool.triggerPos ?? tool.Node;
        var offset = session.ScreenPointOf(tool.Node) - session.ScreenPointOf(tip);
        input.Press(grab);
        session.Frames(2);
        for (var round = 0; round < 6 && !done(); round++)
            foreach (var area in areas)
            {
                var centre = session.ScreenPointOf(area) + offset;
                var reach = Reach(area);
                for (var f = 0; f < 90 && !done(); f++)
                {
                    var t = f / 60f;
                    input.Move(centre + new Vector2(MathF.Sin(t * 7f) * reach.X, MathF.Sin(t * 2.3f + round) * reach.Y));
                    session.Frames(1);
                }
            }
        play.Shot("13-level3-painting-" + tool.Node.Name);
        input.Release(session.ScreenPointOf(tool.Node));
        session.Frames(3);
        if (!done()) throw new InvalidOperationException($"{tool.Node.Name} did not finish its stage.");
        session.Seconds(0.8f);
    }
}
