using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Tweens;

/// <summary>Tweens of a group's alpha, which fades everything under it at once.</summary>
public static class FadeTweens
{
    public static ValueTween<float> Fade<T>(this TweenTarget<T> t, float alpha, float seconds) where T : class, IFadable
    {
        var f = t.Target;
        return t.Value(TweenValues.Float, () => f.Alpha, v => f.Alpha = v, alpha, seconds);
    }
}
