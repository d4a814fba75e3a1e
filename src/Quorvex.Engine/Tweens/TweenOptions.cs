namespace Quorvex.Engine.Tweens;

/// <summary>The settings of a tween, chained as it is made: <c>.Ease(Ease.OutBack).Delay(0.2f)</c>.</summary>
public static class TweenOptions
{
    public static T Ease<T>(this T tween, Ease ease) where T : Tween
    {
        tween.ease = ease;
        return tween;
    }

    /// <summary>Seconds to wait before the first pass; the starting value is read when it is over.</summary>
    public static T Delay<T>(this T tween, float seconds) where T : Tween
    {
        tween.delay = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> passes in all, or forever with -1.</summary>
    public static T Loops<T>(this T tween, int count, LoopKind kind = LoopKind.Restart) where T : Tween
    {
        tween.loops = count < 0 ? -1 : Math.Max(1, count);
        tween.loopKind = kind;
        return tween;
    }

    /// <summary>
    /// Holds the tween as made, its delay not yet counting and its start not yet read, until
    /// <see cref="Tween.Resume"/>: a move made ahead of its moment, so that the moment itself makes nothing.
    /// </summary>
    public static T Held<T>(this T tween) where T : Tween
    {
        tween.Pause();
        return tween;
    }

    /// <summary>Counts real seconds, so it plays on while the game's time scale is 0.</summary>
    public static T RealTime<T>(this T tween) where T : Tween
    {
        tween.realTime = true;
        return tween;
    }

    /// <summary>Runs when the delay is over and the first pass begins.</summary>
    public static T OnStart<T>(this T tween, Action action) where T : Tween
    {
        tween.onStart += action;
        return tween;
    }

    /// <summary>Runs after every change the tween makes.</summary>
    public static T OnStep<T>(this T tween, Action action) where T : Tween
    {
        tween.onStep += action;
        return tween;
    }

    /// <summary>Runs once the last pass has ended, or when the tween is killed with completion.</summary>
    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.onComplete += action;
        return tween;
    }

    /// <summary>
    /// Runs if the tween ends without completing: killed, or gone with its node. Whatever its completion
    /// would have undone (an input block, say) can be undone here too, so nothing is left stuck.
    /// </summary>
    public static T OnKill<T>(this T tween, Action action) where T : Tween
    {
        tween.onKill += action;
        return tween;
    }
}
