/*
 * Turns a pointer drag into a single pull. OnDragStart stores the origin and shows the line, and
 * OnDrag stretches the line, keeps the tearing track playing and tests the distance. Reaching the
 * limit raises the event and disables the component, which makes later OnDrag calls return at
 * once. Release, drag end and loss of focus all go through EndPull, while OnUpdate silences the
 * track when the pointer rests.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Framework.Widgets;

/// <summary>
/// A pull drawn as a line from where it began to the finger; far enough, and it fires once and stays off. A
/// tearing sound follows the finger while it moves.
/// </summary>
public sealed class UIPull : Component, IPressHandler, IReleaseHandler, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public const string TearingTrack = "Quorvex/Common/tearing";

    /// <summary>Screen pixels.</summary>
    public float m_MaxPullDistance = 60f;
    public PullLine? m_LineRenderer;
    public readonly EventList m_onDragStar = new(), m_onPullToMax = new();
    public Vector3 m_PullStartPos;
    public bool m_IsDragging;
    public Vector2 m_LastDragPos, m_CurrentDragPos;
    public int m_CheckDelay;

    public EventList m_m_onDragStarEvt => m_onDragStar;
    public EventList m_onPullToMaxEvt => m_onPullToMax;

    protected override void OnStart()
    {
        if (m_LineRenderer is null) return;
        m_LineRenderer.Renderer.SortingLayer = SortingLayers.UI;
        m_LineRenderer.Renderer.SortingOrder = 0;
        m_LineRenderer.Visible = false;
    }

    public void OnPress(PointerEvent e) { }

    public void OnRelease(PointerEvent e) => EndPull();

    public void OnDragStart(PointerEvent e)
    {
        m_PullStartPos = new Vector3(e.Position, 0);
        if (m_LineRenderer is not null) m_LineRenderer.Visible = true;
        m_onDragStar.Invoke();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!Enabled) return;
        if (!e.IsDragging)
        {
            AudioManager.Instance.StopMusicByPath(TearingTrack);
            m_IsDragging = false;
            return;
        }
        AudioManager.Instance.PlayMusic(TearingTrack, 1, true, false, true);
        // Both points are in screen pixels: from (100, 100) to (136, 148) is 36 across and 48 up,
        // exactly 60, which already fires at the default limit.
        if (Vector2.Distance(new Vector2(m_PullStartPos.X, m_PullStartPos.Y), e.Position) >= m_MaxPullDistance)
        {
            if (m_LineRenderer is not null) m_LineRenderer.Visible = false;
            m_onPullToMax.Invoke();
            Enabled = false;
            AudioManager.Instance.StopMusicByPath(TearingTrack);
        }
        if (Camera.Main(World) is { } camera && m_LineRenderer is not null)
            m_LineRenderer.SetPositions(camera.ScreenToWorld(new Vector2(m_PullStartPos.X, m_PullStartPos.Y)), camera.ScreenToWorld(e.Position));
        m_CurrentDragPos = e.Position;
        m_IsDragging = true;
    }

    public void OnDragEnd(PointerEvent e) => EndPull();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused) EndPull();
    }

    /// <summary>
    /// May run more than once for one gesture, as release and drag end both call it; repeating it
    /// only sets the same resting state again.
    /// </summary>
    void EndPull()
    {
        if (m_LineRenderer is not null) m_LineRenderer.Visible = false;
        AudioManager.Instance.StopMusicByPath(TearingTrack);
        m_IsDragging = false;
        m_LastDragPos = m_CurrentDragPos = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (m_IsDragging && m_CurrentDragPos == m_LastDragPos)
        {
            // The fifteenth update in a row without movement stops the sound; the next OnDrag
            // starts it again.
            if (++m_CheckDelay > 14)
            {
                AudioManager.Instance.StopMusicByPath(TearingTrack);
                m_CheckDelay = 0;
            }
        }
        else m_CheckDelay = 0;
        // Copied after the comparison, so the next update can tell whether OnDrag has moved the
        // pointer since this one.
        m_LastDragPos = m_CurrentDragPos;
    }
}
