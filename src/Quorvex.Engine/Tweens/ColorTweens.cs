using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Tweens;

/// <summary>Tweens of anything coloured: sprites, interface graphics, text.</summary>
public static class ColorTweens
{
    public static ValueTween<Color> Color<T>(this TweenTarget<T> t, Color to, float seconds) where T : class, IColored
    {
        var c = t.Target;
        return t.Value(TweenValues.Color, () => c.Color, v => c.Color = v, to, seconds);
    }

    /// <summary>Changes only the alpha, leaving the colour as it is.</summary>
    public static ValueTween<float> Fade<T>(this TweenTarget<T> t, float alpha, float seconds) where T : class, IColored
    {
        var c = t.Target;
        return t.Value(TweenValues.Float, () => c.Color.A, v => c.Color = c.Color with { A = v }, alpha, seconds);
    }
}
