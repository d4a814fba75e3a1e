/*
 * Checks when a picture that covers the screen lets the renderer skip what is drawn before it.
 * Counters stand under, before and after the cover, and a test compares their values around one
 * rendered frame: 0 means skipped, 1 means drawn. Scene and DrawsUnder serve the tests with a
 * sprite as cover, while the canvas test builds its own boxes and counts four places at once.
 * Counters run on for the life of a stage, so the differences matter and not the totals.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using SkiaSharp;
using InterfaceStage = Quorvex.Engine.Tests.Interface.Stage;

namespace Quorvex.Engine.Tests.Drawing;

/// <summary>
/// Whatever an opaque full-screen picture paints over is left out of the frame; anything less sure than that
/// (a hair of fade, one clear pixel, an edge short of the screen, a material, a clip) draws everything.
/// </summary>
public sealed class HiddenDrawTests
{
    /// <summary>Counts its draws; drawn before everything else.</summary>
    sealed class Below : Renderer
    {
        public int Draws;
        public override void Draw(DrawContext context) => Draws++;
    }

    /// <summary>A canvas graphic that counts its paints and paints nothing.</summary>
    sealed class Tally : Graphic
    {
        public int Paints;
        protected internal override void Paint(SKCanvas canvas, float alpha, SKBlendMode blend) => Paints++;
    }

    /// <summary>
    /// Fills a square texture with one colour, four bytes a pixel in the order red, green, blue,
    /// alpha. Byte 3 is thus the alpha of the first pixel and the last byte that of the last pixel,
    /// which the tests below rely on.
    /// </summary>
    static Texture Solid(SKColor color, int size = 4)
    {
        var t = Texture.Blank(size, size);
        for (var i = 0; i < size * size; i++)
        {
            t.Pixels[i * 4] = color.Red;
            t.Pixels[i * 4 + 1] = color.Green;
            t.Pixels[i * 4 + 2] = color.Blue;
            t.Pixels[i * 4 + 3] = color.Alpha;
        }
        // Apply comes after the pixel writes, here and wherever a test edits pixels later, so that
        // the texture takes up the change.
        t.Apply();
        return t;
    }

    /// <summary>A stage with a counted drawable at the back and a 4-pixel sprite stretched over the 768 by 1024 stage.</summary>
    static (InterfaceStage Stage, Below Below, SpriteRenderer Cover) Scene()
    {
        var stage = new InterfaceStage();
        // The interface canvas is switched off, so the sprite is the one possible cover.
        stage.Canvas.Node.SetActive(false);
        var below = stage.World.Scenes.Active.Add(new Node("Below")).Add(new Below { SortingOrder = -1 });
        // 4 pixels times 192 is 768 and 4 times 256 is 1024, an exact fit with no margin, so a
        // slight shift or a smaller scale uncovers an edge.
        var node = new Node("Backdrop") { LocalScale = new Vector3(192, 256, 1) };
        stage.World.Scenes.Active.Add(node);
        var cover = node.Add<SpriteRenderer>();
        cover.Sprite = Sprite.Whole(Solid(new SKColor(40, 90, 200)));
        return (stage, below, cover);
    }

    /// <summary>
    /// Renders one frame and returns how many draws it added to the counter.
    /// </summary>
    static int DrawsUnder(InterfaceStage stage, Below below)
    {
        var before = below.Draws;
        using var _ = stage.Render();
        return below.Draws - before;
    }

    /// <summary>
    /// The names are matched by the switch in the test. The first has no branch there and leaves
    /// the cover as Scene made it.
    /// </summary>
    public static TheoryData<string, bool> SpriteCases => new()
    {
        { "opaque over the screen", true },
        { "a hair of fade", false },
        { "one clear pixel", false },
        { "a pixel short of the left edge", false },
        { "a material", false },
    };

    [Theory]
    [MemberData(nameof(SpriteCases))]
    public void Only_a_sure_opaque_sprite_over_the_screen_leaves_out_what_lies_under_it(string change, bool hides)
    {
        var (stage, below, cover) = Scene();
        using var _ = stage;
        switch (change)
        {
            // 0.996 times 255 is 253.98, so even as a byte the fade falls short of 255.
            case "a hair of fade": cover.Color = Color.White.WithAlpha(0.996f); break;
            case "one clear pixel":
                var t = cover.Sprite!.Texture;
                // Sets the alpha of the first pixel to 254, one step below solid, which already
                // counts as not opaque.
                t.Pixels[3] = 254;
                t.Apply();
                break;
            // Moves the exactly fitting cover to the right, which bares a thin strip at the left
            // edge.
            case "a pixel short of the left edge": cover.Node.LocalPosition = new Vector3(0.011f, 0, 0); break;
            case "a material": cover.SharedMaterial = new Material(Shader.Get(Shader.Sprite)); break;
        }
        Assert.Equal(hides ? 0 : 1, DrawsUnder(stage, below));
    }

    /// <summary>
    /// Goes back and forth on one stage, so an answer kept from an earlier frame would show up as a
    /// wrong count.
    /// </summary>
    [Fact]
    public void What_lies_under_shows_again_the_frame_the_cover_stops_hiding_it()
    {
        var (stage, below, cover) = Scene();
        using var _ = stage;
        Assert.Equal(0, DrawsUnder(stage, below));

        // The frame still looks as the cover alone makes it.
        using (var frame = stage.Render()) Assert.Equal(new SKColor(40, 90, 200), frame.GetPixel(0, 0));

        cover.Enabled = false;
        Assert.Equal(1, DrawsUnder(stage, below));
        cover.Enabled = true;
        Assert.Equal(0, DrawsUnder(stage, below));

        // Pixels made clear after the first frames count at once.
        var t = cover.Sprite!.Texture;
        // The last byte is the alpha of the last pixel; one clear pixel in the corner is enough to
        // bring back the draw below.
        t.Pixels[^1] = 0;
        t.Apply();
        Assert.Equal(1, DrawsUnder(stage, below));

        cover.Sprite = Sprite.Whole(Solid(SKColors.Red));
        Assert.Equal(0, DrawsUnder(stage, below));
        // The cover is now 4 times 100, or 400 pixels wide on a 768 pixel stage, leaving both
        // sides open.
        cover.Node.LocalScale = new Vector3(100, 256, 1);
        Assert.Equal(1, DrawsUnder(stage, below));
    }

    /// <summary>
    /// Canvas graphics are painted in tree order: Earlier, the popup's image, its child Later, then
    /// After. The cover may drop Earlier and the scene below, but not the two painted on top of it.
    /// </summary>
    [Fact]
    public void An_opaque_image_over_the_canvas_leaves_out_the_graphics_before_it_and_keeps_those_after()
    {
        using var stage = new InterfaceStage();
        var below = stage.World.Scenes.Active.Add(new Node("Below")).Add(new Below());
        var earlier = InterfaceStage.Box(stage.Root, "Earlier", Vector2.Zero, new(100, 100)).Add(new Tally());
        var popup = InterfaceStage.Box(stage.Root, "Popup", Vector2.Zero, new(768, 1024));
        var back = popup.Add(new Image { Color = new Color(1, 0.5f, 0) });
        var later = InterfaceStage.Box(popup, "Later", Vector2.Zero, new(100, 100)).Add(new Tally());
        var after = InterfaceStage.Box(stage.Root, "After", Vector2.Zero, new(100, 100)).Add(new Tally());

        (int Below, int Earlier, int Later, int After) Frame()
        {
            // Copies the running counts before the render, so the tuple returned holds this
            // frame's draws alone.
            var counts = (below.Draws, earlier.Paints, later.Paints, after.Paints);
            using var frame = stage.Render();
            return (below.Draws - counts.Item1, earlier.Paints - counts.Item2, later.Paints - counts.Item3, after.Paints - counts.Item4);
        }

        Assert.Equal((0, 0, 1, 1), Frame());
        using (var frame = stage.Render()) Assert.Equal(new SKColor(255, 128, 0), frame.GetPixel(10, 10));

        // A fading group, a clip around it, or a picture with clear pixels: all drawn again.
        var group = popup.Add(new CanvasGroup { Alpha = 0.99f });
        Assert.Equal((1, 1, 1, 1), Frame());
        group.Alpha = 1f;
        Assert.Equal((0, 0, 1, 1), Frame());
        var clip = stage.Root.Add(new RectMask());
        Assert.Equal((1, 1, 1, 1), Frame());
        // The mask goes off in the same step as the disc comes in, so the disc's clear corners are
        // the one reason left to draw everything.
        clip.Enabled = false;
        back.Sprite = Interface.Pictures.Disc(8);
        Assert.Equal((1, 1, 1, 1), Frame());
        back.Sprite = Sprite.Whole(Solid(SKColors.Green));
        Assert.Equal((0, 0, 1, 1), Frame());
        // Hiding the popup takes its child Later along, hence 0 for Later while the other three
        // are drawn.
        popup.SetActive(false);
        Assert.Equal((1, 1, 0, 1), Frame());
    }
}
