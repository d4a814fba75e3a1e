/*
 * Checks sprite drawing by rendering a small world and reading single pixels back. A test builds a
 * Stage, adds nodes that carry something drawable, calls Render and compares samples through
 * PixelAssert. Stage shows one world unit as 100 pixels with y up, so world (x, y) lands on pixel
 * (100 + 100x, 100 - 100y), and the expected pixels follow from that. For sliced drawing, the
 * nested Panel enters itself in DrawRegistry and calls SpritePainter directly.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Drawing;

public sealed class SpriteRendererTests
{
    [Theory]
    // pivot, expected left, top, right, bottom in screen pixels of a 20 by 10 sprite at world (0.5, 0.25)
    [InlineData(0f, 0f, 150, 65, 170, 75)]
    [InlineData(0.5f, 0.5f, 140, 70, 160, 80)]
    [InlineData(1f, 1f, 130, 75, 150, 85)]
    public void The_pivot_sits_on_the_node_and_one_texture_pixel_is_one_screen_pixel(
        float px, float py, int left, int top, int right, int bottom)
    {
        // Pivot (0, 0) is the sprite's bottom left corner: the node is at pixel (150, 75), so the
        // sprite runs from 150 to 170 across and from 65 to 75 down. Right and bottom are
        // exclusive, hence the samples at right - 1 and bottom - 1.
        using var stage = new Stage();
        stage.Sprite("s", Stage.Solid(SKColors.Red, 20, 10), new Vector3(0.5f, 0.25f, 0), new Vector2(px, py));
        using var frame = stage.Render();
        PixelAssert.Near(SKColors.Red, frame, left, top);
        PixelAssert.Near(SKColors.Red, frame, right - 1, bottom - 1);
        PixelAssert.Near(SKColors.Black, frame, left - 1, top);
        PixelAssert.Near(SKColors.Black, frame, right, bottom - 1);
        PixelAssert.Near(SKColors.Black, frame, left, top - 1);
        PixelAssert.Near(SKColors.Black, frame, left, bottom);
        // Bounds are in world units with y up, so the screen's bottom edge gives Min.Y: left 150
        // becomes 0.5 and bottom 75 becomes 0.25.
        var bounds = stage.World.Find("s")!.Get<SpriteRenderer>()!.Bounds;
        Assert.Equal(left / 100f - 1f, bounds.Min.X, 4);
        Assert.Equal(1f - bottom / 100f, bounds.Min.Y, 4);
    }

    [Fact]
    public void Pictures_stand_upright_flip_about_the_pivot_and_follow_pixels_per_unit()
    {
        using var stage = new Stage();
        // Top half red, bottom half blue; left column green.
        var picture = Stage.Picture(20, 20, (x, y) => x < 2 ? SKColors.Lime : y < 10 ? SKColors.Red : SKColors.Blue);
        // The plain sprite covers pixels 40 to 59 both ways and the flipped one 140 to 159 across.
        // Flipping both axes moves the two green columns from 40 and 41 to 158 and 159 and puts
        // blue on top, while the centred pivot keeps the outline in place.
        var plain = stage.Sprite("plain", picture, new Vector3(-0.5f, 0.5f, 0));
        var flipped = stage.Sprite("flipped", picture, new Vector3(0.5f, 0.5f, 0));
        flipped.FlipX = true;
        flipped.FlipY = true;
        stage.Sprite("small", picture, new Vector3(0, -0.5f, 0), ppu: 200f);
        using var frame = stage.Render();
        PixelAssert.Near(SKColors.Red, frame, 55, 45);
        PixelAssert.Near(SKColors.Blue, frame, 55, 55);
        PixelAssert.Near(SKColors.Lime, frame, 40, 50);
        PixelAssert.Near(SKColors.Blue, frame, 145, 45);
        PixelAssert.Near(SKColors.Red, frame, 145, 55);
        PixelAssert.Near(SKColors.Lime, frame, 159, 50);
        // 200 pixels per unit: a 20-pixel picture covers 10 screen pixels.
        PixelAssert.Near(SKColors.Red, frame, 102, 146);
        PixelAssert.Near(SKColors.Black, frame, 106, 150);
        PixelAssert.Near(SKColors.Black, frame, 100, 144);
    }

    [Fact]
    public void Tint_multiplies_colour_and_alpha_and_a_clear_tint_draws_nothing()
    {
        using var stage = new Stage(Color.White);
        var r = stage.Sprite("s", Stage.Solid(SKColors.White, 40, 40), Vector3.Zero);
        // Half alpha over the white background: green is 0.5 * 0.5 + 1 * 0.5 = 0.75, or 191, and
        // blue is 0 + 0.5, or 128.
        r.Color = new Color(1f, 0.5f, 0f, 0.5f);
        using (var frame = stage.Render())
            PixelAssert.Near(new SKColor(255, 191, 128), frame, 100, 100);
        r.Color = new Color(0f, 0f, 1f, 1f);
        using (var frame = stage.Render())
            PixelAssert.Near(SKColors.Blue, frame, 100, 100);
        r.Color = Color.Clear;
        using (var frame = stage.Render())
            PixelAssert.Near(SKColors.White, frame, 100, 100);
    }

    [Fact]
    public void A_picture_drawn_small_is_filtered_not_aliased()
    {
        using var stage = new Stage();
        // One-pixel black and white stripes shown at an eighth of their size must read as grey.
        var stripes = Stage.Picture(256, 256, (x, _) => x % 2 == 0 ? SKColors.White : SKColors.Black);
        // 256 texels at 800 per unit cover 32 screen pixels, 84 to 115, so each pixel spans four
        // white and four black stripes and should average about 128. Point sampling would give
        // pure black or white.
        stage.Sprite("s", stripes, Vector3.Zero, ppu: 800f);
        using var frame = stage.Render();
        for (var x = 90; x < 110; x += 3)
        {
            var c = frame.GetPixel(x, 100);
            Assert.InRange(c.Red, 100, 155);
        }
    }

    [Fact]
    public void A_renderer_draws_only_while_enabled_on_an_active_node()
    {
        using var stage = new Stage();
        var r = stage.Sprite("s", Stage.Solid(SKColors.Red), Vector3.Zero);
        r.Enabled = false;
        using (var frame = stage.Render()) PixelAssert.Near(SKColors.Black, frame, 100, 100);
        r.Enabled = true;
        using (var frame = stage.Render()) PixelAssert.Near(SKColors.Red, frame, 100, 100);
        r.Node.SetActive(false);
        using (var frame = stage.Render()) PixelAssert.Near(SKColors.Black, frame, 100, 100);
        // Switched back on first, so that it is Destroy, and not the earlier SetActive(false),
        // that has to take the sprite off the screen.
        r.Node.SetActive(true);
        stage.World.Destroy(r.Node);
        stage.Frames(1);
        using (var frame = stage.Render()) PixelAssert.Near(SKColors.Black, frame, 100, 100);
        // A black pixel alone would not reveal an entry left behind in the registry, so the list
        // itself is checked.
        Assert.Empty(stage.World.System<DrawRegistry>().Items);
        Assert.Empty(stage.Problems);
    }

    [Fact]
    public void A_copied_renderer_draws_on_its_own()
    {
        using var stage = new Stage();
        var r = stage.Sprite("s", Stage.Solid(SKColors.White, 20, 20), new Vector3(-0.5f, 0, 0));
        r.Color = new Color(1, 0, 0);
        var copy = stage.World.Instantiate(r.Node);
        copy.LocalPosition = new Vector3(0.5f, 0, 0);
        // The tint changes only after the copy is made, so a colour shared by the two would turn
        // the left sprite blue as well.
        copy.Get<SpriteRenderer>()!.Color = new Color(0, 0, 1);
        using var frame = stage.Render();
        PixelAssert.Near(SKColors.Red, frame, 50, 100);
        PixelAssert.Near(SKColors.Blue, frame, 150, 100);
    }
}

public sealed class SpritePainterTests
{
    /// <summary>An interface-like entry that draws a sliced panel into a rectangle of its node.</summary>
    sealed class Panel : Quorvex.Engine.Core.Component, IDrawable
    {
        readonly SpritePainter painter = new();
        public Sprite? Sprite { get; set; }
        public int SortingLayer => SortingLayers.UI;
        public int SortingOrder => 0;
        public bool IsVisible => IsActiveAndEnabled;
        /// <summary>
        /// Sprite must be set before the first draw. The last argument scales border texels to node
        /// units: 10 texels * 0.01 is 0.1 units, or 10 screen pixels.
        /// </summary>
        public void Draw(DrawContext context) =>
            painter.DrawSliced(context, Sprite!, context.MatrixFor(Node), new Vector2(-0.5f, -0.3f), new Vector2(0.5f, 0.3f), Color.White, 0.01f);
        protected internal override void OnEnable() => World.System<DrawRegistry>().Add(this);
        protected internal override void OnDisable() => World.System<DrawRegistry>().Remove(this);
    }

    [Fact]
    public void A_sliced_panel_keeps_its_border_width_when_stretched()
    {
        using var stage = new Stage();
        var picture = Stage.Picture(30, 30, (x, y) => x < 10 || x >= 20 || y < 10 || y >= 20 ? SKColors.Red : SKColors.Blue);
        var sprite = new Sprite(picture, new SKRectI(0, 0, 30, 30), new Vector2(0.5f, 0.5f)) { Border = new Vector4(10, 10, 10, 10) };
        stage.Add(new Quorvex.Engine.Core.Node("panel")).Add(new Panel { Sprite = sprite });
        using var frame = stage.Render();
        // The panel spans x 50..150 and y 70..130 on screen; its border stays 10 pixels wide.
        PixelAssert.Near(SKColors.Red, frame, 55, 100);
        // A picture stretched evenly would have a border 100 / 3, about 33 pixels, wide and show
        // red here; slicing ends the border at 60.
        PixelAssert.Near(SKColors.Blue, frame, 66, 100);
        PixelAssert.Near(SKColors.Blue, frame, 134, 100);
        PixelAssert.Near(SKColors.Red, frame, 145, 100);
        PixelAssert.Near(SKColors.Red, frame, 100, 75);
        PixelAssert.Near(SKColors.Blue, frame, 100, 86);
        PixelAssert.Near(SKColors.Black, frame, 48, 100);
    }
}
