/*
 * Turns the segment between two points into a round-ended band of one flat colour. The constructor
 * sizes the cap buffers and sets their texture coordinates once, Build rewrites positions and
 * colours for each segment, and Draw then sends what the last Build left.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;

namespace Quorvex.Game.Tools.Painting;

/// <summary>
/// The vertices of one vector stroke segment, kept between segments so painting allocates nothing: a strip of
/// cap wedges around both ends, then the band between them.
/// </summary>
internal sealed class StrokeGeometry
{
    const float Turn = 6.28318f;
    const float CapStep = 0.2f;
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    readonly Vector2[] capPositions;
    readonly Vector2[] capUvs;
    readonly Color32[] capColors;
    readonly Vector2[] bandPositions = new Vector2[4];
    readonly Vector2[] bandUvs = [Centre, Centre, Centre, Centre];
    readonly Color32[] bandColors = new Color32[4];
    int capCount;

    public StrokeGeometry()
    {
        var steps = 0;
        // Uses the same start, step and limit as the loop in Build, so the buffers fit exactly: 32
        // steps, 192 vertices.
        for (var alpha = -CapStep; alpha + CapStep < Turn; alpha += CapStep) steps++;
        capPositions = new Vector2[steps * 6];
        capUvs = new Vector2[steps * 6];
        capColors = new Color32[steps * 6];
        Array.Fill(capUvs, Centre);
    }

    public void Build(Vector2 a, Vector2 b, float r, Color color)
    {
        Color32 c = color;
        var n = 0;
        var alpha = -CapStep;
        // The wedges run from -0.2 to 6.2 radians, 6.4 in all, which is just over a full turn and
        // so leaves no gap.
        for (var beta = alpha + CapStep; beta < Turn; alpha = beta, beta = alpha + CapStep)
        {
            var ea = new Vector2(MathF.Sin(alpha), MathF.Cos(alpha)) * r;
            var eb = new Vector2(MathF.Sin(beta), MathF.Cos(beta)) * r;
            capPositions[n++] = a;
            capPositions[n++] = a + ea;
            capPositions[n++] = a + eb;
            capPositions[n++] = b;
            capPositions[n++] = b + ea;
            capPositions[n++] = b + eb;
        }
        capCount = n;
        Array.Fill(capColors, c, 0, n);
        // The ends must differ for a direction to exist. With a = (0, 0), b = (10, 0) and r = 2,
        // side is (0, 2) and the corners run (0, 2), (0, -2), (10, -2), (10, 2), in order round
        // the band.
        var dir = Vector2.Normalize(b - a);
        var side = new Vector2(-dir.Y, dir.X) * r;
        bandPositions[0] = a + side;
        bandPositions[1] = a - side;
        bandPositions[2] = b - side;
        bandPositions[3] = b + side;
        Array.Fill(bandColors, c);
    }

    public void Draw(RenderTarget target, Material pen)
    {
        target.DrawGeometry(GeometryTopology.TriangleStrip, capPositions.AsSpan(0, capCount), capUvs.AsSpan(0, capCount),
            capColors.AsSpan(0, capCount), pen);
        target.DrawGeometry(GeometryTopology.Quads, bandPositions, bandUvs, bandColors, pen);
    }
}
