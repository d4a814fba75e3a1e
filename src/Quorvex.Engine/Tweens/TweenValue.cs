namespace Quorvex.Engine.Tweens;

/// <summary>The arithmetic a value tween needs of its type: sums, differences and multiples.</summary>
public sealed class TweenValue<T>(Func<T, T, T> add, Func<T, T, T> subtract, Func<T, float, T> scale)
{
    public T Add(T a, T b) => add(a, b);
    public T Subtract(T a, T b) => subtract(a, b);
    public T Scale(T a, float k) => scale(a, k);
    public T Lerp(T a, T b, float t) => add(a, scale(subtract(b, a), t));

    /// <summary>Where a tween that starts at the first value and aims at the second really ends; angles take the short way.</summary>
    public Func<T, T, T>? ResolveEnd { get; init; }
}
