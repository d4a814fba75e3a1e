/*
 * Checks how material values reach the screen and who shares them, how the two mask shaders clip,
 * and how a gradient is evaluated. The drawing tests place white sprites, change a material or a
 * property block, render, and probe single pixels. Px and Py turn world positions into those
 * pixels. The property and gradient tests need no stage and compare values directly.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Drawing;

public sealed class MaterialTests
{
    [Fact]
    public void A_copy_changes_alone_and_a_block_overrides_one_renderer_only()
    {
        using var stage = new Stage();
        var shared = new Material(Shader.Get(Shader.Sprite)) { Color = new Color(1, 0, 0) };
        var white = Stage.Solid(SKColors.White, 40, 40);
        var a = stage.Sprite("a", white, new Vector3(-0.5f, 0, 0));
        var b = stage.Sprite("b", white, new Vector3(0.5f, 0, 0));
        a.SharedMaterial = b.SharedMaterial = shared;
        var block = new MaterialPropertyBlock();
        block.SetColor("_Color", new Color(0, 0, 1));
        b.SetPropertyBlock(block);
        // Changing the block after handing it over must not reach the renderer: "b" stays blue, so
        // it keeps the values as they were at SetPropertyBlock.
        block.SetColor("_Color", new Color(0, 1, 0));
        using (var frame = stage.Render())
        {
            PixelAssert.Near(SKColors.Red, frame, 50, 100);
            PixelAssert.Near(SKColors.Blue, frame, 150, 100);
        }
        var copy = new Material(shared);
        copy.Color = Color.White;
        Assert.Equal(new Color(1, 0, 0), shared.Color);
        // Material, unlike SharedMaterial, gives "a" a material of its own, so turning it yellow
        // leaves the shared one, still used by "b", red.
        a.Material!.Color = new Color(1, 1, 0);
        Assert.Equal(new Color(1, 0, 0), b.SharedMaterial!.Color);
        var read = new MaterialPropertyBlock();
        b.GetPropertyBlock(read);
        Assert.Equal(new Color(0, 0, 1), read.GetColor("_Color"));
        using (var frame = stage.Render()) PixelAssert.Near(SKColors.Yellow, frame, 50, 100);
    }

    [Fact]
    public void Properties_read_back_as_set_and_unknown_shaders_are_refused()
    {
        var m = new Material(Shader.Get(Shader.Paint));
        m.SetFloat("_BlendSrc", 5);
        m.SetVector("_MaskClip", new Vector4(1, 2, 3, 4));
        m.SetColor("_Color", new Color(0.1f, 0.2f, 0.3f, 0.4f));
        Assert.Equal(5, m.GetInt("_BlendSrc"));
        Assert.Equal(new Vector4(1, 2, 3, 4), m.GetVector("_MaskClip"));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), m.GetColor("_Color"));
        // A property that was not set on this material is reported as missing.
        Assert.False(m.HasProperty("_Alpha"));
        // Setting a value equal to the present one must leave Version alone, so the version tells
        // of real changes.
        var v = m.Version;
        m.SetFloat("_BlendSrc", 5);
        Assert.Equal(v, m.Version);
        // Find answers an unknown name with null, while Get throws.
        Assert.Null(Shader.Find("Nope"));
        Assert.Throws<ArgumentException>(() => Shader.Get("Nope"));
    }

    [Fact]
    public void A_world_mask_clips_to_its_rectangle_and_type_zero_shows_all()
    {
        using var stage = new Stage();
        var r = stage.Sprite("s", Stage.Solid(SKColors.White, 100, 100), Vector3.Zero);
        var mask = new Material(Shader.Get(Shader.SpriteWorldMask));
        mask.SetFloat("_MaskType", 2);
        // Two opposite corners as x, y, x, y, here with the larger x first. The rectangle spans x
        // from -0.25 to 0, pixels 75 to 100, so 90 is inside while 110 and 70 lie outside on
        // either side.
        mask.SetVector("_MaskClip", new Vector4(0, 0.5f, -0.25f, -0.5f));
        r.SharedMaterial = mask;
        using (var frame = stage.Render())
        {
            PixelAssert.Near(SKColors.White, frame, 90, 100);
            PixelAssert.Near(SKColors.Black, frame, 110, 100);
            PixelAssert.Near(SKColors.Black, frame, 70, 100);
        }
        // Pixel 120 lies outside the rectangle yet is white now, so type 0 ignores the clip. The
        // material is edited in place, without assigning it again.
        mask.SetFloat("_MaskType", 0);
        using (var frame = stage.Render()) PixelAssert.Near(SKColors.White, frame, 120, 100);
    }

    [Fact]
    public void A_local_mask_clips_in_the_renderers_space_turned_by_its_rotation()
    {
        using var stage = new Stage();
        var r = stage.Sprite("s", Stage.Solid(SKColors.White, 300, 300), new Vector3(-0.2f, -0.1f, 0));
        r.SharedMaterial = new Material(Shader.Get(Shader.SpriteLocalMask));
        var block = new MaterialPropertyBlock();
        // A rectangle 0.8 by 0.4 turned 30 degrees from the renderer's origin: its far corner is (0.493, 0.746).
        block.SetVector("_MaskClip", new Vector4(0, 0, 0.4928f, 0.7464f));
        block.SetFloat("_Rotation", 30);
        r.SetPropertyBlock(block);
        using var frame = stage.Render();
        // Takes points in the renderer's space and adds its position (-0.2, -0.1), so (0.55, 0.4)
        // is read at pixel (135, 70).
        void Expect(SKColor c, float x, float y) => PixelAssert.Near(c, frame, Px(x - 0.2f), Py(y - 0.1f));
        // This point lies outside an unturned box reaching to 0.4928, but turned back by 30
        // degrees it is about (0.68, 0.07), inside 0.8 by 0.4. The point (0.2, 0.7) below is the
        // reverse: inside the unturned box, outside the turned one.
        Expect(SKColors.White, 0.55f, 0.4f);
        Expect(SKColors.White, -0.1f, 0.3f);
        Expect(SKColors.Black, 0.2f, 0.7f);
        Expect(SKColors.Black, 0.3f, 0.05f);
    }

    /// <summary>
    /// The stage shows 100 pixels a unit with the world origin at pixel (100, 100). Pixel rows grow
    /// downwards, so Py subtracts: 0.3 becomes 70.
    /// </summary>
    static int Px(float x) => (int)MathF.Round(100 + x * 100);
    static int Py(float y) => (int)MathF.Round(100 - y * 100);

    [Fact]
    public void Gradients_blend_between_keys_and_hold_beyond_them()
    {
        var g = new Gradient();
        // The colour keys are given out of order on purpose. At 0.25 the colour is halfway from
        // red at 0 to blue at 0.5, and alpha, with keys at 0 and 1, is 0.75. Beyond the last
        // colour key blue holds while alpha still falls to 0.
        g.SetKeys([(0.5f, new Color(0, 0, 1)), (0f, new Color(1, 0, 0))], [(0f, 1f), (1f, 0f)]);
        Assert.Equal(new Color(0.5f, 0, 0.5f, 0.75f), g.Evaluate(0.25f));
        Assert.Equal(new Color(0, 0, 1, 0f), g.Evaluate(1f));
        Assert.Equal(new Color(1, 0, 0, 1f), g.Evaluate(-1f));
    }
}
