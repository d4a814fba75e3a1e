using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tweens;

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
public sealed class ValueTween<T> : Tween
{
    readonly TweenValue<T> kind;
    readonly Func<T> get;
    readonly Action<T> set;
    readonly T target;
    T from = default!;
    T start = default!;
    T end = default!;
    T change = default!;
    T landing = default!;
    bool hasFrom;
    bool relative;

    internal ValueTween(object target, Node owner, Component? ownerComponent, float duration,
        TweenValue<T> kind, Func<T> get, Action<T> set, T to)
        : base(target, owner, ownerComponent, duration)
    {
        this.kind = kind;
        this.get = get;
        this.set = set;
        this.target = to;
    }

    /// <summary>Starts from <paramref name="value"/> rather than the current value, and shows it at once.</summary>
    public ValueTween<T> From(T value)
    {
        from = value;
        hasFrom = true;
        set(value);
        return this;
    }

    /// <summary>Treats the target as an amount to move by, added to the value the tween starts from.</summary>
    public ValueTween<T> Relative()
    {
        relative = true;
        return this;
    }

    protected override void Begin()
    {
        start = hasFrom ? from : get();
        end = relative ? kind.Add(start, target)
            : kind.ResolveEnd is { } resolve ? resolve(start, target)
            : target;
        change = kind.Subtract(end, start);
        // An angle that went the short way round still comes to rest on the number it was given.
        landing = kind.ResolveEnd is not null && !relative ? target : end;
    }

    protected override void Apply(float eased, int loop)
    {
        // Land exactly on the ends so a bar tweened to 85 rests at 85, not 84.99999.
        if (loop == 0 && eased == 1f) set(landing);
        else if (loop == 0 && eased == 0f) set(start);
        else set(kind.Add(start, kind.Scale(change, loop + eased)));
    }
}
