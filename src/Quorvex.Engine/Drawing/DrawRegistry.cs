using Quorvex.Engine.Core;

namespace Quorvex.Engine.Drawing;

/// <summary>The drawables of a world. Renderer components join on enable and leave on disable.</summary>
public sealed class DrawRegistry : WorldSystem
{
    readonly List<IDrawable> items = [];

    public override FramePhase Phase => FramePhase.BeforeDraw;
    public IReadOnlyList<IDrawable> Items => items;
    /// <summary>Bumped when an entry joins or leaves, or a sort key changes; the renderer re-sorts on it.</summary>
    public int Version { get; private set; }

    public void Add(IDrawable d)
    {
        items.Add(d);
        Version++;
    }

    public void Remove(IDrawable d)
    {
        if (items.Remove(d)) Version++;
    }

    public void SortKeyChanged() => Version++;

    public override void Step() { }
}
