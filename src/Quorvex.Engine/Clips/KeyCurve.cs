/*
 * Finds the keys on either side of a time and blends them with the later key's ease. Before the
 * first key and after the last it holds that key's value.
 */
using Quorvex.Engine.Tweens;

namespace Quorvex.Engine.Clips;

/// <summary>A curve that blends between its keys: positions, turns, scales, colours, alphas.</summary>
public sealed class KeyCurve<T> : ClipCurve
{
    readonly ClipKey<T>[] keys;
    readonly TweenValue<T> kind;
    readonly Action<object, T> write;

    internal KeyCurve(string path, ClipChannel channel, ClipKey<T>[] keys, TweenValue<T> kind, Action<object, T> write)
        : base(path, channel)
    {
        this.keys = keys;
        this.kind = kind;
        this.write = write;
    }

    public IReadOnlyList<ClipKey<T>> Keys => keys;
    public override float LastTime => keys[^1].Time;

    public T Sample(float time)
    {
        var i = KeyAt(keys, time);
        if (i < 0) return keys[0].Value;
        if (i == keys.Length - 1) return keys[i].Value;
        var a = keys[i];
        var b = keys[i + 1];
        // Keys at 0.4 and 1.6 sampled at 1.0 give 0.5. The later key lies strictly after the time,
        // so the divisor is above zero.
        var u = (time - a.Time) / (b.Time - a.Time);
        return kind.Lerp(a.Value, b.Value, Easing.Evaluate(b.Ease, u));
    }

    internal override int Apply(object target, float time, int lastKey)
    {
        write(target, Sample(time));
        // Written on every call; the key index only matters to switching curves.
        return lastKey;
    }
}
