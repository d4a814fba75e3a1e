using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Utilities;

namespace Quorvex.Game.Tools.Touch;

/// <summary>
/// Turns the one finger into press, move, release, click and click-on-nothing events about the scene collider
/// under it. With no listener attached, each event goes out as a message to the objects it concerns.
/// </summary>
public sealed partial class SpriteLayerInputManager : Component
{
    public TouchEvent? m_event;
    public bool m_isTouchDown;
    public float m_touchTimeDelta;
    public Collider2D? m_touchTarget;
    public bool isCheckOnUGUI = true;
    public int layerMask = Physics2D.AllLayers;
    public Camera? raycastCamera;
    public Node? messageReceiver;
    public float clickDelta = 0.5f;
    public float clickMoveValid = 10000f;
    public float clickNoneMoveValid = 10000f;

    // The press time is kept in full: a float of seconds since start-up loses the fraction a click is judged by.
    double pressTime;

    public event Action<TouchEvent>? OnDown;
    public event Action<TouchEvent>? OnMove;
    public event Action<TouchEvent>? OnUp;
    public event Action<TouchEvent>? OnClick;
    public event Action<TouchEvent>? OnClickNone;

    protected override void OnStart() => raycastCamera ??= Camera.Main(World);

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (input.TouchCount >= 2) return;
        if (input.WentDown)
        {
            if (isCheckOnUGUI && InputUtil.CheckMouseOnUI()) return;
            m_isTouchDown = true;
            Press();
        }
        else
        {
            if (!m_isTouchDown) return;
            if (input.WentUp)
            {
                m_isTouchDown = false;
                Release();
            }
        }
        if (m_isTouchDown && input.IsDown) Move();
    }

    Vector3 PointerInWorld()
    {
        var screen = World.Input.Position;
        return raycastCamera?.ScreenToWorld(screen) ?? Engine.Interface.InterfacePoints.ScreenToWorld(World, screen);
    }

    Collider2D? HitAt(Vector3 point)
    {
        m_touchTarget = World.Physics2D().OverlapPoint(new Vector2(point.X, point.Y), layerMask);
        return m_touchTarget;
    }

    void Press()
    {
        pressTime = Clock.RealTime;
        m_touchTimeDelta = (float)pressTime;
        var e = new TouchEvent();
        m_event = e;
        e.pressPosition = e.position = PointerInWorld();
        if (HitAt(e.pressPosition) is not { } hit) return;
        e.pressObject = hit.Node;
        Raise(OnDown, "OnDown", e);
    }

    void Move()
    {
        if (m_event is not { } e) return;
        var now = PointerInWorld();
        e.detal = now - e.position;
        e.position = now;
        e.pointerOnObject = HitAt(now)?.Node;
        Raise(OnMove, "OnMove", e);
    }

    void Release()
    {
        if (m_event is not { } e) return;
        e.position = PointerInWorld();
        var quick = Clock.RealTime - pressTime < clickDelta;
        var distance = Vector3.Distance(e.pressPosition, e.position);
        if (HitAt(e.position) is { } hit)
        {
            e.pointerOnObject = hit.Node;
            if (quick && e.pressObject == e.pointerOnObject && distance < clickMoveValid) Raise(OnClick, "OnClick", e);
        }
        else
        {
            // Nothing lies under the finger at the release: a sprite it only crossed on the way out must not hear
            // of a click on nothing, so the record says so before the click goes out.
            e.pointerOnObject = null;
            if (e.pressObject is null && quick && distance < clickNoneMoveValid) Raise(OnClickNone, "OnClickNone", e);
        }
        Raise(OnUp, "OnUp", e);
        m_event = null;
        m_touchTarget = null;
        m_touchTimeDelta = 0;
    }

    /// <summary>A listener takes the event; without one, the objects concerned get the message.</summary>
    void Raise(Action<TouchEvent>? listeners, string message, TouchEvent e)
    {
        if (listeners is not null)
        {
            listeners(e);
            return;
        }
        if (messageReceiver is not null)
        {
            MessageRunner.Send(messageReceiver, message, e);
            return;
        }
        if (e.pointerOnObject is { } over) MessageRunner.Send(over, message, e);
        if (e.pressObject is { } pressed && pressed != e.pointerOnObject) MessageRunner.Send(pressed, message, e);
    }

    protected override void OnCloned()
    {
        OnDown = OnMove = OnUp = OnClick = OnClickNone = null;
        m_event = null;
    }
}
