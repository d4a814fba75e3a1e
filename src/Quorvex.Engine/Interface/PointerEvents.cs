using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

/// <summary>
/// Turns the one finger into interface events. Each frame it lays out the canvases, finds the graphics under
/// the pointer front to back in draw order, and sends press, release, click, enter, exit and drag events to the
/// nearest handler up the tree. Like a finger, the pointer has no hover: enter and exit happen only between the
/// press and the release.
/// </summary>
public sealed partial class PointerEvents : WorldSystem
{
    /// <summary>Presses closer together than this, on the same node, count as a double tap.</summary>
    public const double MultiClickSeconds = 0.3;

    readonly PointerEvent data = new();
    readonly List<RaycastHit> hits = [];
    Node? lastPressed;
    double lastPressTime = double.NegativeInfinity;

    public override FramePhase Phase => FramePhase.Pointer;

    /// <summary>How far, in screen pixels, the pointer must move from the press before a drag starts.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The press under way, or the last one, for code that polls.</summary>
    public PointerEvent Current => data;

    public override void Step()
    {
        var input = World.Input;
        FollowScreen();
        if (!input.WentDown && !input.IsDown && !input.WentUp) return;

        LayoutCanvases();
        var top = RaycastTop(input.Position);
        var node = top?.Node;
        data.Position = input.Position;
        data.Delta = input.Delta;
        data.WorldPosition = InterfacePoints.ScreenToWorld(World, input.Position);
        data.Hit = top;
        data.Over = node;

        if (input.WentDown)
        {
            UpdateHover(node);
            Press(node, top);
            return;
        }
        UpdateHover(node);
        DragStep();
        if (!input.WentUp) return;
        Release(node, tap: !input.WasCancelled);
        UpdateHover(null);
    }

    void Press(Node? node, RaycastHit? hit)
    {
        var now = World.Clock.RealTime;
        data.BeginPress(data.Position, now);
        data.PressHit = hit;
        data.PressHitNode = node;
        var pressed = Bubble(node, Calls.Press) ?? FindHandler<IClickHandler>(node);
        data.ClickCount = pressed is not null && pressed == lastPressed && now - lastPressTime < MultiClickSeconds
            ? data.ClickCount + 1
            : 1;
        lastPressed = pressed;
        lastPressTime = now;
        data.Pressed = pressed;
        data.Dragged = FindHandler<IDragHandler>(node);
        if (data.Dragged is not null) Execute(data.Dragged, Calls.DragPrepare);
    }

    void DragStep()
    {
        var dragged = data.Dragged;
        if (dragged is null || !dragged.IsAlive || data.Delta == Vector2.Zero) return;
        if (!data.IsDragging && PastThreshold())
        {
            Execute(dragged, Calls.DragStart);
            data.IsDragging = true;
        }
        if (!data.IsDragging) return;
        if (data.Pressed is { } pressed && pressed != dragged)
        {
            // A drag elsewhere (a scroll view under a button) takes the press: the button lets go, with no click.
            Execute(pressed, Calls.Release);
            data.Pressed = null;
            data.CanTap = false;
        }
        Execute(dragged, Calls.Drag);
    }

    bool PastThreshold() =>
        !data.WaitsForThreshold || Vector2.DistanceSquared(data.Position, data.PressPosition) >= DragThreshold * DragThreshold;

    /// <summary>Lets go of the press; a lifted finger taps, a cancel (focus lost) only lets go.</summary>
    void Release(Node? node, bool tap)
    {
        var pressed = data.Pressed;
        if (pressed is not null) Execute(pressed, Calls.Release);
        if (tap && pressed is not null && data.CanTap && pressed == FindHandler<IClickHandler>(node))
            Execute(pressed, Calls.Click);
        if (data.Dragged is { } dragged && data.IsDragging) Execute(dragged, Calls.DragEnd);
        data.EndPress();
    }

    public override void NodeDestroyed(Node node)
    {
        if (lastPressed == node) lastPressed = null;
    }

    public override void SceneUnloading(Scene scene)
    {
        data.EndPress();
        // The last press's hits name the scene's nodes; kept, they would keep the whole scene alive.
        data.Over = null;
        data.Hit = data.PressHit = null;
        hits.Clear();
        hovered.Clear();
        lastPressed = null;
    }
}
