using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Framework.Blocks;

/// <summary>
/// The small alerts' common frame: a mask that fades and a container that grows, both hidden when the alert is
/// made; the one open alert of each kind as <see cref="instance"/>; and opening from a template under a canvas.
/// </summary>
public abstract class AlertPopUp<TSelf> : Component where TSelf : AlertPopUp<TSelf>
{
    /// <summary>The open alert of this kind, or null.</summary>
    public static TSelf? instance;

    public Image? mask;
    public Node? container;

    /// <summary>Places the template under <paramref name="parent"/>; null when the game has no such template.</summary>
    protected static TSelf? Open(World world, string template, Node? parent) =>
        world.Templates.Contains(template) ? PopupPlacing.Place(world, template, parent)?.Get<TSelf>() : null;

    protected static World RunningWorld => World.Current ?? throw new InvalidOperationException("A popup needs a running world.");

    protected override void OnCreate()
    {
        instance = (TSelf)this;
        if (mask is not null) mask.Color = mask.Color with { A = 0 };
        if (container is not null) container.LocalScale = new Vector3(0, 0, 1);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
