/*
 * Drives a dragged sponge through the callbacks of its SpriteDrag and keeps its foam in a
 * FoamField. Init loads a record and makes the sponge usable; each drag step then calls AddFoam,
 * which either reports progress or, once enough points are covered, calls Finish. Finish sets
 * m_isOver and starts the flight home, and OnBack completes on arrival. RemoveFoam and IsCleanOver
 * serve the cleaning tool, which washes the same field empty afterwards.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tools.Foam;

/// <summary>
/// A scene-sprite sponge that lays foam where it is dragged; at <see cref="addFoamCompleteRate"/> of the points it
/// is done, flies home and cannot be taken again. Progress reaches 1 exactly at that rate.
/// </summary>
public sealed class SpriteFoamTool : Component
{
    public Sprite? used;
    public Node? foamPrefab;
    public Node? foamAddContainer;
    public ScribbleCheckData? checkData;
    public float randomOffset = 0.25f;
    /// <summary>
    /// Half the spread of the grown size: with a template scale of 1, blobs end between 0.5 and
    /// 1.5.
    /// </summary>
    public float randomScale = 0.5f;
    public float addFoamCompleteRate = 0.9f;
    public Action? onComplete;
    /// <summary>
    /// Laying and washing both report here, each on its own scale, so the value drops when washing
    /// begins.
    /// </summary>
    public Action<float>? onProgress;
    public Node? tip, draggingTip;
    public string? addFoamSoundPath, removeFoamSoundPath, startDragSoundPath, dragingToolSoundPath, startDragSoundTipPath;
    public bool m_isOver;
    public ScribbleCheckData? m_checkData;
    public SpriteDrag? m_Drager;
    public Sprite? m_default;
    public SpriteRenderer? m_render;

    internal readonly FoamField foam = new();

    public List<Vector2>? foamZonePoints => foam.Points;
    public Dictionary<string, Node> foamsDictionary => foam.Blobs;
    public int foamCount => foam.Count;

    protected override void OnStart()
    {
        m_Drager = Node.Get<SpriteDrag>();
        Handlers.Attach(m_Drager);
        m_render = (m_Drager?.dragTarget ?? Node).Get<SpriteRenderer>();
        m_default = m_render?.Sprite;
        // Comes after m_Drager is found, since Init gives the drag back through it.
        if (checkData is not null) Init(checkData);
    }

    public void Init(ScribbleCheckData data)
    {
        m_checkData = data;
        foam.Take(data);
        // Only the map is replaced; blob nodes already under the container are not removed.
        foam.Blobs = [];
        m_isOver = false;
        if (m_Drager is not null) m_Drager.canDrag = true;
    }

    SpriteDragHandlers Handlers => new(OnBeginDrag, OnDrag, OnEndDrag, OnBack);

    Node? DragObject => m_Drager?.dragTarget ?? m_Drager?.Node;

    void OnBeginDrag(SpriteDrag drag)
    {
        var audio = AudioManager.Instance;
        if (!string.IsNullOrEmpty(startDragSoundPath)) audio.PlaySoundEffect(startDragSoundPath);
        if (!string.IsNullOrEmpty(dragingToolSoundPath)) audio.PlayMusic(dragingToolSoundPath, 1f, isLoop: true, dontDestroy: true);
        if (!string.IsNullOrEmpty(startDragSoundTipPath)) audio.PlayMusic(startDragSoundTipPath, 1f, isLoop: false);
        if (used is not null && m_render is not null) m_render.Sprite = used;
        tip?.SetActive(false);
        draggingTip?.SetActive(true);
    }

    void OnDrag(SpriteDrag drag)
    {
        if (m_isOver || (drag.triggerPos ?? DragObject) is not { } point) return;
        AddFoam(point.Position);
    }

    void OnEndDrag(SpriteDrag drag)
    {
        AudioManager.Instance.StopMusicByPath(dragingToolSoundPath);
        // The picture goes back as soon as the sponge is let go, before the flight home.
        RestoreSprite();
        draggingTip?.SetActive(false);
    }

    void OnBack(SpriteDrag drag)
    {
        if (m_isOver)
        {
            // The flight home gives the drag back; a finished sponge stays put.
            drag.canDrag = false;
            drag.Enabled = false;
            onComplete?.Invoke();
        }
        RestoreSprite();
    }

    public void AddFoam(Vector3 worldPos)
    {
        if (foamAddContainer is null || foamPrefab is null) return;
        var finished = false;
        foam.AddNear(foamAddContainer, foamPrefab, worldPos, new BlobStyle(Grow: true, Stack: true, randomOffset, randomScale), World.Random, _ =>
        {
            if (!string.IsNullOrEmpty(addFoamSoundPath)) AudioManager.Instance.PlaySoundEffect(addFoamSoundPath);
            // The blob just laid is already counted: with 20 points and a rate of 0.9, the 18th
            // ends the step. Finish waits until the field has returned from its loop.
            if (foam.Coverage < addFoamCompleteRate) return true;
            finished = true;
            return false;
        });
        // The missing share is added up front: at a rate of 0.9, no blobs report 0.1 and half the
        // points 0.6. The finishing step reports no progress; its listeners hear onComplete after
        // the flight.
        if (finished) Finish();
        else onProgress?.Invoke(foam.Coverage + (1 - addFoamCompleteRate));
    }

    void Finish()
    {
        AudioManager.Instance.StopMusicByPath(dragingToolSoundPath);
        if (m_Drager is not null) m_Drager.canDrag = false;
        if (DragObject is { } dragged) dragged.LocalScale = Vector3.One;
        // Set before BackPosition, so that OnBack finds the sponge finished and invokes
        // onComplete.
        m_isOver = true;
        RestoreSprite();
        draggingTip?.SetActive(false);
        m_Drager?.BackPosition();
    }

    public void RemoveFoam(Vector3 worldPos, float radius)
    {
        if (foamAddContainer is null) return;
        foam.RemoveWithin(foamAddContainer, worldPos, radius, RemoveFoarmAnim);
        // Counts the points without a blob, so washing starts near 1 minus the rate and reaches 1
        // when the map is empty. It is reported even if this call removed nothing.
        onProgress?.Invoke(1 - foam.Coverage);
    }

    public void RemoveFoarmAnim(Node blob)
    {
        if (!string.IsNullOrEmpty(removeFoamSoundPath)) AudioManager.Instance.PlaySoundEffect(removeFoamSoundPath);
        FoamField.Shrink(blob);
    }

    public bool IsCleanOver() => foam.Count == 0;

    void RestoreSprite()
    {
        if (m_render is not null) m_render.Sprite = m_default;
    }

    protected override void OnDestroy() => Handlers.Detach(m_Drager);
}
