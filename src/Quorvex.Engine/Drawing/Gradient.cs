namespace Quorvex.Engine.Drawing;

/// <summary>
/// A colour that changes along 0 to 1: colour keys and alpha keys, each blended linearly between its
/// neighbours and held beyond the first and last. Particle colours over a lifetime use it.
/// </summary>
public sealed class Gradient
{
    (float Time, Color Color)[] colorKeys = [(0f, Color.White), (1f, Color.White)];
    (float Time, float Alpha)[] alphaKeys = [(0f, 1f), (1f, 1f)];

    public IReadOnlyList<(float Time, Color Color)> ColorKeys => colorKeys;
    public IReadOnlyList<(float Time, float Alpha)> AlphaKeys => alphaKeys;

    /// <summary>Sets the keys; each list is sorted by time and must not be empty.</summary>
    public void SetKeys(IEnumerable<(float Time, Color Color)> colors, IEnumerable<(float Time, float Alpha)> alphas)
    {
        var c = colors.OrderBy(k => k.Time).ToArray();
        var a = alphas.OrderBy(k => k.Time).ToArray();
        if (c.Length == 0 || a.Length == 0) throw new ArgumentException("A gradient needs at least one key of each kind.");
        colorKeys = c;
        alphaKeys = a;
    }

    public Color Evaluate(float t)
    {
        var rgb = Sample(colorKeys, t, static k => k.Time, static (a, b, f) => Color.Lerp(a.Color, b.Color, f), static k => k.Color);
        var alpha = Sample(alphaKeys, t, static k => k.Time, static (a, b, f) => a.Alpha + (b.Alpha - a.Alpha) * f, static k => k.Alpha);
        return rgb with { A = alpha };
    }

    static TOut Sample<TKey, TOut>(TKey[] keys, float t, Func<TKey, float> time, Func<TKey, TKey, float, TOut> lerp, Func<TKey, TOut> value)
    {
        if (t <= time(keys[0])) return value(keys[0]);
        for (var i = 1; i < keys.Length; i++)
        {
            if (t > time(keys[i])) continue;
            var span = time(keys[i]) - time(keys[i - 1]);
            return lerp(keys[i - 1], keys[i], span <= 0f ? 1f : (t - time(keys[i - 1])) / span);
        }
        return value(keys[^1]);
    }
}
