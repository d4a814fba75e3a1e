/*
 * Turns a time on the tween's timeline into a pass number and a progress, then eases that and
 * hands it to Apply. Seek starts the tween when its delay is over, and lastTime, lastLoop and
 * atEnd carry its place between calls.
 */
namespace Quorvex.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after it was made, delay included.</summary>
    internal void Seek(double time)
    {
        var t = time - delay;
        if (!started && t < -Epsilon) return;
        var total = Span - delay;
        var clamped = Math.Clamp(t, 0, total);
        if (clamped == lastTime) return;
        if (!started)
        {
            StartNow();
            if (!IsActive) return;
        }
        if (Duration <= 0f || clamped >= total - Epsilon)
        {
            if (atEnd) return;
            lastTime = total;
            RenderEnd();
            atEnd = true;
            // A sequence's child is not marked complete, as its parent may still seek it
            // backwards.
            if (Parent is null) state = TweenState.Complete;
            onStep?.Invoke();
            onComplete?.Invoke();
            return;
        }
        atEnd = false;
        lastTime = clamped;
        var loop = (int)Math.Floor((clamped + Epsilon) / Duration);
        for (var l = lastLoop; l < loop && IsActive; l++)
        {
            // Passes jumped over are finished first: with Duration 1, going from 0.5 to 2.3
            // renders the ends of passes 0 and 1, then pass 2 at 0.3.
            RenderAt(l, 1.0);
            if (loopKind != LoopKind.Yoyo) Restarted();
        }
        if (!IsActive) return;
        lastLoop = loop;
        RenderAt(loop, Math.Max(0, clamped - loop * (double)Duration) / Duration);
        onStep?.Invoke();
    }

    void StartNow()
    {
        started = true;
        lastLoop = 0;
        Begin();
        onStart?.Invoke();
    }

    void RenderEnd() => RenderAt(loops > 0 ? loops - 1 : lastLoop, 1.0);

    void RenderAt(int loop, double progress)
    {
        // Odd Yoyo passes run back, so progress 0.25 is eased as 0.75.
        var backwards = loopKind == LoopKind.Yoyo && (loop & 1) == 1;
        var linear = (float)(backwards ? 1.0 - progress : progress);
        Apply(Easing.Evaluate(ease, linear), loopKind == LoopKind.Incremental ? loop : 0);
    }
}
