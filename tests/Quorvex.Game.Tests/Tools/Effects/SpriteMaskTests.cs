/*
 * Renders white squares on a PaintStage to check two mask components: one clips in world space and
 * feeds its clip to shared materials, the other hands each renderer a clip in that renderer's own
 * space through a property block. Each test builds its nodes, steps a frame so that the mask can
 * pass on its values, then checks those values and sampled pixels. A mask that is moved or changed
 * is given another frame before it is read again.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Tools.Effects;
using SkiaSharp;

namespace Quorvex.Game.Tests.Tools.Effects;

public sealed class SpriteMaskTests
{
    static SpriteRenderer Square(PaintStage stage, string shader, Vector3 at, float turn = 0)
    {
        var node = stage.Add(new Node("Square") { LocalPosition = at, LocalRotationZ = turn });
        var renderer = node.Add<SpriteRenderer>();
        var picture = Painting.PaintPictures.Solid(SKColors.White, 200);
        renderer.Sprite = Sprite.Whole(picture);
        renderer.SharedMaterial = new Material(Shader.Get(shader));
        return renderer;
    }

    [Fact]
    public void A_world_mask_cuts_its_sprites_to_a_rectangle_that_follows_it_and_type_None_lets_all_through()
    {
        using var stage = new PaintStage();
        var square = Square(stage, Shader.SpriteWorldMask, Vector3.Zero);
        var maskNode = stage.Add(new Node("Mask"));
        var mask = maskNode.Add<SpriteMask>();
        // The Rect is x, y, width, height, while m_ClipRect holds two corners: x from -1 to -1 + 1
        // = 0, y from -1 to -1 + 2 = 1.
        mask.maskSize = new Rect(-1, -1, 1, 2);
        mask.maskMaterials = [null, square.SharedMaterial];
        stage.Frames(1);
        Assert.Equal(new Vector4(-1, -1, 0, 1), mask.m_ClipRect);
        using (var frame = stage.Render("mask-left-half"))
            Assert.Equal((255, 0), (PaintStage.At(frame, -0.5f, 0).Red, PaintStage.At(frame, 0.5f, 0).Red));

        // The clip now runs from -0.5 to 0.5 in x, so -0.7 falls outside and 0.3 inside, the
        // reverse of the first picture.
        maskNode.LocalPosition = new Vector3(0.5f, 0, 0);
        stage.Frames(1);
        using (var frame = stage.Render())
            Assert.Equal((0, 255), (PaintStage.At(frame, -0.7f, 0).Red, PaintStage.At(frame, 0.3f, 0).Red));

        mask.maskType = SpriteMask.MaskType.None;
        // A zero size is raised to MinSize, yet both sides still show, so type None does not clip
        // to that tiny rectangle.
        mask.maskSize = new Rect(0, 0, 0, 0);
        stage.Frames(1);
        Assert.Equal((SpriteMask.MinSize, SpriteMask.MinSize), (mask.maskSize.Width, mask.maskSize.Height));
        using (var frame = stage.Render())
            Assert.Equal((255, 255), (PaintStage.At(frame, -0.7f, 0).Red, PaintStage.At(frame, 0.7f, 0).Red));
    }

    [Fact]
    public void A_local_mask_hands_each_renderer_its_clip_in_its_own_space_with_the_turn_between_them()
    {
        using var stage = new PaintStage();
        var turned = Square(stage, Shader.SpriteLocalMask, new Vector3(1, 0, 0), turn: 90);
        var mask = stage.Add(new Node("Mask")).Add<SpriteMask2>();
        mask.maskSize = new Rect(0, -1, 3, 1);
        mask.maskRenderer = [turned, null];
        stage.Frames(1);

        var block = new MaterialPropertyBlock();
        turned.GetPropertyBlock(block);
        Assert.Equal(-90f, block.GetFloat("_Rotation"), 3);
        // Taking away the square's place leaves (-1, -1) and (2, 0), and a turn by -90 maps (x, y)
        // to (y, -x). The corners are not sorted afterwards, so the second may hold the smaller Y.
        var clip = block.GetVector("_MaskClip");
        // World (0, -1) and (3, 0) seen from a square at (1, 0) turned a quarter: (-1, 1) and (0, -2).
        Assert.Equal(new Vector4(-1, 1, 0, -2), Vector4.Round(clip * 1000) / 1000);
        using var frame = stage.Render("mask-local");
        // In world terms the mask covers y from -1 to 0, so the point below the square's middle
        // shows and the one above it is cut.
        Assert.Equal((255, 0), (PaintStage.At(frame, 1, -0.5f).Red, PaintStage.At(frame, 1, 0.5f).Red));
    }
}
