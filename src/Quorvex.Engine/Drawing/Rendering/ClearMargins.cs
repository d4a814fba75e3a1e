using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// Where a large picture actually has colour: a garment framed on the whole body is mostly clear, yet every
/// pixel of its frame is filtered when it is drawn. Cutting the drawing down to the coloured part (with a band of
/// clear pixels kept around it, wide enough for the smallest mipmap that can reach it) leaves the same pixels on
/// screen for less work. Worked out once per picture and kept while the picture is unchanged; pictures that
/// change from draw to draw (painting, render targets) are drawn whole.
/// </summary>
sealed class ClearMargins
{
    /// <summary>Pictures smaller than this many pixels are not worth scanning.</summary>
    const int MinPixels = 256 * 256;
    /// <summary>Clear pixels kept around the coloured part: a filter reading a mipmap two levels down reaches this far.</summary>
    const int Band = 16;

    Texture? texture;
    int version;
    SKRectI rect, coloured;
    bool changing;

    /// <summary>
    /// Narrows <paramref name="source"/> (pixels of <paramref name="rect"/>) and <paramref name="dest"/> together to
    /// the coloured part, so the narrower drawing puts the same pixels in the same places.
    /// </summary>
    public void Cut(Texture texture, SKRectI rect, ref SKRect source, ref SKRect dest)
    {
        if (rect.Width * rect.Height < MinPixels) return;
        if (!ReferenceEquals(texture, this.texture) || rect != this.rect)
        {
            this.texture = texture;
            this.rect = rect;
            changing = false;
            coloured = Scan(texture, rect);
            version = texture.Version;
        }
        else if (version != texture.Version)
        {
            // Scanning a picture that is painted on every frame would cost more than it saves.
            changing = true;
            version = texture.Version;
        }
        if (changing || coloured == rect) return;
        if (coloured.IsEmpty)
        {
            source = dest = SKRect.Empty;
            return;
        }
        var kx = dest.Width / source.Width;
        var ky = dest.Height / source.Height;
        dest = new SKRect(dest.Left + (coloured.Left - source.Left) * kx, dest.Top + (coloured.Top - source.Top) * ky,
            dest.Left + (coloured.Right - source.Left) * kx, dest.Top + (coloured.Bottom - source.Top) * ky);
        source = new SKRect(coloured.Left, coloured.Top, coloured.Right, coloured.Bottom);
    }

    /// <summary>The coloured part of <paramref name="rect"/> widened by the band, or the whole rectangle when it cannot be read.</summary>
    static SKRectI Scan(Texture texture, SKRectI rect)
    {
        if (texture.IsOpaque) return rect;
        using var pixmap = texture.Image.PeekPixels();
        if (pixmap is null || pixmap.BytesPerPixel != 4 || pixmap.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            return rect;
        var bytes = pixmap.GetPixelSpan();
        var stride = pixmap.RowBytes;
        int left = rect.Right, top = rect.Bottom, right = rect.Left - 1, bottom = rect.Top - 1;
        for (var y = rect.Top; y < rect.Bottom; y++)
        {
            var row = bytes.Slice(y * stride, pixmap.Width * 4);
            var first = -1;
            for (var x = rect.Left; x < rect.Right; x++)
                if (row[x * 4 + 3] != 0) { first = x; break; }
            if (first < 0) continue;
            var last = first;
            for (var x = rect.Right - 1; x > first; x--)
                if (row[x * 4 + 3] != 0) { last = x; break; }
            left = Math.Min(left, first);
            right = Math.Max(right, last);
            if (top > y) top = y;
            bottom = y;
        }
        if (right < left) return SKRectI.Empty;
        var cut = new SKRectI(left - Band, top - Band, right + 1 + Band, bottom + 1 + Band);
        cut.Intersect(rect);
        return cut;
    }
}
