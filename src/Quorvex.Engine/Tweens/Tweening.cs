using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;

namespace Quorvex.Engine.Tweens;

/// <summary>
/// Where tweens begin: <c>node.Tween()</c>, <c>image.Tween()</c>, <c>node.Sequence()</c>, and where they end:
/// <c>node.KillTweens()</c>. A tween belongs to its node and dies with it.
/// </summary>
public static class Tweening
{
    public static TweenTarget<Node> Tween(this Node node) => new(node, node, null);

    public static TweenTarget<T> Tween<T>(this T component) where T : Component => new(component, component.Node, component);

    public static TweenTarget<IAnchored> Tween(this IAnchored rect) => Of(rect);
    public static TweenTarget<IColored> Tween(this IColored colored) => Of(colored);
    public static TweenTarget<IFadable> Tween(this IFadable fadable) => Of(fadable);

    /// <summary>An empty sequence owned by the node, to be filled with Append, Join and Insert.</summary>
    public static Sequence Sequence(this Node node) => Register(new Sequence(node, node, null));

    public static Sequence Sequence<T>(this T component) where T : Component =>
        Register(new Sequence(component, component.Node, component));

    /// <summary>Stops the node's tweens and those of its components; answers how many. A tween inside a sequence goes with its sequence.</summary>
    public static int KillTweens(this Node node, bool complete = false) =>
        node.World?.System<TweenSystem>().Kill(node, complete) ?? 0;

    public static int KillTweens<T>(this T component, bool complete = false) where T : Component =>
        component.Node?.World?.System<TweenSystem>().Kill(component, complete) ?? 0;

    public static int KillTweens(this IAnchored rect, bool complete = false) => KillOf(rect, complete);
    public static int KillTweens(this IColored colored, bool complete = false) => KillOf(colored, complete);
    public static int KillTweens(this IFadable fadable, bool complete = false) => KillOf(fadable, complete);

    public static bool IsTweening(this Node node) => node.World?.System<TweenSystem>().IsTweening(node) ?? false;

    static TweenTarget<T> Of<T>(T target) where T : class =>
        target is Component c
            ? new(target, c.Node, c)
            : throw new InvalidOperationException($"A {target.GetType().Name} is not a component, so its tweens would belong to no node.");

    static Sequence Register(Sequence sequence)
    {
        TweenTarget<Node>.SystemOf(sequence.Owner).Add(sequence);
        return sequence;
    }

    static int KillOf(object target, bool complete) =>
        (target as Component)?.Node?.World?.System<TweenSystem>().Kill(target, complete) ?? 0;
}
