namespace Quorvex.Engine.Clips;

/// <summary>A curve that switches at its keys and holds between them: shown or hidden, which picture.</summary>
public sealed class StepCurve<T> : ClipCurve
{
    readonly ClipKey<T>[] keys;
    readonly Action<object, T> write;

    internal StepCurve(string path, ClipChannel channel, ClipKey<T>[] keys, Action<object, T> write)
        : base(path, channel)
    {
        this.keys = keys;
        this.write = write;
    }

    public IReadOnlyList<ClipKey<T>> Keys => keys;
    public override float LastTime => keys[^1].Time;

    public T Sample(float time) => keys[Math.Max(0, KeyAt(keys, time))].Value;

    internal override int Apply(object target, float time, int lastKey)
    {
        var i = Math.Max(0, KeyAt(keys, time));
        if (i != lastKey) write(target, keys[i].Value);
        return i;
    }
}
