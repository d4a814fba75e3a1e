using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Game.Tools.Painting;

/// <summary>
/// How every painter in the game lays a stroke into a canvas: from the previous point to the new one, either as
/// pen stamps a small step apart or as a round-capped vector band, with the pen colour cycling through a list
/// for colourful lines. The first point of a stroke only marks its start. The buffers are kept, so painting
/// allocates nothing.
/// </summary>
internal sealed class StrokeModel(string owner)
{
    readonly StrokeGeometry geometry = new();
    StampBatch? stamps;
    bool loggedNoPen;
    bool loggedZeroStep;

    public bool IsDrawing;
    public Vector3 Previous;
    /// <summary>The colour of the list being approached; a stroke begins by moving toward the second.</summary>
    public int ColorfulIndex = 1;
    public float ColorfulTime;

    /// <summary>Starts a stroke at <paramref name="p"/> when none is under way.</summary>
    public void Begin(Vector3 p)
    {
        if (IsDrawing) return;
        IsDrawing = true;
        Previous = p;
    }

    public void End() => IsDrawing = false;

    /// <summary>Moves the pen colour toward the list's current colour by the frame's share, passing to the next when there.</summary>
    public Color CycleColor(Color pen, Color[]? colors, float step)
    {
        if (colors is not { Length: > 0 }) return pen;
        if (ColorfulIndex >= colors.Length) ColorfulIndex = 0;
        pen = Color.Lerp(pen, colors[ColorfulIndex], step);
        ColorfulTime += step;
        if (ColorfulTime > 1)
        {
            ColorfulTime = 0;
            ColorfulIndex = (ColorfulIndex + 1) % colors.Length;
        }
        return pen;
    }

    /// <summary>
    /// Paints from the previous point to <paramref name="b"/> and makes it the previous point. Stamps outside
    /// <paramref name="cull"/> are skipped (none is, without one), and a vector band whose end lies outside it.
    /// </summary>
    public void Segment(RenderTarget target, Vector3 b, in StrokePen pen, SKRect? cull)
    {
        if (pen.Vector) DrawVector(target, Previous, b, pen, cull);
        else DrawStamped(target, Previous, b, pen, cull);
        Previous = b;
    }

    /// <summary>Pen stamps from a toward b, every step pixels; b itself is stamped by the next segment.</summary>
    void DrawStamped(RenderTarget target, Vector3 a, Vector3 b, in StrokePen pen, SKRect? cull)
    {
        var d = Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
        if (d == 0) return;
        if (pen.Texture is not { } texture)
        {
            LogNoPenOnce();
            return;
        }
        var pw = texture.Width * pen.Scale;
        var ph = texture.Height * pen.Scale;
        var step = MathF.Min(pw, ph) * pen.Damp;
        if (!(step >= 1f / 64))
        {
            // A zero (or unset) spacing would never advance; one pixel keeps the stroke whole.
            if (!loggedZeroStep) Log.Warning($"Painter {owner}: stamp spacing {step} is too small; stamping every pixel.");
            loggedZeroStep = true;
            step = 1;
        }
        stamps ??= new StampBatch();
        pen.Material.SetTexture(Material.MainTex, texture);
        for (var t = 0f; t < d; t += step)
        {
            var at = Vector3.Lerp(a, b, t / d);
            var rect = StampRect(new Vector2(at.X, at.Y), pw, ph);
            if (cull is not { } c || Overlaps(rect, c)) stamps.Add(rect, target, pen.Material);
        }
        stamps.Flush(target, pen.Material);
    }

    /// <summary>A round-capped band from a to b, as one strip of caps and one quad.</summary>
    void DrawVector(RenderTarget target, Vector3 a, Vector3 b, in StrokePen pen, SKRect? cull)
    {
        if (Vector3.Distance(a, b) == 0) return;
        var r = pen.Texture is { } texture ? texture.Width * pen.Scale * 0.5f : pen.Scale;
        if (cull is { } c && !Overlaps(StampRect(new Vector2(b.X, b.Y), 2 * r, 2 * r), c)) return;
        // Every vertex samples the pen's middle, so a tinted pen tints the stroke.
        pen.Material.SetTexture(Material.MainTex, pen.Texture);
        geometry.Build(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y), r, pen.Color);
        geometry.Draw(target, pen.Material);
    }

    public void LogNoPenOnce()
    {
        if (!loggedNoPen) Log.Warning($"Painter {owner} has no pen texture; its stamps paint nothing.");
        loggedNoPen = true;
    }

    public static SKRect StampRect(Vector2 centre, float w, float h) =>
        new(centre.X - w / 2, centre.Y - h / 2, centre.X + w / 2, centre.Y + h / 2);

    /// <summary>Strict overlap: rectangles that only touch do not overlap.</summary>
    public static bool Overlaps(SKRect a, SKRect b) =>
        a.Left < b.Right && a.Right > b.Left && a.Top < b.Bottom && a.Bottom > b.Top;
}
