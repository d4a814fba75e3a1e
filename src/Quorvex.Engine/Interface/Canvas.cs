using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Engine.Interface;

/// <summary>
/// The root of an interface tree: one entry in the frame's draw order that draws its graphics in tree order.
/// A root canvas lives in the world at scale 0.01, so one canvas unit is one stage pixel, and its rectangle is
/// the stage: 1024 units high and as wide as the screen's shape allows (768 on the letterboxed stage).
/// A canvas nested in another is part of it unless it overrides sorting, which makes it an entry of its own.
/// </summary>
public sealed partial class Canvas : Component, IDrawable
{
    public const float UnitsPerWorldUnit = 100f;

    int sortingLayer = SortingLayers.UI, sortingOrder;
    bool overrideSorting;
    int screenVersion = -1;
    Graphic? cover;
    int coverFrame = -1;

    /// <summary>A root canvas that takes the stage's scale and size (on by default).</summary>
    public bool FitsStage { get; set; } = true;

    public bool OverrideSorting
    {
        get => overrideSorting;
        set { if (overrideSorting != value) { overrideSorting = value; SortKeyChanged(); } }
    }

    /// <summary>The layer this canvas sorts in: its own when it is an entry of its own, else its parent's.</summary>
    public int SortingLayer
    {
        get => IsEntry || ParentCanvas is not { } p ? sortingLayer : p.SortingLayer;
        set { if (sortingLayer != value) { sortingLayer = value; SortKeyChanged(); } }
    }

    public int SortingOrder
    {
        get => IsEntry || ParentCanvas is not { } p ? sortingOrder : p.SortingOrder;
        set { if (sortingOrder != value) { sortingOrder = value; SortKeyChanged(); } }
    }

    public string SortingLayerName
    {
        get => SortingLayers.NameOf(SortingLayer);
        set => SortingLayer = SortingLayers.IdOf(value);
    }

    public RectTransform RectTransform => Node.GetOrAdd<RectTransform>();

    /// <summary>The nearest canvas above this one, or null for a root canvas.</summary>
    public Canvas? ParentCanvas => Node.Parent?.GetInParent<Canvas>();

    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            while (c.ParentCanvas is { } p) c = p;
            return c;
        }
    }

    public bool IsRoot => ParentCanvas is null;

    /// <summary>Whether this canvas draws itself, rather than being drawn by the canvas above it.</summary>
    public bool IsEntry => overrideSorting || IsRoot;

    public bool IsVisible => IsActiveAndEnabled && IsEntry;

    protected internal override void OnEnable()
    {
        World.System<DrawRegistry>().Add(this);
        World.System<PointerEvents>().AddCanvas(this);
        Layout();
    }

    protected internal override void OnDisable()
    {
        World.System<DrawRegistry>().Remove(this);
        World.System<PointerEvents>().RemoveCanvas(this);
    }

    /// <summary>Brings every rectangle of the tree up to date; drawing and the pointer call it first.</summary>
    public void Layout()
    {
        FollowScreen();
        RectTransform.Settle();
    }

    /// <summary>A stage canvas takes the screen's shape as soon as it changes; its rectangles follow at once.</summary>
    internal void FollowScreen()
    {
        if (!FitsStage || !IsRoot) return;
        Node.LocalScale = new Vector3(1f / UnitsPerWorldUnit);
        var screen = World.Screen;
        if (screen.Version == screenVersion) return;
        screenVersion = screen.Version;
        var rect = RectTransform;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = new Vector2(Screen.StageHeight * (float)screen.Width / screen.Height, Screen.StageHeight);
    }

    public void Draw(DrawContext context)
    {
        Layout();
        CanvasPainter.Draw(this, context, CoverFor(context));
    }

    public bool HidesScreen(DrawContext context) => CoverFor(context) is not null;

    /// <summary>This frame's last graphic that hides the screen, worked out once for the frame.</summary>
    Graphic? CoverFor(DrawContext context)
    {
        if (coverFrame == context.Frame) return cover;
        Layout();
        cover = CanvasPainter.FindCover(this, context);
        coverFrame = context.Frame;
        return cover;
    }

    protected override void OnCloned()
    {
        screenVersion = -1;
        cover = null;
        coverFrame = -1;
    }

    void SortKeyChanged()
    {
        if (Node?.World is null) return;
        World.System<DrawRegistry>().SortKeyChanged();
    }
}
