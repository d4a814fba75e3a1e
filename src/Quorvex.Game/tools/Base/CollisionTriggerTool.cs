using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Effects;

namespace Quorvex.Game.Tools.Base;

/// <summary>
/// A strip tool applied by dragging it over target colliders (a face, the hair). The targets are on only while it is
/// dragged; whenever the trigger point is over one, the level hears of it, with a sparkle and a looping sound.
/// </summary>
public class CollisionTriggerTool : BaseTool
{
    public bool sendHoverEvtOnce;
    public Collider2D[]? colliders;
    public Node? collidersContainer;
    public IParticlePlayer? dragingParticle;
    public IParticlePlayer? hoverParticle;
    public EventList m_onHoverCollisions = new();

    protected int m_sendCount;
    protected Collider2D? m_currentCollider;

    public EventList onHoverCollisionsEvt => m_onHoverCollisions;
    /// <summary>The target last hovered; it stays named after the tool has left it.</summary>
    public Collider2D? currentCollider => m_currentCollider;

    protected override void OnStart()
    {
        base.OnStart();
        if (m_drag is not null)
        {
            m_drag.sendHoverEvent = true;
            m_drag.onHoverMethodName = "OnToolHover";
            m_drag.onHoverOutMethodName = "OnToolHoverOut";
        }
        if (collidersContainer is not null) colliders = [.. collidersContainer.GetAllInChildren<Collider2D>(includeInactive: true)];
        SwitchTargets(false);
    }

    protected void SwitchTargets(bool on)
    {
        if (colliders is null) return;
        foreach (var c in colliders)
            if (c is not null) c.Enabled = on;
    }

    public void updateContainer() =>
        colliders = collidersContainer is null ? [] : [.. collidersContainer.GetAllInChildren<Collider2D>(includeInactive: true)];

    public void SetCollider(Node? container)
    {
        if (container is not null) colliders = [.. container.GetAllInChildren<Collider2D>(includeInactive: true)];
        SwitchTargets(false);
    }

    public void SetCollider(Collider2D? collider)
    {
        if (collider is not null) colliders = [collider];
        SwitchTargets(false);
    }

    public void SetDefauleSprite() => ShowPicture(m_tool_default_sprite);

    public void StopHoversound()
    {
        if (m_hoverSoundId is null) return;
        AudioManager.Instance.StopMusicByGUID(m_hoverSoundId);
        m_hoverSoundId = null;
    }

    public override void ResetStatus()
    {
        if (!keepStatus) SwitchTargets(false);
        m_sendCount = 0;
    }

    public override void InitStatus()
    {
    }

    protected override void OnDragToolBegin(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragToolBegin(drag, eventData);
        SwitchTargets(true);
        dragingParticle?.Play();
        m_sendCount = 0;
    }

    /// <summary>The drag found colliders under the trigger point (sent by name from the drag).</summary>
    public virtual void OnToolHover(Collider2D[] found)
    {
        if ((sendHoverEvtOnce && m_sendCount > 0) || colliders is null || colliders.Length == 0) return;
        Collider2D? target = null;
        foreach (var c in found)
            if (Array.IndexOf(colliders, c) >= 0)
            {
                target = c;
                break;
            }
        if (target is null) return;
        m_currentCollider = target;
        if (hoverParticle is { isPlaying: false }) hoverParticle.Play();
        m_sendCount++;
        m_hoverSoundId ??= StartTrack(hoverSound, hoverSoundPath, loop: true);
        m_onHoverCollisions.Invoke();
    }

    /// <summary>A drag step found nothing at all under the trigger point.</summary>
    public virtual void OnToolHoverOut()
    {
        StopHoversound();
        hoverParticle?.Stop();
    }

    protected override void OnDragToolEnd(UGUIDrag? drag, PointerEvent? eventData)
    {
        base.OnDragToolEnd(drag, eventData);
        SwitchTargets(false);
        dragingParticle?.Stop();
        if (hoverParticle is { isPlaying: true }) hoverParticle.Stop();
        // The level hears the end a second time, after the targets are off.
        m_OnToolEnd.Invoke();
        StopHoversound();
    }

    /// <summary>Switched off mid-drag, the tool ends its use as a release would.</summary>
    protected override void OnDisable() => OnDragToolEnd(null, null);
}
