/*
 * Lays the PNG and JPG files of a content folder out in labelled rows and saves the page as one
 * PNG. `Write` opens every picture through `Load`, which works out its shown size, then has
 * `Shelve` place them, and only then draws. The page's height comes out of `Shelve`, so the
 * surface can't be created sooner. Items and places are separate lists matched by index, so their
 * order must not change in between.
 */
using System.Text.Json;
using SkiaSharp;

namespace Quorvex.Content.Sheet;

/// <summary>Every baked picture on one page, at the size the game shows it, on the kit's paper, to be looked at.</summary>
public static class ContactSheet
{
    const int Gap = 24, LabelHeight = 20, Width = 1600;
    static readonly SKColor PaperTop = SKColor.Parse("#FFE3EF"), PaperBottom = SKColor.Parse("#DCD2FA");
    static readonly SKColor Ink = SKColor.Parse("#5B3BA0"), Mark = SKColor.Parse("#E85A50");

    public static int Write(string contentDir, string output, string fontPath, string? only, float zoom, bool marks)
    {
        // Names are relative with forward slashes, so an `only` prefix matches alike on every
        // system; the match is case-sensitive. The dot test sees just the start of the relative
        // path, so it drops dot entries at the top of the folder. Ordinal sorting keeps the page's
        // order stable between runs.
        var items = Directory.EnumerateFiles(contentDir, "*.*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".png", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".jpg", StringComparison.OrdinalIgnoreCase))
            .Select(f => (Path: f, Name: Path.GetRelativePath(contentDir, f).Replace('\\', '/')))
            .Where(f => !f.Name.StartsWith('.') && (only is null || f.Name.StartsWith(only, StringComparison.Ordinal)))
            .OrderBy(f => f.Name, StringComparer.Ordinal)
            .Select(f => Load(f.Path, f.Name, zoom))
            .ToList();
        using var face = File.Exists(fontPath) ? SKTypeface.FromFile(fontPath) : SKTypeface.Default;
        using var font = new SKFont(face, 13);
        // The page widens for a picture that would not fit: one shown 2000 wide gives 2048. `Max`
        // throws on an empty list of floats, hence the count check.
        var width = Math.Max(Width, items.Count == 0 ? 0 : (int)items.Max(i => i.Size.Width) + 2 * Gap);
        var places = Shelve(items, width, font, out var height);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        using (var paper = new SKPaint())
        {
            paper.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [PaperTop, PaperBottom], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, width, height, paper);
        }
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var mark = new SKPaint { Color = Mark, IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f };
        using var sampling = new SKPaint();
        for (var i = 0; i < items.Count; i++)
        {
            var (item, at) = (items[i], places[i]);
            var rect = SKRect.Create(at.X, at.Y, item.Size.Width, item.Size.Height);
            canvas.DrawImage(item.Image, rect, new SKSamplingOptions(SKCubicResampler.Mitchell), sampling);
            // The y given is the text's baseline, 15 below the picture and so inside the 20 that
            // `Shelve` reserves.
            canvas.DrawText(Label(item), at.X, at.Y + item.Size.Height + 15, SKTextAlign.Left, font, ink);
            // The scale passed is shown width over source width, because borders are stored in
            // source pixels.
            if (marks && item.Meta is { } meta)
                DrawMarks(canvas, rect, meta, item.Size.Width / item.Image.Width, mark);
            item.Image.Dispose();
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // The full path gives a bare file name such as `sheet.png` a folder; without it the folder
        // name would be empty and `CreateDirectory` would throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
        File.WriteAllBytes(output, data.ToArray());
        return items.Count;
    }

    sealed record Item(string Name, SKImage Image, SKSize Size, JsonElement? Meta);

    static Item Load(string path, string name, float zoom)
    {
        // One undecodable picture stops the whole sheet, with its name in the error.
        var image = SKImage.FromEncodedData(path) ?? throw new InvalidDataException($"{name} is not a picture");
        // Metadata sits beside the picture, as in `a.png.json`. The element reads from its
        // document, so the document must not be disposed while `DrawMarks` may still need it.
        JsonElement? meta = File.Exists(path + ".json") ? JsonDocument.Parse(File.ReadAllText(path + ".json")).RootElement : null;
        var ppu = meta?.GetProperty("ppu").GetSingle() ?? 100f;
        // At zoom 1, a picture of 100 pixels per unit shows at its own size; a 400-pixel-wide one
        // at 200 per unit shows 200 wide.
        var scale = zoom * 100f / ppu;
        return new Item(name, image, new SKSize(image.Width * scale, image.Height * scale), meta);
    }

    static string Label(Item item) => $"{item.Name} {item.Image.Width}x{item.Image.Height}";

    static List<SKPoint> Shelve(List<Item> items, int width, SKFont font, out int height)
    {
        var places = new List<SKPoint>();
        float x = Gap, y = Gap, row = 0;
        foreach (var item in items)
        {
            // A small picture with a long name takes its label's width, so neighbouring labels
            // don't overlap.
            var cell = Math.Max(item.Size.Width, font.MeasureText(Label(item)));
            // With x at 1400 on a 1600 page, a cell of 200 needs 1624 and wraps. The second test
            // keeps an oversized cell at the start of a row from leaving an empty row above it.
            if (x + cell + Gap > width && x > Gap)
            {
                (x, y, row) = (Gap, y + row + LabelHeight + Gap, 0);
            }
            places.Add(new SKPoint(x, y));
            x += cell + Gap;
            row = Math.Max(row, item.Size.Height);
        }
        // The last row is never closed by a wrap, so it is added here. With no items this gives 24
        // + 20 + 24 = 68, still a valid page.
        height = (int)(y + row + LabelHeight + Gap);
        return places;
    }

    static void DrawMarks(SKCanvas canvas, SKRect rect, JsonElement meta, float pixel, SKPaint paint)
    {
        var pivot = meta.GetProperty("pivot");
        var px = rect.Left + pivot[0].GetSingle() * rect.Width;
        // The pivot's y counts up from the bottom while the canvas counts down, so (0.5, 0) marks
        // the middle of the bottom edge.
        var py = rect.Bottom - pivot[1].GetSingle() * rect.Height;
        canvas.DrawLine(px - 6, py, px + 6, py, paint);
        canvas.DrawLine(px, py - 6, px, py + 6, paint);
        var b = meta.GetProperty("border");
        // The border is stored as left, bottom, right, top; a left border of 10 at scale 0.5 draws
        // 5 in from the edge.
        float l = b[0].GetSingle() * pixel, bottom = b[1].GetSingle() * pixel, r = b[2].GetSingle() * pixel, t = b[3].GetSingle() * pixel;
        if (l + bottom + r + t == 0)
            return;
        canvas.DrawLine(rect.Left + l, rect.Top, rect.Left + l, rect.Bottom, paint);
        canvas.DrawLine(rect.Right - r, rect.Top, rect.Right - r, rect.Bottom, paint);
        canvas.DrawLine(rect.Left, rect.Top + t, rect.Right, rect.Top + t, paint);
        canvas.DrawLine(rect.Left, rect.Bottom - bottom, rect.Right, rect.Bottom - bottom, paint);
    }
}
