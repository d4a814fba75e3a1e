/*
 * Ties the shared paint measure to a painter on the same node, supplying the record and stamp size
 * that each reset reads.
 */
using System.Numerics;

namespace Quorvex.Game.Tools.Painting;

/// <summary>The paint measure of a <see cref="RenderTexturePainter"/>, read from a <see cref="ScribbleCheckData"/>.</summary>
public sealed class PaintCompleteChecker : PaintMeasure
{
    public ScribbleCheckData? checkData;
    public RenderTexturePainter? m_painter;

    public RenderTexturePainter? painter
    {
        get => m_painter;
        set => m_painter = value;
    }

    protected override List<Vector2>? RecordPoints => checkData?.checkPoints;

    /// <summary>
    /// A 40 by 60 pen at scale 0.5 gives 20 by 30; null leaves the last half-stamp size standing.
    /// </summary>
    protected override Vector2? StampSize =>
        m_painter?.penTex is { } pen ? new Vector2(pen.Width, pen.Height) * m_painter.brushScale : null;

    protected override void FindPainter() => m_painter ??= Node.Get<RenderTexturePainter>();

    /// <summary>
    /// No painter also counts as true, so only a painter missing a picture softens the warnings to
    /// info.
    /// </summary>
    protected override bool PainterHasPictures => m_painter is not { } p || (p.sourceTexture is not null && p.penTex is not null);

    protected override void SetRecord(Vector2 gridSize, List<Vector2> checkPoints) =>
        checkData = new ScribbleCheckData { gridSize = gridSize, checkPoints = checkPoints };
}
