/*
 * Parses number attributes for ExportReader and SvgSource. Numbers splits and checks the text,
 * while Point, Box and Scale set the count and build their value from it. A missing attribute
 * gives null, which leaves the default to the caller; a malformed one throws a ContentError.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Quorvex.Content.Baking;

/// <summary>Reads the numbers of the export attributes; a malformed one is the artist's mistake, so it names itself.</summary>
static class SvgAttributes
{
    public static float[]? Numbers(XElement e, string name, int count, string file)
    {
        var text = (string?)e.Attribute(name);
        if (text is null)
            return null;
        var parts = text.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var values = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            // TryParse accepts "NaN" and "Infinity", so finiteness needs its own check.
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !float.IsFinite(values[i]))
                throw new ContentError(file, $"{name}=\"{text}\" holds something that is not a number");
        }
        // An empty attribute ends here with zero values; it is not treated as missing.
        if (values.Length != count)
            throw new ContentError(file, $"{name}=\"{text}\" needs {count} numbers");
        return values;
    }

    public static SKPoint? Point(XElement e, string name, string file) =>
        Numbers(e, name, 2, file) is { } v ? new SKPoint(v[0], v[1]) : null;

    public static SKRect? Box(XElement e, string name, string file)
    {
        if (Numbers(e, name, 4, file) is not { } v)
            return null;
        // SvgRenderer divides by this width and height to place the pivot.
        if (v[2] <= 0 || v[3] <= 0)
            throw new ContentError(file, $"{name} must have a positive width and height");
        return SKRect.Create(v[0], v[1], v[2], v[3]);
    }

    public static float? Scale(XElement e, string file)
    {
        if (Numbers(e, "data-scale", 1, file) is not { } v)
            return null;
        if (v[0] <= 0 || v[0] > 8)
            throw new ContentError(file, "data-scale must be above 0 and at most 8");
        return v[0];
    }
}
