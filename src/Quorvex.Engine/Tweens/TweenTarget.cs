using Quorvex.Engine.Core;

namespace Quorvex.Engine.Tweens;

/// <summary>
/// What <c>.Tween()</c> answers: the thing to be tweened and the node its tweens belong to. The tween kinds
/// are extension methods that apply to what the target is (a node, something coloured, an anchored rectangle).
/// </summary>
public readonly struct TweenTarget<T> where T : class
{
    internal TweenTarget(T target, Node owner, Component? component)
    {
        Target = target;
        Owner = owner;
        Component = component;
    }

    public T Target { get; }
    public Node Owner { get; }
    internal Component? Component { get; }

    /// <summary>A tween of any value through a getter and a setter, owned by this target.</summary>
    public ValueTween<TValue> Value<TValue>(TweenValue<TValue> kind, Func<TValue> get, Action<TValue> set, TValue to, float seconds) =>
        Start(new ValueTween<TValue>(Target, Owner, Component, seconds, kind, get, set, to));

    /// <summary>A float from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="set"/> each frame.</summary>
    public ValueTween<float> Value(float from, float to, float seconds, Action<float> set) =>
        Value(TweenValues.Float, () => from, set, to, seconds);

    internal TTween Start<TTween>(TTween tween) where TTween : Tween
    {
        SystemOf(Owner).Add(tween);
        return tween;
    }

    internal static TweenSystem SystemOf(Node owner) =>
        (owner.World ?? World.Current ?? throw new InvalidOperationException($"{owner} is not in a world."))
            .System<TweenSystem>();
}
