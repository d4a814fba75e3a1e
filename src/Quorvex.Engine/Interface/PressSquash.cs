using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

/// <summary>
/// The squash a pressed control gives: it flattens while held and wobbles back when let go, counted in frames.
/// Whoever else sets the node's scale meanwhile (a tween) takes it over, and the squash lets go.
/// </summary>
internal sealed class PressSquash
{
    const int HoldFrames = 4;
    const int ReleaseFrames = 16;

    enum Phase { Idle, Holding, Releasing }

    Phase phase;
    int frame;
    float held;
    Vector3 baseScale, written;
    Node? node;

    public bool IsIdle => phase == Phase.Idle;

    public void Hold(Node target)
    {
        if (phase == Phase.Idle || node != target)
        {
            node = target;
            baseScale = target.LocalScale;
        }
        phase = Phase.Holding;
        frame = 0;
    }

    public void Let()
    {
        if (phase != Phase.Holding) return;
        phase = Phase.Releasing;
        frame = 0;
    }

    public void Step(float amount)
    {
        if (phase == Phase.Idle || node is null) return;
        if (!node.IsAlive || (frame > 0 && node.LocalScale != written))
        {
            phase = Phase.Idle;
            return;
        }
        frame++;
        if (phase == Phase.Holding)
        {
            var t = Math.Min(1f, frame / (float)HoldFrames);
            held = amount * t * (2 - t);
            Write(held);
            return;
        }
        var r = frame / (float)ReleaseFrames;
        if (r >= 1f)
        {
            Write(0);
            phase = Phase.Idle;
            return;
        }
        // A damped swing through the other way, so the control springs back rather than just growing.
        Write(held * MathF.Exp(-4f * r) * MathF.Cos(3f * MathF.PI * r));
    }

    /// <summary>Puts the scale back at once (the control was disabled mid-squash).</summary>
    public void Stop()
    {
        if (phase != Phase.Idle && node is { IsAlive: true } && node.LocalScale == written) node.LocalScale = baseScale;
        phase = Phase.Idle;
    }

    void Write(float s)
    {
        written = new Vector3(baseScale.X * (1 + s), baseScale.Y * (1 - s), baseScale.Z);
        node!.LocalScale = written;
    }
}
