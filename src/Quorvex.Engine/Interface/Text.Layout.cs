/*
 * Turns the text's value into lines ready to draw and keeps the result until an input changes.
 * Layout compares a key of those inputs, and on a mismatch has Break split the text, shrinks the
 * type while Fits fails, then measures and builds each line. Break and Fits share lineScratch, so
 * Fits judges the latest break only.
 */
using SkiaSharp;

namespace Quorvex.Engine.Interface;

public sealed partial class Text
{
    TextLayout? layout;
    (string Value, float Size, FontWeight Weight, string? Path, bool Wrap, float Spacing, bool Shrink, float Min, float Width, float Height) layoutKey;
    readonly List<string> lineScratch = [];

    /// <summary>
    /// Callers get the cached object itself, and the next rebuild disposes its blobs, so fetch it
    /// again for each use rather than holding it.
    /// </summary>
    TextLayout Layout()
    {
        var rect = RectTransform.Rect;
        var key = (value, FontSize, Weight, FontPath, Wrap, LineSpacing, ShrinkToFit, MinFontSize, rect.Width, rect.Height);
        if (layout is not null && key == layoutKey) return layout;
        layoutKey = key;
        layout?.Dispose();
        layout = new TextLayout();

        var typeface = Fonts.Resolve(Node.World, FontPath, Weight);
        var size = Math.Max(1f, FontSize);
        using var font = MakeFont(typeface, size);
        Break(font, rect.Width);
        // Each smaller size needs a fresh break, since more words may fit a line. From 36 the
        // sizes run 33.12, 30.47 and so on; the clamp lands exactly on MinFontSize, which ends the
        // loop even if the text still overflows.
        while (ShrinkToFit && size > MinFontSize && !Fits(font, rect))
        {
            size = Math.Max(MinFontSize, size * 0.92f);
            font.Size = size;
            Break(font, rect.Width);
        }

        var metrics = font.Metrics;
        layout.FontSize = size;
        layout.LineHeight = font.Spacing * LineSpacing;
        layout.FirstBaseline = -metrics.Ascent;
        // Skia's ascent is negative, so subtracting it adds height. Three lines take two line
        // steps plus one descent-to-ascent span.
        layout.Height = lineScratch.Count == 0 ? 0 : (lineScratch.Count - 1) * layout.LineHeight + metrics.Descent - metrics.Ascent;
        foreach (var line in lineScratch)
        {
            var width = font.MeasureText(line);
            layout.WidestLine = Math.Max(layout.WidestLine, width);
            layout.Lines.Add(new TextLayout.Line(line.Length > 0 ? SKTextBlob.Create(line, font) : null, width));
        }
        return layout;
    }

    static SKFont MakeFont(SKTypeface typeface, float size) => new(typeface, size)
    {
        // Smooth edges with sub-pixel placement; no hinting, so the layout is the same at every screen size.
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };

    bool Fits(SKFont font, Rect rect)
    {
        var height = (lineScratch.Count - 1) * font.Spacing * LineSpacing + font.Metrics.Descent - font.Metrics.Ascent;
        if (height > rect.Height) return false;
        foreach (var line in lineScratch)
            if (font.MeasureText(line) > rect.Width) return false;
        return true;
    }

    /// <summary>Breaks the text into lines at its own line breaks and, when wrapping, between words.</summary>
    void Break(SKFont font, float width)
    {
        lineScratch.Clear();
        foreach (var paragraph in value.Split('\n'))
        {
            if (!Wrap || width <= 0)
            {
                lineScratch.Add(paragraph);
                continue;
            }
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                // A word wider than the limit still gets its own line, uncut, because an empty
                // line accepts anything.
                if (line.Length > 0 && font.MeasureText(candidate) > width)
                {
                    lineScratch.Add(line);
                    line = word;
                }
                else line = candidate;
            }
            lineScratch.Add(line);
        }
    }
}
