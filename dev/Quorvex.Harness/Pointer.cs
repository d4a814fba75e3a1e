using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Harness;

/// <summary>
/// The player's finger: presses, moves and releases go into the game's input queue at screen points, and the
/// game's own hit tests decide what they touch. Gestures take the frames a hand would.
/// </summary>
public readonly struct Pointer(IPlayedWorld session)
{
    /// <summary>Taps the centre of a node: press, a frame held, release.</summary>
    public void Tap(Node node) => Tap(session.ScreenPointOf(node));

    public void Tap(Vector2 at)
    {
        var input = session.World.Input;
        input.Press(at);
        session.Frames(3);
        input.Release(at);
        session.Frames(2);
    }

    /// <summary>Drags from one screen point to another in a straight line over <paramref name="seconds"/>, then lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f, bool release = true)
    {
        var input = session.World.Input;
        var frames = Math.Max(2, (int)(seconds * 60));
        input.Press(from);
        session.Frames(1);
        for (var i = 1; i <= frames; i++)
        {
            input.Move(Vector2.Lerp(from, to, i / (float)frames));
            session.Frames(1);
        }
        if (!release) return;
        input.Release(to);
        session.Frames(2);
    }

    public void Drag(Node node, Node onto, float seconds = 0.4f) =>
        Drag(session.ScreenPointOf(node), session.ScreenPointOf(onto), seconds);

    /// <summary>Scribbles back and forth over a node, as a child rubs: zigzags around its centre for a while.</summary>
    public void Scribble(Node over, float radius, float seconds)
    {
        var centre = session.ScreenPointOf(over);
        var input = session.World.Input;
        var frames = (int)(seconds * 60);
        input.Press(centre);
        session.Frames(1);
        for (var i = 0; i < frames; i++)
        {
            var t = i / 60f;
            var p = centre + new Vector2(MathF.Sin(t * 9f) * radius, MathF.Sin(t * 2.3f) * radius * 0.8f);
            input.Move(p);
            session.Frames(1);
        }
        input.Release(centre);
        session.Frames(2);
    }

    public void Back()
    {
        session.World.Input.Back();
        session.Frames(2);
    }
}
