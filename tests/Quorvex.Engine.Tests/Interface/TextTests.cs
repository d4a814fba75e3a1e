/*
 * Checks drawn text by the pixels it leaves on a rendered frame, so layout, alignment, wrapping
 * and outline are judged by what shows. A test builds one text node on a stage, renders it and
 * hands the bitmap to Inked with a colour test. Inked answers the number of matching pixels and
 * their bounding box, which the assertions compare with the node's rectangle in screen pixels.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Interface;

public class TextTests
{
    /// <summary>
    /// Grows the box by each pixel the colour test accepts. Right and bottom are exclusive: one
    /// pixel at (10, 20) gives 10, 20, 11, 21. With no match the count is 0 and left and top stay
    /// at int.MaxValue, so the bounds mean nothing then.
    /// </summary>
    static (int Count, SKRectI Bounds) Inked(SKBitmap frame, Func<SKColor, bool> ink)
    {
        var count = 0;
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (var y = 0; y < frame.Height; y++)
            for (var x = 0; x < frame.Width; x++)
                if (ink(frame.GetPixel(x, y)))
                {
                    count++;
                    left = Math.Min(left, x); top = Math.Min(top, y); right = Math.Max(right, x); bottom = Math.Max(bottom, y);
                }
        return (count, new SKRectI(left, top, right + 1, bottom + 1));
    }

    [Fact]
    public void Words_are_drawn_inside_their_rectangle_where_they_are_aligned()
    {
        using var stage = new Stage();
        var text = Stage.Box(stage.Root, "Title", new(0, 200), new(400, 120)).Add(new Text
        {
            Value = "Hello",
            FontSize = 60,
            Alignment = TextAlignment.Left,
            Color = new Color(1, 1, 0),
        });
        var frame = stage.Render("text");
        var (count, bounds) = Inked(frame, c => c.Red > 128 && c.Green > 128);
        Assert.True(count > 500, $"only {count} pixels of ink");
        // The rectangle spans x 184 to 584 and y 252 to 372 in screen pixels, y down; left aligned, middle.
        Assert.InRange(bounds.Left, 184, 200);
        Assert.True(bounds.Right < 400, $"ends at {bounds.Right}");
        // The rectangle's middle is row 512 - 200 = 312; 12 rows either way allow for ink that is
        // not centred in its line.
        Assert.InRange(bounds.MidY, 300, 324);

        text.Alignment = TextAlignment.BottomRight;
        (_, bounds) = Inked(stage.Render(), c => c.Red > 128 && c.Green > 128);
        Assert.InRange(bounds.Right, 560, 585);
        Assert.InRange(bounds.Bottom, 340, 373);
    }

    [Fact]
    public void Long_words_wrap_and_shrink_to_fit_and_an_outline_rings_them()
    {
        using var stage = new Stage();
        var text = Stage.Box(stage.Root, "Tip", Vector2.Zero, new(300, 200)).Add(new Text
        {
            Value = "Drag the sponge onto her face",
            FontSize = 50,
            OutlineWidth = 4,
            OutlineColor = new Color(0, 0, 1),
        });
        Assert.True(text.PreferredSize.Y > 100, "wrapped onto several lines");
        // No fill colour is set here, so this relies on a default that is bright in red and green.
        // The blue outline fails the test, so only the letters are measured.
        var (_, bounds) = Inked(stage.Render("wrap"), c => c.Red > 200 && c.Green > 200);
        Assert.True(bounds.Width <= 300, $"{bounds.Width} wide");
        Assert.True(Inked(stage.Render(), c => c.Blue > 200 && c.Red < 60).Count > 300, "the outline shows");

        text.ShrinkToFit = true;
        text.Wrap = false;
        Assert.True(text.DrawnFontSize < 50);
        (_, bounds) = Inked(stage.Render(), c => c.Red > 200 && c.Green > 200);
        Assert.True(bounds.Width <= 300, $"{bounds.Width} wide after shrinking");
    }
}
