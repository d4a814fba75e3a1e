using Quorvex.Engine.Core;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// A component that draws one entry of the frame: its sorting layer and order place it, then its node's z
/// (far to near) and tree order. It joins the world's draw list when enabled and leaves when disabled.
/// </summary>
public abstract class Renderer : Component, IDrawable
{
    int sortingLayer;
    int sortingOrder;
    Material? shared;
    Material? instance;
    MaterialPropertyBlock? block;
    bool listed;

    public int SortingLayer
    {
        get => sortingLayer;
        set { if (sortingLayer != value) { sortingLayer = value; SortKeyChanged(); } }
    }

    public string SortingLayerName
    {
        get => SortingLayers.NameOf(sortingLayer);
        set => SortingLayer = SortingLayers.IdOf(value);
    }

    public int SortingOrder
    {
        get => sortingOrder;
        set { if (sortingOrder != value) { sortingOrder = value; SortKeyChanged(); } }
    }

    /// <summary>The material as shared with other renderers; null draws the renderer's default way.</summary>
    public Material? SharedMaterial
    {
        get => shared;
        set { shared = value; instance = null; }
    }

    /// <summary>This renderer's own material: a copy of the shared one made on first use, changed alone.</summary>
    public Material? Material
    {
        get
        {
            if (instance is null && shared is not null) shared = instance = new Material(shared);
            return instance ?? shared;
        }
        set => SharedMaterial = value;
    }

    public bool HasPropertyBlock => block is { IsEmpty: false };

    /// <summary>Copies the block's properties onto this renderer; null or an empty block removes them.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? properties)
    {
        if (properties is null || properties.IsEmpty)
        {
            block = null;
            return;
        }
        block ??= new MaterialPropertyBlock();
        properties.CopyTo(block);
    }

    /// <summary>Fills <paramref name="into"/> with this renderer's properties (empty when it has none).</summary>
    public void GetPropertyBlock(MaterialPropertyBlock into)
    {
        if (block is null) into.Clear();
        else block.CopyTo(into);
    }

    private protected MaterialPropertyBlock? Block => block;

    public virtual bool IsVisible => listed && IsActiveAndEnabled;

    public abstract void Draw(DrawContext context);

    public virtual bool HidesScreen(DrawContext context) => false;

    protected internal override void OnEnable()
    {
        if (listed) return;
        listed = true;
        World.System<DrawRegistry>().Add(this);
    }

    protected internal override void OnDisable()
    {
        if (!listed) return;
        listed = false;
        Node.World?.System<DrawRegistry>().Remove(this);
    }

    protected override void OnCloned()
    {
        listed = false;
        instance = null;
        if (block is not null)
        {
            var copy = new MaterialPropertyBlock();
            block.CopyTo(copy);
            block = copy;
        }
    }

    void SortKeyChanged()
    {
        if (listed) Node.World?.System<DrawRegistry>().SortKeyChanged();
    }
}
