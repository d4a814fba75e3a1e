using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Painting;

/// <summary>
/// How much of an area has been painted: check points laid over it are removed as strokes pass near them, and the
/// progress is the share removed. It goes with a painter on its node and is fed the same screen positions. The two
/// measures differ only in the painter they go with and the kind of record they read.
/// </summary>
public abstract class PaintMeasure : Component
{
    /// <summary>A point counts as painted within this share of the smaller half-stamp of a sample point.</summary>
    public const float ReachFactor = 0.75f;

    /// <summary>Work on a copy of the record's points (true) or use up the record's own list (false).</summary>
    public bool canResetData;

    readonly CheckPointSet points = new();
    bool m_isDown;
    Vector3 m_prevMousePosition;
    Vector2 m_lerpSize;
    bool loggedZeroSpacing;
    bool loggedZeroGrid;
    bool loggedNoPoints;

    public int m_totalCount => points.TotalCount;
    public IReadOnlyList<Vector2> m_checkPoints => points.Remaining;
    public IReadOnlyList<Vector2> m_removePoints => points.Removed;
    /// <summary>Half the pen stamp in local units.</summary>
    public Vector2 lerpSize => m_lerpSize;

    /// <summary>The record's own list of points, or null without a record.</summary>
    protected abstract List<Vector2>? RecordPoints { get; }

    /// <summary>The pen's size in pixels times its brush scale, or null without a painter or pen.</summary>
    protected abstract Vector2? StampSize { get; }

    protected abstract void FindPainter();

    /// <summary>
    /// Whether the painter has the pictures the measure is laid from. A picture that did not load leaves nothing to
    /// measure and no pen to measure with; that is the content's loss, not a fault of the measure, and the area
    /// counts as painted so that no one is held up by it.
    /// </summary>
    protected virtual bool PainterHasPictures => true;

    /// <summary>Replaces the record by a new one of this measure's kind.</summary>
    protected abstract void SetRecord(Vector2 gridSize, List<Vector2> checkPoints);

    protected override void OnStart()
    {
        FindPainter();
        Reset();
    }

    /// <summary>The share of points painted, 0 to 1. A record without points reports 1: there is nothing to paint.</summary>
    public float Progress()
    {
        if (points.TotalCount == 0 && !loggedNoPoints)
        {
            if (PainterHasPictures) Log.Warning($"Paint measure {Node.Name} has no check points; it counts as painted.");
            else Log.Info($"Paint measure {Node.Name}: its painter has no picture to measure; it counts as painted.");
            loggedNoPoints = true;
        }
        return points.Progress;
    }

    public void Reset()
    {
        if (RecordPoints is { } record) points.Reset(record, canResetData);
        if (StampSize is { } stamp) m_lerpSize = stamp * 0.005f;
    }

    /// <summary>Lays points on the picture's pixels whose alpha is above <paramref name="minAlpha"/>, on a grid of a quarter stamp.</summary>
    public void SetDataByTexture(Texture picture, Texture pen, float brushScale, byte minAlpha)
    {
        var laid = CheckGrid.FromPicture(picture, pen, brushScale, minAlpha, out var grid, out var stepTooSmall);
        if (stepTooSmall && !loggedZeroGrid)
            Log.Warning($"Paint measure {Node.Name}: the pen is under four pixels, so its grid step is taken as one pixel.");
        loggedZeroGrid |= stepTooSmall;
        SetRecord(grid, laid);
        Reset();
    }

    public void Drawing(Vector3 screenPos, Camera? camera = null)
    {
        var p = ScreenToLocal(screenPos, camera);
        if (!m_isDown)
        {
            m_isDown = true;
            m_prevMousePosition = p;
        }
        var m = Spacing();
        points.RemoveAlong(new Vector2(m_prevMousePosition.X, m_prevMousePosition.Y), new Vector2(p.X, p.Y), m, ReachFactor * m);
        m_prevMousePosition = p;
    }

    public void EndDraw() => m_isDown = false;

    public void ClickDraw(Vector3 screenPos, Camera? camera = null, bool isReverse = false)
    {
        var p = ScreenToLocal(screenPos, camera);
        points.Move(new Vector2(p.X, p.Y), ReachFactor * Spacing(), isReverse);
    }

    public bool CheckPosValid(Vector3 screenPos, Camera? camera = null, bool isReverse = false)
    {
        var p = ScreenToLocal(screenPos, camera);
        return points.AnyNear(new Vector2(p.X, p.Y), ReachFactor * Spacing(), isReverse);
    }

    float Spacing()
    {
        var m = MathF.Min(m_lerpSize.X, m_lerpSize.Y);
        if (m > 0) return m;
        // Without a pen size the samples would never advance; one picture pixel keeps the measure moving.
        if (loggedZeroSpacing) return 0.01f;
        if (PainterHasPictures) Log.Warning($"Paint measure {Node.Name} has no pen size; sampling every pixel.");
        else Log.Info($"Paint measure {Node.Name}: its painter has no pen picture; sampling every pixel.");
        loggedZeroSpacing = true;
        return 0.01f;
    }

    Vector3 ScreenToLocal(Vector3 screenPos, Camera? camera)
    {
        camera ??= Camera.Main(World);
        var world = camera is null ? screenPos : camera.ScreenToWorld(new Vector2(screenPos.X, screenPos.Y));
        return Node.InverseTransformPoint(world);
    }
}
