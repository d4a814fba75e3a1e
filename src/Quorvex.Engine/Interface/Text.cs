using System.Numerics;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Interface;

/// <summary>
/// Words in the node's rectangle, in the game's typeface: sized in canvas units, aligned, wrapped at the
/// rectangle's width, optionally shrunk to fit, and optionally ringed by an outline that keeps light text
/// readable on any picture. Laid out again only when something that changes the layout changes.
/// </summary>
public sealed partial class Text : Graphic
{
    string value = "";

    public string Value { get => value; set => this.value = value ?? ""; }
    public float FontSize { get; set; } = 36f;
    public FontWeight Weight { get; set; } = FontWeight.SemiBold;
    /// <summary>A font file to use instead of the game's own typeface.</summary>
    public string? FontPath { get; set; }
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
    public bool Wrap { get; set; } = true;
    /// <summary>Line height as a share of the typeface's own.</summary>
    public float LineSpacing { get; set; } = 1f;
    /// <summary>Shrinks the type, down to <see cref="MinFontSize"/>, until the words fit the rectangle.</summary>
    public bool ShrinkToFit { get; set; }
    public float MinFontSize { get; set; } = 14f;
    public Color OutlineColor { get; set; } = Color.Black;
    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The size the words take unwrapped (width) and as laid out now (height), in canvas units.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var layout = Layout();
            return new Vector2(layout.WidestLine, layout.Height);
        }
    }

    /// <summary>The font size the words are drawn at, after any shrinking.</summary>
    public float DrawnFontSize => Layout().FontSize;

    protected internal override void Paint(SKCanvas canvas, float alpha, SKBlendMode blend)
    {
        var layout = Layout();
        if (layout.Lines.Count == 0) return;
        var rect = RectTransform.Rect;
        var column = (int)Alignment % 3;
        var row = (int)Alignment / 3;
        var top = row switch
        {
            0 => -rect.YMax,
            1 => -rect.Center.Y - layout.Height / 2,
            _ => -rect.Y - layout.Height,
        };
        if (OutlineWidth > 0)
        {
            var stroke = PaintFor(OutlineColor, alpha * Color.A, blend);
            stroke.Style = SKPaintStyle.Stroke;
            stroke.StrokeWidth = OutlineWidth * 2;
            stroke.StrokeJoin = SKStrokeJoin.Round;
            DrawLines(canvas, layout, rect, column, top, stroke);
        }
        DrawLines(canvas, layout, rect, column, top, PaintFor(Color, alpha, blend));
    }

    static void DrawLines(SKCanvas canvas, TextLayout layout, Rect rect, int column, float top, SKPaint paint)
    {
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            if (line.Blob is null) continue;
            var x = column switch
            {
                0 => rect.X,
                1 => rect.Center.X - line.Width / 2,
                _ => rect.XMax - line.Width,
            };
            canvas.DrawText(line.Blob, x, top + layout.FirstBaseline + i * layout.LineHeight, paint);
        }
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        layout = null;
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        layout?.Dispose();
        layout = null;
    }
}
