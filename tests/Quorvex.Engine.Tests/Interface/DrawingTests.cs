/*
 * Checks how interface elements are drawn: sliced, filled and raw images, tints, group fades,
 * masks, and canvases that sort themselves. A test lays boxes under Stage.Root, renders a frame
 * and passes sample points to Shows, which compares one pixel with an expected colour. Points are
 * measured from the middle of the screen with y up, and a box reaches half its size to either side
 * of its position, so the samples follow from the layout by simple sums. Undrawn screen is black,
 * which is how a test sees that something was left out.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using SkiaSharp;
using static Quorvex.Engine.Tests.Interface.Pictures;

namespace Quorvex.Engine.Tests.Interface;

public class DrawingTests
{
    static void Shows(SKBitmap frame, Vector2 at, SKColor expected) =>
        Assert.True(Near(Stage.At(frame, at), expected), $"at {at}: expected {expected}, drew {Stage.At(frame, at)}");

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_its_edges_and_middle()
    {
        using var stage = new Stage();
        var image = Stage.Box(stage.Root, "Panel", Vector2.Zero, new(200, 100)).Add(new Image { Sprite = NinePatch(30, 10), Kind = ImageKind.Sliced });
        var frame = stage.Render("sliced");

        Shows(frame, new(-95, 45), Red);   // top left corner, still 10 across
        // This is 12 units in from the left. Stretched evenly, 30 texels over 200 units, the
        // corner would be 67 wide and still red here.
        Shows(frame, new(-88, 45), Green); // just past it: the top edge
        Shows(frame, new(95, -45), Red);
        Shows(frame, new(-95, 0), Green);  // the left edge, stretched down
        Shows(frame, new(0, 0), Blue);     // the middle, stretched both ways
        Shows(frame, new(0, 60), Black);

        // Squeezed below two borders, the corners shrink together rather than overlap.
        image.RectTransform.SizeDelta = new(10, 10);
        // Two borders of 10 need 20 units but only 10 are there, so each shrinks to 5 and a point
        // 3 from the middle still lies in a corner.
        frame = stage.Render();
        Shows(frame, new(-3, 3), Red);
        Shows(frame, new(3, -3), Red);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, true, 0.25f, -60f, 0f, -40f, 0f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, true, 0.25f, 60f, 0f, 40f, 0f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, true, 0.5f, 0f, -10f, 0f, 10f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, true, 0.25f, 0f, 60f, 0f, 40f)]
    [InlineData(FillMethod.Radial, FillOrigin.Top, true, 0.25f, 50f, 50f, -50f, 50f)]     // clockwise from the top: the top right quarter
    [InlineData(FillMethod.Radial, FillOrigin.Top, true, 0.25f, 50f, 50f, 50f, -50f)]
    [InlineData(FillMethod.Radial, FillOrigin.Bottom, false, 0.5f, 50f, 0f, -50f, 0f)]   // anticlockwise from the bottom: the right half
    [InlineData(FillMethod.Radial, FillOrigin.Left, true, 0.75f, 50f, -50f, -50f, -50f)] // all but the bottom left quarter
    public void A_filled_image_shows_only_its_share(FillMethod method, FillOrigin origin, bool clockwise, float amount,
        float inX, float inY, float outX, float outY)
    {
        using var stage = new Stage();
        // No sprite is set, so the fill is plain colour. The box spans -100 to 100: a quarter from
        // the left ends at -50, and the samples at -60 and -40 lie on either side of that edge.
        Stage.Box(stage.Root, "Bar", Vector2.Zero, new(200, 200)).Add(new Image
        {
            Color = new Color(1, 0, 0),
            Kind = ImageKind.Filled,
            FillMethod = method,
            FillOrigin = origin,
            Clockwise = clockwise,
            FillAmount = amount,
        });
        var frame = stage.Render();
        Shows(frame, new(inX, inY), Red);
        Shows(frame, new(outX, outY), Black);
    }

    [Fact]
    public void Colour_tints_the_picture_and_groups_fade_what_is_below_them()
    {
        using var stage = new Stage();
        Stage.Box(stage.Root, "Tinted", new(-200, 0), new(100, 100)).Add(new Image { Sprite = Disc(16), Color = new Color(0, 1, 0) });
        var faded = Stage.Box(stage.Root, "Faded", new(200, 0), new(100, 100));
        faded.Add(new CanvasGroup { Alpha = 0.5f });
        // The fade comes from the parent's group: white at alpha 0.5 over black gives 128.
        Stage.Solid(faded, "Inside", Vector2.Zero, new(100, 100), Color.White);
        Stage.Box(stage.Root, "Fitted", new(0, 300), new(200, 200)).Add(new Image { Sprite = Halves(8), PreserveAspect = true });

        var frame = stage.Render("tint");
        Shows(frame, new(-200, 0), Green);
        Shows(frame, new(-248, 48), Black); // the disc's clear corner stays clear
        Shows(frame, new(200, 0), new SKColor(128, 128, 128));
        // Two to one kept: 200 by 100, centred, so above and below it nothing is drawn.
        Shows(frame, new(-50, 300), Red);
        Shows(frame, new(50, 300), Blue);
        Shows(frame, new(0, 370), Black);
    }

    [Fact]
    public void A_sprite_cut_from_an_atlas_draws_none_of_its_neighbours()
    {
        using var stage = new Stage();
        var atlas = Halves(8).Texture;
        var blue = new Sprite(atlas, new SKRectI(8, 0, 16, 8), new Vector2(0.5f));
        var image = Stage.Box(stage.Root, "Blue", Vector2.Zero, new(100, 100)).Add(new Image { Sprite = blue });
        // The leftmost pixel of the box, where one texel covers 12.5 units. Filtering across the
        // cut at texel 8 would mix in red from the neighbour.
        Shows(stage.Render(), new(-49.5f, 0), Blue);
        image.SetNativeSize();
        // The cut's own 8 by 8, not the atlas's 16 by 8.
        Assert.Equal(new Vector2(8, 8), image.RectTransform.Size);
    }

    [Fact]
    public void A_raw_image_shows_the_part_of_its_texture_its_uv_rectangle_picks()
    {
        using var stage = new Stage();
        var texture = Halves(8).Texture;
        // The rectangle is x, y, width and height as shares of the texture, so this picks the
        // right, blue half and both ends of the box must be blue.
        Stage.Box(stage.Root, "Right", new(-150, 0), new(100, 100)).Add(new RawImage { Texture = texture, UvRect = new(0.5f, 0, 0.5f, 1) });
        // A width of 2 runs past the texture's edge, so the second copy below depends on Repeat.
        // Each copy is 100 wide, starting from x 50, and the colour changes every 50.
        texture.Wrap = WrapMode.Repeat;
        Stage.Box(stage.Root, "Tiled", new(150, 0), new(200, 100)).Add(new RawImage { Texture = texture, UvRect = new(0, 0, 2, 1) });
        var frame = stage.Render("raw");
        Shows(frame, new(-190, 0), Blue);
        Shows(frame, new(-110, 0), Blue);
        Shows(frame, new(70, 0), Red);   // two copies across: red, blue, red, blue
        Shows(frame, new(120, 0), Blue);
        Shows(frame, new(170, 0), Red);
        Shows(frame, new(220, 0), Blue);
    }

    [Fact]
    public void Masks_clip_what_is_drawn_below_them()
    {
        using var stage = new Stage();
        var window = Stage.Box(stage.Root, "Window", new(-200, 0), new(100, 100));
        window.Add(new RectMask());
        // The child reaches from -350 to -50, but the mask ends at -150, so the sample at -140 has
        // to be black.
        Stage.Solid(window, "Big", Vector2.Zero, new(300, 300), new Color(1, 0, 0));

        var round = Stage.Box(stage.Root, "Round", new(200, 0), new(100, 100));
        round.Add(new Image { Sprite = Disc(64) });
        round.Add(new Mask { ShowsShape = false });
        Stage.Solid(round, "Fill", Vector2.Zero, new(300, 300), new Color(0, 0, 1));

        var frame = stage.Render("masks");
        Shows(frame, new(-200, 0), Red);
        Shows(frame, new(-140, 0), Black);
        Shows(frame, new(200, 0), Blue);
        Shows(frame, new(244, 44), Black); // inside the square, outside the disc
        Shows(frame, new(200, 60), Black);
    }

    [Fact]
    public void A_shaped_mask_off_the_pixel_grid_leaves_no_trace_of_its_rectangle()
    {
        using var stage = new Stage();
        // Its edges fall between pixels, where a partly covered edge pixel could keep a faint line of the fill.
        var round = Stage.Box(stage.Root, "Round", new(0.4f, 0.4f), new(100, 100));
        round.Add(new Image { Sprite = Disc(64) });
        round.Add(new Mask { ShowsShape = false });
        Stage.Solid(round, "Fill", Vector2.Zero, new(300, 300), Color.White);

        var frame = stage.Render("mask-edge");
        // Without this, a frame in which nothing was drawn would pass the edge check below.
        Shows(frame, Vector2.Zero, new SKColor(255, 255, 255));
        var brightest = 0;
        // Where the disc touches the rectangle, as at (50, 0), bright pixels are right and are
        // skipped; (50, 30) is 58.3 from the middle and is checked.
        for (var x = -52; x <= 52; x++)
            for (var y = -52; y <= 52; y++)
            {
                // Only the ring of pixels along the rectangle, well away from the disc.
                if (Math.Max(Math.Abs(x), Math.Abs(y)) < 48 || Vector2.Distance(new(x, y), Vector2.Zero) < 58) continue;
                var c = Stage.At(frame, new(x, y));
                brightest = Math.Max(brightest, Math.Max(c.Red, Math.Max(c.Green, c.Blue)));
            }
        Assert.True(brightest <= 2, $"the mask's rectangle shows: a pixel of {brightest} along its edge");
    }

    [Fact]
    public void A_canvas_that_sorts_itself_is_drawn_by_itself_and_fades_with_the_groups_above_it()
    {
        using var stage = new Stage();
        var faded = Stage.Box(stage.Root, "Faded", Vector2.Zero, new(200, 200));
        faded.Add(new CanvasGroup { Alpha = 0.5f });
        var raised = Stage.Box(faded, "Raised", Vector2.Zero, new(200, 200));
        var own = raised.Add(new Canvas { OverrideSorting = true, SortingOrder = 3 });
        Stage.Solid(raised, "Card", Vector2.Zero, new(200, 200), Color.White);
        stage.Test.Frames(1);

        using var bitmap = new SKBitmap(768, 1024);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        // Scales first, then moves: world (1, 1) becomes pixel (484, 412), 100 right of and 100
        // above the centre.
        var context = new DrawContext(canvas, SKMatrix.CreateScale(100, -100).PostConcat(SKMatrix.CreateTranslation(384, 512)), 768, 1024);
        // The stage canvas draws alone and first, since once the raised canvas has drawn, the
        // pixel could not show which of them drew it.
        stage.Canvas.Draw(context);
        Shows(bitmap, Vector2.Zero, Black); // the stage canvas leaves it to its own entry
        Assert.True(own.IsVisible);
        Assert.Equal(3, own.SortingOrder);
        // Drawn directly, not through its parents, the canvas must still take in the 0.5 of the
        // group above: white becomes 128.
        own.Draw(context);
        Shows(bitmap, Vector2.Zero, new SKColor(128, 128, 128));
    }

    [Fact]
    public void Later_siblings_draw_over_earlier_ones_and_hidden_nodes_not_at_all()
    {
        using var stage = new Stage();
        Stage.Solid(stage.Root, "Back", Vector2.Zero, new(200, 200), new Color(1, 0, 0));
        Stage.Solid(stage.Root, "Front", new(50, 0), new(200, 200), new Color(0, 0, 1));
        // Added last and over the middle, so it would turn the sample at (0, 0) green if it were
        // drawn.
        var hidden = Stage.Solid(stage.Root, "Hidden", Vector2.Zero, new(50, 50), new Color(0, 1, 0));
        hidden.Node.SetActive(false);
        var frame = stage.Render();
        Shows(frame, new(-80, 0), Red);
        Shows(frame, new(0, 0), Blue);
    }
}
