/*
 * Links the SpriteDrag on its node to the level's begin, hover and end events. OnStart attaches
 * the handlers and gives the drag the names of the hover methods it is to send. A begin switches
 * cols on and swaps the picture, each hover report is matched against cols, and an end switches
 * them off and puts the picture back. m_isSendedHover outlives the release: it is cleared when the
 * return tween reports or when the component is disabled.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Effects;

namespace Quorvex.Game.Tools.Base;

/// <summary>
/// A scene sprite applied by dragging it over target colliders (a cake to a mouth, a card to its reader): the
/// targets are on while it is dragged, it shows its used picture, and the level hears which target it reached.
/// </summary>
public class SpriteCollisionTriggerTool : Component
{
    public Sprite? usedSprite;
    public Node? shadow;
    public Collider2D[] cols = [];
    public bool sendHoverOnce;
    public EventList m_onHover = new(), m_onBeginDrag = new(), m_onEndDrag = new();
    public string? beginDragSoundPath, draggingSoundPath, hoverSoundPath, startDragSoundTipPath;
    public IParticlePlayer? dragingParticle;
    public Node? tips, draggingTips;

    protected SpriteDrag? m_drag;
    protected bool m_isSendedHover;
    protected Collider2D? m_hoverCollider2D, m_currentCollider;
    protected SpriteRenderer? m_render;
    protected Sprite? m_default;

    public EventList onHover => m_onHover;
    public EventList onBeginDrag => m_onBeginDrag;
    public EventList onEndDrag => m_onEndDrag;
    public Collider2D? currentCollider => m_currentCollider;
    public Collider2D? hoverCollider2D => m_hoverCollider2D;
    public Sprite? defaultSprite => m_default;

    protected override void OnStart()
    {
        // Done before the drag is looked up, so the targets start off even on a node without one.
        SwitchTargets(false);
        m_drag = Node.Get<SpriteDrag>();
        if (m_drag is null) return;
        Handlers.Attach(m_drag);
        m_drag.sendHoverEvent = true;
        // The drag sends these messages by name, so the strings must match the methods below when
        // either is renamed.
        m_drag.onHoverMethodName = "OnToolHover";
        m_drag.onHoverOutMethodName = "OnToolHoverOut";
        // The renderer is looked up on the node that moves, so dragTarget has to be filled in
        // first.
        m_drag.dragTarget ??= m_drag.Node;
        m_render = m_drag.dragTarget.Get<SpriteRenderer>();
        m_default = m_render?.Sprite;
    }

    /// <summary>
    /// Builds a new set on each read. Delegates to the same method of the same object compare
    /// equal, so the set made in OnDestroy can stand for the one attached in OnStart.
    /// </summary>
    SpriteDragHandlers Handlers => new(OnBeginDragAction, null, OnEndDragAction, OnTweenBackAction);

    void SwitchTargets(bool on)
    {
        foreach (var c in cols)
            if (c is not null) c.Enabled = on;
    }

    public virtual void OnTweenBackAction(SpriteDrag drag)
    {
        draggingTips?.SetActive(false);
        // The shadow, hidden at the begin, returns only here and not at the release, so it stays
        // away while the sprite is on its way back.
        shadow?.SetActive(true);
        m_isSendedHover = false;
    }

    /// <summary>The drag's message about the dragged thing itself; nothing to do.</summary>
    public virtual void OnToolHover(Node dragged)
    {
    }

    public virtual void OnToolHover(Collider2D[] found)
    {
        if (sendHoverOnce && m_isSendedHover) return;
        foreach (var c in found)
        {
            // The drag reports whatever lies under its trigger point; colliders outside cols are
            // passed over.
            if (Array.IndexOf(cols, c) < 0) continue;
            m_currentCollider = c;
            if (!string.IsNullOrEmpty(hoverSoundPath))
            {
                // A once-only hover gets a one-shot effect. A repeating one goes through
                // PlayMusic, which OnToolHoverOut stops by the same path.
                if (sendHoverOnce) AudioManager.Instance.PlaySoundEffect(hoverSoundPath);
                else AudioManager.Instance.PlayMusic(hoverSoundPath);
            }
            // Both collider fields are set before the event, so a listener can read which target
            // was reached.
            m_hoverCollider2D = c;
            m_onHover.Invoke();
            m_isSendedHover = true;
        }
    }

    public virtual void OnToolHoverOut()
    {
        if (!string.IsNullOrEmpty(hoverSoundPath)) AudioManager.Instance.StopMusicByPath(hoverSoundPath);
        // Only the present hover is forgotten; m_currentCollider keeps naming the last target
        // reached.
        m_hoverCollider2D = null;
    }

    public virtual void OnBeginDragAction(SpriteDrag drag)
    {
        dragingParticle?.Play();
        draggingTips?.SetActive(true);
        tips?.SetActive(false);
        var audio = AudioManager.Instance;
        if (!string.IsNullOrEmpty(beginDragSoundPath)) audio.PlaySoundEffect(beginDragSoundPath);
        if (!string.IsNullOrEmpty(draggingSoundPath)) audio.PlayMusic(draggingSoundPath);
        if (!string.IsNullOrEmpty(startDragSoundTipPath)) audio.PlayMusic(startDragSoundTipPath, isLoop: false);
        SwitchTargets(true);
        shadow?.SetActive(false);
        if (usedSprite is not null && m_render is not null) m_render.Sprite = usedSprite;
        m_onBeginDrag.Invoke();
    }

    /// <summary>
    /// The argument is not read, which lets OnDisable pass null. Disabling therefore raises
    /// m_onEndDrag too, whether or not a drag was under way.
    /// </summary>
    public virtual void OnEndDragAction(SpriteDrag? drag)
    {
        dragingParticle?.Stop();
        draggingTips?.SetActive(false);
        if (!string.IsNullOrEmpty(hoverSoundPath) || !string.IsNullOrEmpty(draggingSoundPath))
        {
            AudioManager.Instance.StopMusicByPath(hoverSoundPath);
            AudioManager.Instance.StopMusicByPath(draggingSoundPath);
        }
        SwitchTargets(false);
        OnToolHoverOut();
        // m_default was read in OnStart, so a sprite set on the renderer since then gives way to
        // that first one.
        if (m_render is not null) m_render.Sprite = m_default;
        m_hoverCollider2D = null;
        m_onEndDrag.Invoke();
    }

    public void HideDraggingTips() => draggingTips?.SetActive(false);

    protected override void OnDisable()
    {
        OnEndDragAction(null);
        m_isSendedHover = false;
    }

    protected override void OnDestroy() => Handlers.Detach(m_drag);
}
