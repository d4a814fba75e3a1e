using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Game.Tests.Tools;

/// <summary>A child's finger on a tool stage: the same gestures, frame for frame, as the scripted player's.</summary>
public readonly struct Finger(ToolStage stage)
{
    public void Tap(Node node) => Tap(stage.ScreenOf(node));

    public void Tap(Vector2 at)
    {
        stage.World.Input.Press(at);
        stage.Frames(3);
        stage.World.Input.Release(at);
        stage.Frames(2);
    }

    /// <summary>Down at one point and along a straight line, one step a frame; let go at the end unless told not to.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f, bool release = true)
    {
        var input = stage.World.Input;
        var frames = Math.Max(2, (int)(seconds * 60));
        input.Press(from);
        stage.Frames(1);
        for (var i = 1; i <= frames; i++)
        {
            input.Move(Vector2.Lerp(from, to, i / (float)frames));
            stage.Frames(1);
        }
        if (!release) return;
        input.Release(to);
        stage.Frames(2);
    }

    public void Drag(Node node, Node onto, float seconds = 0.4f, bool release = true) =>
        Drag(stage.ScreenOf(node), stage.ScreenOf(onto), seconds, release);

    /// <summary>A held finger moves on without letting go.</summary>
    public void MoveTo(Vector2 to, int frames = 10)
    {
        var input = stage.World.Input;
        var from = input.Position;
        for (var i = 1; i <= frames; i++)
        {
            input.Move(Vector2.Lerp(from, to, i / (float)frames));
            stage.Frames(1);
        }
    }

    public void Release(Vector2 at)
    {
        stage.World.Input.Release(at);
        stage.Frames(2);
    }

    /// <summary>The game loses the finger (a call comes in): let go where it is, tapping nothing.</summary>
    public void Cancel()
    {
        stage.World.Input.Cancel();
        stage.Frames(2);
    }
}
