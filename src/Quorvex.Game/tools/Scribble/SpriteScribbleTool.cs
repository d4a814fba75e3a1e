/*
 * Hooks a brush sprite's drag events to a set of canvases and their checkers. While dragged, it
 * draws on the canvases at one screen point, adds up the checkers' progress and reports it; once
 * all have reached the rate, OnOver ends the work and sends the brush home. The over flag then
 * blocks further painting and tells OnBack to switch the drag off. Lifting the finger earlier only
 * closes the strokes, so the work can go on with the next drag.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tools.Scribble;

/// <summary>
/// A scene-sprite brush that paints several canvases at once and is done, flying home for good, when every one of
/// them is painted to <see cref="checkOverRate"/>. Its progress reaches 1 exactly then.
/// </summary>
public sealed class SpriteScribbleTool : Component
{
    public Action? onComplete;
    public Action<float>? onProgress;
    public Sprite? usedSprite;
    public RenderTexturePainter[]? painters;
    public float checkOverRate = 0.9f;
    public Node? tip, draggingTip;
    public string? startDragSoundPath, dragingToolSoundPath;
    public PaintCompleteChecker?[] m_checkers = [];
    public SpriteDrag? m_drag;
    public Sprite? m_default;
    public SpriteRenderer? m_render;

    /// <summary>
    /// Set by OnOver and not cleared again, so a finished brush stays finished.
    /// </summary>
    bool over;

    protected override void OnStart()
    {
        m_drag = Node.Get<SpriteDrag>();
        m_render = Node.Get<SpriteRenderer>();
        // The sprite worn at start is the one RestoreSprite puts back after a drag.
        m_default = m_render?.Sprite;
        Handlers.Attach(m_drag);
        // Keeps the order and length of painters, so one index serves both arrays; a painter
        // without a checker leaves a null in its slot.
        m_checkers = [.. (painters ?? []).Select(p => p?.Node.Get<PaintCompleteChecker>())];
    }

    /// <summary>
    /// Builds a new set at each read, but delegates to the same methods of the same object compare
    /// equal, so the set given to Detach matches the attached one.
    /// </summary>
    SpriteDragHandlers Handlers => new(OnBeginDrag, OnDrag, OnEndDrag, OnBack);

    void OnBeginDrag(SpriteDrag drag)
    {
        tip?.SetActive(false);
        draggingTip?.SetActive(true);
        if (usedSprite is not null && m_render is not null) m_render.Sprite = usedSprite;
        var audio = AudioManager.Instance;
        if (!string.IsNullOrEmpty(startDragSoundPath)) audio.PlaySoundEffect(startDragSoundPath);
        if (!string.IsNullOrEmpty(dragingToolSoundPath)) audio.PlayMusic(dragingToolSoundPath, 1f, isLoop: true, dontDestroy: true);
    }

    void OnDrag(SpriteDrag drag)
    {
        if (over || painters is null) return;
        var at = ToolPoint.Screen(World, drag);
        var done = true;
        var sum = 0f;
        for (var i = 0; i < painters.Length; i++)
        {
            if (painters[i] is { IsAlive: true, isInited: true } painter) painter.Drawing(at);
            // A canvas without a checker counts as fully painted and cannot hold up the end.
            var progress = 1f;
            if (m_checkers[i] is { } checker)
            {
                checker.Drawing(at);
                progress = checker.Progress();
            }
            done &= progress >= checkOverRate;
            sum += progress;
        }
        // Progress is the mean plus what the rate lacks to 1: at a rate of 0.9, canvases at 0.5
        // and 0.7 give 0.1 + 0.6 = 0.7. The finishing move calls onComplete and not onProgress. An
        // empty array leaves done true and finishes on the first move.
        if (done) OnOver();
        else onProgress?.Invoke(1 - checkOverRate + sum / Math.Max(1, painters.Length));
    }

    /// <summary>Every canvas is painted: the brush stops, flies home and can no longer be taken.</summary>
    public void OnOver()
    {
        over = true;
        EndStrokes();
        AudioManager.Instance.StopMusicByPath(dragingToolSoundPath);
        if (m_drag is not null)
        {
            // Dragging is barred before the flight starts, so the brush cannot be caught on its
            // way home.
            m_drag.canDrag = false;
            m_drag.BackPosition();
            (m_drag.dragTarget ?? m_drag.Node).LocalScale = Vector3.One;
        }
        RestoreSprite();
        draggingTip?.SetActive(false);
        onComplete?.Invoke();
    }

    void OnEndDrag(SpriteDrag drag)
    {
        RestoreSprite();
        EndStrokes();
        AudioManager.Instance.StopMusicByPath(dragingToolSoundPath);
    }

    void OnBack(SpriteDrag drag)
    {
        // The flight home gives the drag back; a finished brush stays put.
        if (!over) return;
        drag.canDrag = false;
        // The drag is disabled only on arrival, since it is still needed for the flight itself.
        drag.Enabled = false;
    }

    void EndStrokes()
    {
        foreach (var painter in painters ?? []) painter?.EndDraw();
        foreach (var checker in m_checkers) checker?.EndDraw();
    }

    void RestoreSprite()
    {
        if (m_render is not null) m_render.Sprite = m_default;
    }

    protected override void OnDestroy() => Handlers.Detach(m_drag);
}
