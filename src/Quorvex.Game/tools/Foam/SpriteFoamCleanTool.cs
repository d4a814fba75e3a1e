/*
 * Drives a dragged shower through the callbacks of its SpriteDrag. OnStart attaches them; a drag
 * then switches picture, tips, particle and sounds on, and each step rinses the sponge tool's foam
 * around the tip. When that tool has no blob left, Over sets m_isOver and sends the shower home,
 * and OnBack, on arrival, reads the flag to finish.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Effects;

namespace Quorvex.Game.Tools.Foam;

/// <summary>
/// A scene-sprite shower that washes its sponge's foam away where it is dragged, kept below <see cref="maxY"/>;
/// when no foam is left it is done and flies home.
/// </summary>
public class SpriteFoamCleanTool : Component
{
    public Sprite? used;
    public IParticlePlayer? dragParticle;
    public SpriteFoamTool? foamTool;
    /// <summary>
    /// Invoked from OnBack, once the finished shower is home, not when the last blob goes.
    /// </summary>
    public Action? onComplete;
    public Node? tip, draggingTip;
    public float triggerRadius = 0.5f;
    public float maxY;
    public string? startDragSoundPath, dragingToolSoundPath, startDragSoundTipPath;
    public SpriteDrag? m_drag;
    public bool m_isOver;
    public Sprite? m_default;
    public SpriteRenderer? m_render;

    protected override void OnStart()
    {
        m_drag = Node.Get<SpriteDrag>();
        Handlers.Attach(m_drag);
        m_render = (m_drag?.dragTarget ?? Node).Get<SpriteRenderer>();
        m_default = m_render?.Sprite;
    }

    /// <summary>
    /// Each read builds a new set around the same methods, so Detach is handed a different set from
    /// the one Attach got.
    /// </summary>
    SpriteDragHandlers Handlers => new(OnBeginDragAction, OnDragAction, OnEndDragAction, OnBack);

    Node? DragObject => m_drag?.dragTarget ?? m_drag?.Node;

    public virtual void OnBeginDragAction(SpriteDrag drag)
    {
        if (used is not null && m_render is not null) m_render.Sprite = used;
        tip?.SetActive(false);
        draggingTip?.SetActive(true);
        dragParticle?.Play();
        var audio = AudioManager.Instance;
        if (!string.IsNullOrEmpty(startDragSoundPath)) audio.PlaySoundEffect(startDragSoundPath);
        if (!string.IsNullOrEmpty(dragingToolSoundPath)) audio.PlayMusic(dragingToolSoundPath, 1f, isLoop: true);
        if (!string.IsNullOrEmpty(startDragSoundTipPath)) audio.PlayMusic(startDragSoundTipPath, 1f, isLoop: false);
    }

    public virtual void OnDragAction(SpriteDrag drag)
    {
        if (m_isOver) return;
        // The cap comes before the rinse, so the point read below is the capped one: with maxY at
        // 2, a drag to 3.5 washes from 2.
        if (DragObject is { } dragged && dragged.LocalPosition.Y > maxY) dragged.LocalPosition = dragged.LocalPosition with { Y = maxY };
        if (foamTool is null) return;
        if ((drag.triggerPos ?? DragObject) is { } point) foamTool.RemoveFoam(point.Position, triggerRadius);
        // Blobs leave the map before they shrink, so this does not wait for the animation. An
        // empty map counts as clean even if no foam was laid.
        if (foamTool.IsCleanOver()) Over();
    }

    public virtual void OnEndDragAction(SpriteDrag drag)
    {
        AudioManager.Instance.StopMusicByPath(dragingToolSoundPath);
        draggingTip?.SetActive(false);
        dragParticle?.Stop();
    }

    void OnBack(SpriteDrag drag)
    {
        if (m_isOver)
        {
            drag.canDrag = false;
            drag.Enabled = false;
            onComplete?.Invoke();
        }
        if (m_render is not null) m_render.Sprite = m_default;
    }

    /// <summary>The washing is done: the shower stops, flies home and can no longer be taken.</summary>
    public void Over()
    {
        AudioManager.Instance.StopMusicByPath(dragingToolSoundPath);
        if (m_drag is not null) m_drag.canDrag = false;
        // Must be set before BackPosition, because OnBack takes an arrival without the flag for an
        // ordinary return and would not complete.
        m_isOver = true;
        m_drag?.BackPosition();
        Node.Get<Collider2D>()?.Destroy();
        dragParticle?.Stop();
        tip?.SetActive(false);
        draggingTip?.SetActive(false);
    }

    protected override void OnDestroy() => Handlers.Detach(m_drag);
}
