using System.Numerics;
using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;

namespace Quorvex.Game.Framework.Hints;

/// <summary>
/// The pointing hand that shows what to drag or tap. Each motion replaces the one before and destroys the finger
/// when it completes; an endless one lives until its caller lets it go.
/// </summary>
public sealed class FingerTips : Component
{
    public const string TemplateName = "fingerTips";

    /// <summary>A finger under the level's interface canvas (or the scene's canvas when the scene has no level canvas).</summary>
    public static FingerTips? Create()
    {
        var world = World.Current ?? throw new InvalidOperationException("A finger needs a running world.");
        var parent = world.Find("Level")?.Find("CanvasUI") ?? world.FindWithTag("Canvas");
        return Create(parent);
    }

    public static FingerTips? Create(Node? parent)
    {
        var world = World.Current ?? throw new InvalidOperationException("A finger needs a running world.");
        return world.Instantiate(TemplateName, parent)?.Get<FingerTips>();
    }

    /// <summary>From one world point to another, <paramref name="loopCount"/> times.</summary>
    public void showTips(Vector3 startPos, Vector3 toPos, float tweenTime, int loopCount)
    {
        Node.KillTweens();
        Node.Position = startPos;
        Node.Tween().Move(toPos, tweenTime).Ease(Ease.OutCubic).Loops(loopCount).OnComplete(Finish);
    }

    /// <summary>Along a path of points local to the finger's parent; fewer than two points leave it where it is.</summary>
    public void showTips(Vector3[]? localPos, float tweenTime, int loopCount)
    {
        Node.KillTweens();
        if (localPos is not { Length: >= 2 }) return;
        Node.LocalPosition = localPos[0];
        Node.Tween().LocalPath(localPos, tweenTime).Ease(Ease.Linear).Loops(loopCount).OnComplete(Finish);
    }

    /// <summary>A pulse in place, back and forth.</summary>
    public void showScale(Vector3 pos, Vector3 startScale, Vector3 toScale, float tweenTime, int loopCount)
    {
        Node.KillTweens();
        Node.Position = pos;
        Node.LocalScale = startScale;
        // A waiting hint pulses the same way each time it comes back: its pulse is played again, not made anew.
        if (pulse is { } again && (pulseTo, pulseLoops) == (toScale, loopCount) && again.Duration == tweenTime && again.Replay()) return;
        Pulse(toScale, tweenTime, loopCount);
    }

    /// <summary>
    /// Readies a finger made ahead of its showing: its tap's parts are found and the pulse of <see cref="showScale"/>
    /// is made and held stopped, so that showing it makes nothing new.
    /// </summary>
    public void ReadyToPulse(Vector3 toScale, float tweenTime, int loopCount)
    {
        Node.GetInChildren<ClipPlayer>(includeInactive: true)?.Prepare(0, FingerTipsTemplate.TapClip);
        Pulse(toScale, tweenTime, loopCount).Kill();
    }

    Tween Pulse(Vector3 toScale, float tweenTime, int loopCount)
    {
        (pulseTo, pulseLoops) = (toScale, loopCount);
        return pulse = Node.Tween().Scale(toScale, tweenTime).Loops(loopCount, LoopKind.Yoyo).OnComplete(Finish);
    }

    Tween? pulse;
    Vector3 pulseTo;
    int pulseLoops;

    /// <summary>A pulse, then a move from the same point.</summary>
    public void ScaleAndMove(Vector3 pos, Vector3 startScale, Vector3 toScale, float scaletweenTime, int scaleloopCount,
        Vector3 toPos, float totweenTime, int toloopCount)
    {
        Node.KillTweens();
        Node.Position = pos;
        Node.LocalScale = startScale;
        Node.Tween().Scale(toScale, scaletweenTime).Loops(scaleloopCount, LoopKind.Yoyo)
            .OnComplete(() => showTips(pos, toPos, totweenTime, toloopCount));
    }

    void Finish() => World.Destroy(Node);
}
