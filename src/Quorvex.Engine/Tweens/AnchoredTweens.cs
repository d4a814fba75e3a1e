/*
 * Builds tweens that read and write a rectangle through IAnchored. Each method gives
 * TweenTarget.Value a getter, a setter, an end value and a duration, and returns the resulting
 * tween.
 */
using System.Numerics;
using Quorvex.Engine.Interface;

namespace Quorvex.Engine.Tweens;

/// <summary>Tweens of an interface rectangle, in canvas units.</summary>
public static class AnchoredTweens
{
    public static ValueTween<Vector2> AnchoredPos<T>(this TweenTarget<T> t, Vector2 to, float seconds) where T : class, IAnchored
    {
        var r = t.Target;
        return t.Value(TweenValues.Vector2, () => r.AnchoredPosition, v => r.AnchoredPosition = v, to, seconds);
    }

    public static ValueTween<float> AnchoredX<T>(this TweenTarget<T> t, float x, float seconds) where T : class, IAnchored
    {
        var r = t.Target;
        // The setter rereads the position at every step and replaces X alone, so an AnchoredY
        // tween can run beside this one.
        return t.Value(TweenValues.Float, () => r.AnchoredPosition.X, v => r.AnchoredPosition = r.AnchoredPosition with { X = v }, x, seconds);
    }

    public static ValueTween<float> AnchoredY<T>(this TweenTarget<T> t, float y, float seconds) where T : class, IAnchored
    {
        var r = t.Target;
        // Only Y changes: at (3, 5), a step to 8 writes (3, 8).
        return t.Value(TweenValues.Float, () => r.AnchoredPosition.Y, v => r.AnchoredPosition = r.AnchoredPosition with { Y = v }, y, seconds);
    }

    public static ValueTween<Vector2> SizeDelta<T>(this TweenTarget<T> t, Vector2 to, float seconds) where T : class, IAnchored
    {
        var r = t.Target;
        return t.Value(TweenValues.Vector2, () => r.SizeDelta, v => r.SizeDelta = v, to, seconds);
    }
}
