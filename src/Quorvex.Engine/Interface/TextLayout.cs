using SkiaSharp;

namespace Quorvex.Engine.Interface;

/// <summary>Text broken into lines, each ready to draw, with the measures that place them.</summary>
internal sealed class TextLayout : IDisposable
{
    /// <summary>A line ready to draw; an empty line has no blob but still takes its height.</summary>
    public readonly record struct Line(SKTextBlob? Blob, float Width);

    public List<Line> Lines { get; } = [];
    public float FontSize { get; set; }
    public float LineHeight { get; set; }
    /// <summary>From the top of the block to the first line's baseline.</summary>
    public float FirstBaseline { get; set; }
    /// <summary>From the top of the first line to the bottom of the last.</summary>
    public float Height { get; set; }
    public float WidestLine { get; set; }

    public void Dispose()
    {
        foreach (var line in Lines) line.Blob?.Dispose();
        Lines.Clear();
    }
}
