using System.Numerics;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Interface;

/// <summary>
/// What a pointer handler is told. Positions are screen pixels (origin bottom left). One record lives for the
/// whole press, from the press to the release; handlers read it when called and should not keep it.
/// </summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    /// <summary>Movement since the last frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>The pointer's position in the world, on the plane z = 0.</summary>
    public Vector3 WorldPosition { get; internal set; }
    public PointerButton Button => PointerButton.Primary;

    /// <summary>The node that took the press (its nearest press or click handler); null once a drag elsewhere took it over.</summary>
    public Node? Pressed { get; internal set; }
    /// <summary>The node that was hit at the press, handler or not.</summary>
    public Node? PressHitNode { get; internal set; }
    /// <summary>The node whose graphic is under the pointer now.</summary>
    public Node? Over { get; internal set; }
    /// <summary>The node that drags with this press: the nearest drag handler at the press.</summary>
    public Node? Dragged { get; internal set; }

    public RaycastHit? Hit { get; internal set; }
    public RaycastHit? PressHit { get; internal set; }

    /// <summary>Presses in quick succession on the same node: 1 for a single tap, 2 for a double tap.</summary>
    public int ClickCount { get; internal set; }
    /// <summary>Real time of the press, in seconds.</summary>
    public double PressTime { get; internal set; }

    /// <summary>
    /// Whether the drag is under way. A press handler may set it to drag at once, without waiting for the
    /// threshold; the drag start is then never sent, but drags and the drag end are.
    /// </summary>
    public bool IsDragging { get; set; }
    /// <summary>Whether a drag waits for the pointer to move past the threshold; a press handler may turn it off.</summary>
    public bool WaitsForThreshold { get; set; } = true;
    /// <summary>Still a tap if let go here: cleared when a drag on another node takes the press over.</summary>
    public bool CanTap { get; internal set; }

    internal void BeginPress(Vector2 position, double time)
    {
        Position = PressPosition = position;
        Delta = Vector2.Zero;
        PressTime = time;
        IsDragging = false;
        WaitsForThreshold = true;
        CanTap = true;
        Pressed = PressHitNode = Dragged = null;
    }

    internal void EndPress()
    {
        Pressed = PressHitNode = Dragged = null;
        IsDragging = false;
        CanTap = false;
    }
}
