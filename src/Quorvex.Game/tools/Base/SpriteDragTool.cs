/*
 * Moves a scene sprite within the bounds of dragZone and raises start, move and end events. The
 * SpriteDrag on the node does the moving; the handlers attached in OnStart then correct the
 * position and decide whether the step counts as a move. A begin stores the current sprite and
 * texture, swaps in the used ones and switches the colliders on; an end undoes this. Disabling the
 * component runs the same end with a null drag.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Effects;

namespace Quorvex.Game.Tools.Base;

/// <summary>A scene sprite dragged about inside a zone, telling the level when it starts, moves and stops.</summary>
public class SpriteDragTool : Component
{
    public Sprite? usedSprite;
    public Texture? usedTexture;
    public EventList m_onDragStart = new(), m_onDragMove = new(), m_onDragEnd = new();
    public string? beginDragSoundPath, draggingSoundPath, hoverSoundPath, startDragSoundTipPath;
    public IParticlePlayer? dragingParticle;
    public Node? tips, draggingTips;
    public Collider2D? dragZone;
    public float moveDistance = 0.02f;
    public Collider2D[] colliders = [];

    protected SpriteDrag? m_drag;
    protected Vector2 m_dragPos;
    protected SpriteRenderer? m_sr;
    protected MeshRenderer? m_mr;
    protected Sprite? m_defaultSprite;
    protected Texture? m_defaultTexture;

    public EventList onDragStart => m_onDragStart;
    public EventList onDragMove => m_onDragMove;
    public EventList onDragEnd => m_onDragEnd;

    protected override void OnStart()
    {
        m_drag = Node.Get<SpriteDrag>();
        Handlers.Attach(m_drag);
        SwitchColliders(false);
    }

    SpriteDragHandlers Handlers => new(OnBeginDragAction, OnDragAction, OnEndDragAction);

    void SwitchColliders(bool on)
    {
        foreach (var c in colliders)
            if (c is not null) c.Enabled = on;
    }

    /// <summary>
    /// The node that moves: the drag's target if set, else the drag's own node, and null without a
    /// drag.
    /// </summary>
    Node? Target => m_drag?.dragTarget ?? m_drag?.Node;

    public virtual void OnDragAction(SpriteDrag drag)
    {
        if (Target is not { } target) return;
        // Clamped before measuring, so pushing against the zone's edge does not count as movement.
        KeepInZone(target);
        // Measured from the previous step, not from the last event, as m_dragPos is updated either
        // way. With 0.02, a step of 0.03 raises the event, while steps of 0.01 raise none however
        // many follow.
        if (Vector2.Distance(m_dragPos, target.Position2) > moveDistance) m_onDragMove.Invoke();
        m_dragPos = target.Position2;
    }

    public virtual void OnBeginDragAction(SpriteDrag drag)
    {
        if (Target is not { } target) return;
        m_sr = target.Get<SpriteRenderer>();
        m_mr = target.Get<MeshRenderer>();
        // Read afresh at each begin, so the end restores what was showing when this drag started.
        m_defaultSprite = m_sr?.Sprite;
        m_defaultTexture = m_mr?.Material?.MainTexture;
        if (usedSprite is not null && m_sr is not null) m_sr.Sprite = usedSprite;
        if (usedTexture is not null && m_mr?.Material is { } material) material.MainTexture = usedTexture;
        dragingParticle?.Play();
        draggingTips?.SetActive(true);
        tips?.SetActive(false);
        var audio = AudioManager.Instance;
        if (!string.IsNullOrEmpty(beginDragSoundPath)) audio.PlaySoundEffect(beginDragSoundPath);
        if (!string.IsNullOrEmpty(draggingSoundPath)) audio.PlayMusic(draggingSoundPath);
        if (!string.IsNullOrEmpty(startDragSoundTipPath)) audio.PlayMusic(startDragSoundTipPath, isLoop: false);
        // Starts the measuring here, so the first step is not compared with where an earlier drag
        // stopped.
        m_dragPos = target.Position2;
        SwitchColliders(true);
        m_onDragStart.Invoke();
    }

    /// <summary>Inside the zone's bounds, z as it is.</summary>
    void KeepInZone(Node target)
    {
        if (dragZone is null) return;
        var b = dragZone.Bounds;
        var p = target.Position;
        // Clamps the node's position, not the sprite's outline, to the bounding box: with X bounds
        // of -2 and 2, an X of 2.5 becomes 2, while part of the picture may still stick out.
        target.Position = p with { X = Math.Clamp(p.X, b.Min.X, b.Max.X), Y = Math.Clamp(p.Y, b.Min.Y, b.Max.Y) };
    }

    public virtual void OnEndDragAction(SpriteDrag? drag)
    {
        // Let go, the sprite lands under the finger; it still stays in its zone.
        if (drag is not null && Target is { } landed) KeepInZone(landed);
        // m_sr stays null until a first begin, so disabling the component before then leaves the
        // sprite alone.
        if (usedSprite is not null && m_sr is not null) m_sr.Sprite = m_defaultSprite;
        if (usedTexture is not null && m_mr?.Material is { } material) material.MainTexture = m_defaultTexture;
        dragingParticle?.Stop();
        draggingTips?.SetActive(false);
        if (!string.IsNullOrEmpty(hoverSoundPath) || !string.IsNullOrEmpty(draggingSoundPath))
        {
            AudioManager.Instance.StopMusicByPath(hoverSoundPath);
            AudioManager.Instance.StopMusicByPath(draggingSoundPath);
        }
        SwitchColliders(false);
        m_onDragEnd.Invoke();
    }

    protected override void OnDisable() => OnEndDragAction(null);

    protected override void OnDestroy() => Handlers.Detach(m_drag);
}
