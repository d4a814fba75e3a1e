using System.Numerics;

namespace Quorvex.Game.Tools.Painting;

/// <summary>
/// The paint measure of a <see cref="Painter"/>, read from a <see cref="PainterCheckData"/>; its pen is the main
/// texture of the painter's pen material. It works on a copy of the record's points unless told otherwise.
/// </summary>
public sealed class PainterProgressChecker : PaintMeasure
{
    public PainterCheckData? checkData;
    public Painter? m_painter;

    public PainterProgressChecker() => canResetData = true;

    public Painter? painter
    {
        get => m_painter;
        set => m_painter = value;
    }

    protected override List<Vector2>? RecordPoints => checkData?.checkPoints;

    protected override Vector2? StampSize =>
        m_painter?.penMat?.MainTexture is { } pen ? new Vector2(pen.Width, pen.Height) * m_painter.brushScale : null;

    protected override void FindPainter() => m_painter ??= Node.Get<Painter>();

    protected override void SetRecord(Vector2 gridSize, List<Vector2> checkPoints) =>
        checkData = new PainterCheckData { gridSize = gridSize, checkPoints = checkPoints };
}
