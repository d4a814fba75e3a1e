/*
 * Draws each export onto a bitmap, crops it, encodes it and works out its sidecar. The public
 * Render fans the exports out over threads, and the private one takes a single export through
 * Draw, PixelBounds and MakeSidecar. Two measures run side by side: box is the frame in the
 * drawing's units, pixels the same frame on the bitmap, and a crop must change both. Nothing is
 * written to disk here; ContentBuilder does that once all pictures of a source exist.
 */
using SkiaSharp;
using Svg.Skia;

namespace Quorvex.Content.Baking;

/// <summary>Renders the exports of one SVG into PNGs.</summary>
public static class SvgRenderer
{
    // Tight crops keep a little clear edge so filtering never eats the outline.
    const int Margin = 2;

    /// <summary>
    /// The typeface check runs at once, but drawing waits until the caller enumerates. A
    /// ContentError from an export then arrives inside an AggregateException, which
    /// ContentBuilder.Bake unwraps. Results keep the order of the exports, because the stamp
    /// written from them is later compared in that order.
    /// </summary>
    public static IEnumerable<BakedPicture> Render(SvgSource source, FontFile? font)
    {
        if (font is null && source.HasText)
            throw new ContentError(source.File, "has text but no typeface was found, so the text would vanish");
        // Each export parses its own copy of the file, so a sheet of many pictures bakes on every core.
        return source.Exports.AsParallel().AsOrdered().Select(export => Render(source, export, font));
    }

    static BakedPicture Render(SvgSource source, PictureExport export, FontFile? font)
    {
        var svg = new SKSvg();
        svg.Settings.TypefaceProviders!.Clear();
        if (font is not null)
            svg.Settings.TypefaceProviders.Add(font);
        SKPicture? picture;
        try
        {
            picture = svg.FromSvg(source.Isolate(export));
        }
        catch (Exception e)
        {
            // Any failure becomes a ContentError, the one type ContentBuilder.Guard gathers;
            // another exception would end the whole build.
            throw new ContentError(source.File, $"{export.Output} cannot be drawn: {e.Message}");
        }
        if (picture is null)
            throw new ContentError(source.File, $"{export.Output} cannot be drawn");

        var vb = source.ViewBox;
        var box = export.Box ?? vb;
        // Without a data-box the whole view box is drawn first, and the tight crop is measured on
        // the result.
        using var full = Draw(picture, box, vb, export.Scale);
        var pixels = PixelBounds(full);
        if (pixels.IsEmpty)
            throw new ContentError(source.File, $"{export.Output} draws nothing inside its frame");
        if (export.Box is null && export.ElementIndex is not null)
        {
            // A drawing that runs off the canvas would be cut without a word; give it room or a data-box.
            if (pixels.Left == 0 || pixels.Top == 0 || pixels.Right == full.Width || pixels.Bottom == full.Height)
                throw new ContentError(source.File, $"{export.Output} is cut off by the edge of the view box");
            // At scale 2, pixels 10 to 50 across widen to 8 to 52, so box starts 4 units further
            // right and is 22 wide. Intersect trims a margin that would pass the bitmap's edge.
            // The box must follow the crop, since border and pivot are measured against it.
            pixels = SKRectI.Create(pixels.Left - Margin, pixels.Top - Margin, pixels.Width + 2 * Margin, pixels.Height + 2 * Margin);
            pixels.Intersect(SKRectI.Create(full.Width, full.Height));
            box = SKRect.Create(box.Left + pixels.Left / export.Scale, box.Top + pixels.Top / export.Scale,
                pixels.Width / export.Scale, pixels.Height / export.Scale);
        }
        else
        {
            pixels = SKRectI.Create(full.Width, full.Height);
        }

        // Borders are in drawing units like the box: 50 and 50 on a width of 100 leave nothing and
        // are refused.
        if (export.Border is { } b && (b[0] + b[2] >= box.Width || b[1] + b[3] >= box.Height))
            throw new ContentError(source.File, $"{export.Output} has a data-border that leaves no middle to stretch");

        using var cropped = new SKBitmap(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The subset shares the memory of full and keeps its row length, so full must outlive it.
        full.ExtractSubset(cropped, pixels);
        var jpeg = export.Output.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase);
        // JPEG keeps no alpha: a clear pixel would come out black.
        if (jpeg && HasClearPixels(cropped))
            throw new ContentError(source.File, $"{export.Output} is a .jpg but has clear pixels, which would turn black");
        using var image = SKImage.FromBitmap(cropped);
        using var data = jpeg ? image.Encode(SKEncodedImageFormat.Jpeg, 92) : image.Encode(SKEncodedImageFormat.Png, 100);
        return new BakedPicture(export.Output, data.ToArray(), pixels.Width, pixels.Height, MakeSidecar(export, box));
    }

    static SKBitmap Draw(SKPicture picture, SKRect box, SKRect viewBox, float scale)
    {
        // The 0.01 absorbs float noise: 30.000002 gives 30 pixels, not 31, while 30.5 still gives
        // 31. A tiny box gets at least one pixel.
        var width = Math.Max(1, (int)MathF.Ceiling(box.Width * scale - 0.01f));
        var height = Math.Max(1, (int)MathF.Ceiling(box.Height * scale - 0.01f));
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Scaling comes first so that the shift below counts in drawing units: with the view box
        // at 0 and a box at 40, the drawing moves 40 units left at any scale.
        canvas.Scale(scale);
        // The picture's origin is the view box's corner.
        canvas.Translate(viewBox.Left - box.Left, viewBox.Top - box.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>
    /// Partly clear pixels count too, so one soft edge is enough to refuse a JPEG.
    /// </summary>
    static bool HasClearPixels(SKBitmap bitmap)
    {
        var span = bitmap.GetPixelSpan();
        for (var y = 0; y < bitmap.Height; y++)
        {
            // Rows are found by RowBytes, as a cropped bitmap's rows lie further apart than its
            // width.
            var row = span.Slice(y * bitmap.RowBytes, bitmap.Width * 4);
            for (var x = 3; x < row.Length; x += 4)
            {
                if (row[x] != 255)
                    return true;
            }
        }
        return false;
    }

    static SKRectI PixelBounds(SKBitmap bitmap)
    {
        int left = bitmap.Width, top = bitmap.Height, right = -1, bottom = -1;
        var span = bitmap.GetPixelSpan();
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = span.Slice(y * bitmap.RowBytes, bitmap.Width * 4);
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (row[x * 4 + 3] == 0)
                    continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }
        // Right and bottom are exclusive: a lone pixel at 3,5 gives 3,5 to 4,6. A right still at
        // -1 means no pixel was painted.
        return right < 0 ? SKRectI.Empty : new SKRectI(left, top, right + 1, bottom + 1);
    }

    static Sidecar? MakeSidecar(PictureExport export, SKRect box)
    {
        if (!export.NeedsSidecar)
            return null;
        // A missing pivot becomes the middle of the box, which comes out as 0.5, 0.5.
        var pivot = export.Pivot ?? new SKPoint(box.MidX, box.MidY);
        var b = export.Border ?? [0, 0, 0, 0];
        var border = b.Select(v => (int)MathF.Round(v * export.Scale)).ToArray();
        // The drawing's y runs down and the sidecar's runs up, hence the flip: a pivot 80 units
        // below the top of a box 100 high becomes 0.2.
        return new Sidecar((pivot.X - box.Left) / box.Width, 1f - (pivot.Y - box.Top) / box.Height, border, export.PixelsPerUnit);
    }
}
