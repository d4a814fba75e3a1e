using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Scenes.Salon;

namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>
/// Level 5, played by pointer: tap Pemma at the door, then wash, rinse, comb, cut four strands, dry, roll four
/// curlers and put the steam cap on, as a child would, one tool after another.
/// </summary>
public sealed class Level5Script() : LevelScript(5)
{
    /// <summary>A tick's star flight and bounce, during which input is held.</summary>
    const float Tick = 3.4f;

    public override bool Playable => true;

    protected override void PlayLevel(PlayContext play)
    {
        Enter(play);
        Wash(play);
        CombAndCut(play);
        Dry(play);
        Curl(play);
        SteamCap(play);
    }

    /// <summary>Waits for the arrow over Pemma at the door, taps her, and waits for the tool bar beside the chair.</summary>
    public static void Enter(PlayContext play)
    {
        var session = play.Session;
        session.Until(() => session.World.Find("pemmaArrow") is not null, 10f, "the arrow over Pemma");
        play.Shot("15-salon-street");
        play.Pointer.Tap(session.Find("pemmaTap"));
        session.Until(() => HairSalonPageManager.Instance?.uiController?.firstBar is { AnchoredX: > 80f } && !Blocked, 12f, "the tool bar");
        session.Seconds(1f);
        play.Shot("15-salon-chair");
    }

    static bool Blocked => BlockLayer.blocks.Exists(b => b.IsAlive);

    static void WaitFree(GameSession session) => session.Until(() => !Blocked, 10f, "input to be free");

    public static void Wash(PlayContext play)
    {
        var session = play.Session;
        var foam = Enumerable.Range(1, SalonHair.Foam.Length).Select(i => session.Find("foam" + i)).ToArray();
        Sweep(session, session.Find("tool1"), foam, release: false);
        play.Shot("15-salon-foam");
        Release(session);
        session.Until(() => session.World.Find("shower") is { } s && s.LocalPosition.X < 600f, 5f, "the shower to come in");
        session.Seconds(0.5f);
        Sweep(session, session.Find("shower"), foam, release: false);
        play.Shot("15-salon-rinse");
        Release(session);
        session.Until(() => HairSalonPageManager.Instance!.STEP_1, 2f, "the hair to be rinsed");
        session.Seconds(Tick);
        WaitFree(session);
    }

    public static void CombAndCut(PlayContext play) => Cut(play, Comb(play));

    /// <summary>Lays the comb on the hair and waits while it combs through, until the haircut window is open.</summary>
    public static HairWindow Comb(PlayContext play)
    {
        var session = play.Session;
        Sweep(session, session.Find("tool2"), [session.Find("HairArea")], release: false);
        session.Seconds(1.5f);
        play.Shot("15-salon-comb");
        Release(session);
        HairWindow? window = null;
        session.Until(() => (window = session.World.FindFirst<HairWindow>()) is not null, 6f, "the haircut window");
        // Its box has entered, with whichever of its pictures loaded.
        var shown = false;
        window!.onShowEvent.Add(() => shown = true);
        session.Until(() => shown && window.container is { Node.LocalScale.X: > 0.99f } && !Blocked, 5f, "the haircut window to open");
        play.Shot("15-salon-haircut");
        return window!;
    }

    /// <summary>Snips the four strands in the open haircut window and confirms with its OK.</summary>
    public static void Cut(PlayContext play, HairWindow window)
    {
        var session = play.Session;
        var strands = Enumerable.Range(1, 4).Select(i => window!.Node.Find("container/Strands/" + i)!).ToArray();
        var scissors = window!.Node.Find("container/scissors")!;
        // Snip back and forth over each strand until it drops.
        Sweep(session, scissors, [strands[0]], release: false);
        foreach (var strand in strands) Rub(session, strand, 40f, 0.8f);
        Release(session);
        session.Until(() => window.ok is { LocalScale.X: > 0.99f }, 3f, "the OK to grow");
        play.Shot("15-salon-haircut-done");
        play.Pointer.Tap(window.ok!);
        session.Until(() => HairSalonPageManager.Instance!.STEP_2, 2f, "the haircut to be confirmed");
        session.Until(() => session.World.FindFirst<HairWindow>() is null, 4f, "the haircut window to close");
        session.Seconds(Tick);
        WaitFree(session);
        play.Shot("15-salon-cut");
    }

    public static void Dry(PlayContext play)
    {
        var session = play.Session;
        var area = session.Find("HairArea");
        var centre = session.ScreenPointOf(area);
        var input = session.World.Input;
        Sweep(session, session.Find("tool3"), [area], release: false);
        for (var i = 0; i < 60 * 6 && !HairSalonPageManager.Instance!.STEP_3; i++)
        {
            var t = i / 60f;
            input.Move(centre + new Vector2(MathF.Sin(t * 7f) * 110f, MathF.Sin(t * 2.1f) * 120f));
            session.Frames(1);
            if (i == 90) play.Shot("15-salon-dryer");
        }
        Release(session);
        session.Until(() => HairSalonPageManager.Instance!.STEP_3, 2f, "the hair to be dry");
        session.Seconds(Tick);
        WaitFree(session);
        play.Shot("15-salon-dried");
    }

    public static void Curl(PlayContext play)
    {
        var session = play.Session;
        (string Tool, string Lock)[] order = [("tool4", "left_hair1"), ("tool7", "left_hair2"), ("tool6", "right_hair1"), ("tool8", "right_hair2")];
        foreach (var (tool, lockName) in order)
        {
            session.Until(() => session.World.Find(tool) is not null, 3f, "the next curler");
            play.Pointer.Drag(session.Find(tool), session.Find(lockName), 0.5f);
            session.Seconds(0.8f);
        }
        session.Until(() => HairSalonPageManager.Instance!.STEP_4, 2f, "the curls");
        play.Shot("15-salon-curls");
        session.Seconds(Tick);
        WaitFree(session);
    }

    public static void SteamCap(PlayContext play)
    {
        var session = play.Session;
        play.Pointer.Drag(session.Find("tool5"), session.Find("HairArea"), 0.6f);
        session.Seconds(3f);
        play.Shot("15-salon-steam");
        session.Until(() => HairSalonPageManager.Instance!.STEP_5, 8f, "the steam cap to finish");
        session.Seconds(1.2f);
        play.Shot("15-salon-styled");
    }

    /// <summary>Presses a tool and leads it through the given nodes, a fifth of a second to each.</summary>
    public static void Sweep(GameSession session, Node from, Node[] through, bool release, float perPoint = 0.25f)
    {
        var input = session.World.Input;
        var at = session.ScreenPointOf(from);
        input.Press(at);
        session.Frames(1);
        foreach (var node in through)
        {
            var to = session.ScreenPointOf(node);
            var frames = Math.Max(2, (int)(perPoint * 60));
            for (var i = 1; i <= frames; i++)
            {
                input.Move(Vector2.Lerp(at, to, i / (float)frames));
                session.Frames(1);
            }
            at = to;
        }
        if (release) Release(session);
    }

    /// <summary>With the finger down, rubs to and fro over a node for a while, as a child snips or dries.</summary>
    public static void Rub(GameSession session, Node over, float radius, float seconds)
    {
        var input = session.World.Input;
        var centre = session.ScreenPointOf(over);
        for (var i = 0; i < (int)(seconds * 60); i++)
        {
            var t = i / 60f;
            input.Move(centre + new Vector2(MathF.Sin(t * 14f) * radius, MathF.Sin(t * 5f) * radius * 0.7f));
            session.Frames(1);
        }
    }

    public static void Release(GameSession session)
    {
        var input = session.World.Input;
        input.Release(input.Position);
        session.Frames(2);
    }
}
