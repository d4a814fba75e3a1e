/*
 * Checks Paint3D, which finds the painted spot by casting the finger's ray onto a mesh collider
 * and using the texture coordinate it hits. Mug builds a flat quad as the painted surface and runs
 * one frame so that it initialises itself. The Mugger component then passes the held pointer on as
 * Drawing calls and ends the stroke on release. The tests read the canvas alpha, or the reported
 * problems when set-up is refused.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Tools.Painting;
using static Quorvex.Game.Tests.Tools.Painting.GeneralPainterFixture;

namespace Quorvex.Game.Tests.Tools.Painting;

public sealed class Paint3DTests
{
    /// <summary>A mug's side as a quad collider at the origin, painted through the ray's texture coordinate.</summary>
    static Paint3D Mug(PaintStage stage, bool erase, Action<Paint3D>? configure = null)
    {
        // Order matters here: configure runs after the defaults and before the first frame, so its
        // changes are in place when isAutoInit acts, and Show comes after it so that the renderer
        // gets the final canvas material.
        var node = stage.Add(new Node("Mug"));
        node.Add<MeshCollider>().SetQuad(new Vector2(2.56f, 2.56f));
        var paint = node.Add<Paint3D>();
        paint.m_isEraser = erase;
        paint.paintType = Paint3D.PaintType.DrawLine;
        paint.m_penColor = new Color(0, 0.8f, 0.3f, 1);
        paint.m_renderTexWidth = paint.m_renderTexHeight = Size;
        paint.m_sourceTex = PaintPictures.TwoTone(Size);
        paint.penMat = new Material(Shader.Get(Shader.Paint)) { MainTexture = PaintPictures.SoftBrush(24) };
        paint.canvasMat = new Material(Shader.Get(Shader.Scribble));
        paint.isAutoInit = true;
        configure?.Invoke(paint);
        Show(node, paint.canvasMat);
        node.Add<Mugger>().paint = paint;
        stage.Frames(1);
        return paint;
    }

    sealed class Mugger : Component
    {
        public Paint3D? paint;

        protected override void OnUpdate()
        {
            // A held finger sends its position every frame even when it rests; the stroke is
            // closed only in the frame of the release.
            if (World.Input.IsDown) paint?.Drawing(new Vector3(World.Input.Position, 0));
            else if (World.Input.WentUp) paint?.EndDraw();
        }
    }

    [Fact]
    public void A_stroke_over_the_mesh_paints_where_its_ray_meets_it_and_leaving_the_mesh_ends_the_stroke()
    {
        using var stage = new PaintStage();
        var paint = Mug(stage, erase: false);
        Assert.Same(paint.m_rt!.Texture, paint.canvasMat!.GetTexture("_RenderTex"));

        // The mesh ends at y 1.28. Going up in steps of 1.1 / 12, the last point on it is at y
        // 1.23, and the return leg comes back in at the same height. Reading the alpha at (0,
        // 1.22) would therefore catch a band drawn between the two.
        Path(stage, new Vector2(-1, 0.5f), new Vector2(-1, 1.6f), new Vector2(1, 1.6f), new Vector2(1, 0.5f));

        Assert.True(CanvasAlpha(paint.m_rt, -1, 0.8f) > 200);
        Assert.True(CanvasAlpha(paint.m_rt, 1, 0.8f) > 200);
        Assert.True(CanvasAlpha(paint.m_rt, 0, 1.22f) < 10);
        Assert.Empty(stage.Problems);
    }

    [Fact]
    public void An_eraser_mug_starts_opaque_black_and_a_material_without_a_canvas_paints_nothing()
    {
        using var stage = new PaintStage();
        var paint = Mug(stage, erase: true);
        Assert.Equal(255, CanvasAlpha(paint.m_rt!, 0, 0));
        using (var pixels = paint.m_rt!.ReadPixels())
            Assert.Equal(new SkiaSharp.SKColor(0, 0, 0, 255), PaintPictures.PixelAt(pixels, 10, 10));

        // The canvas is looked up on the material passed in. This one has never been given a
        // canvas, so the two calls must leave the mug's own canvas opaque.
        var elsewhere = new Material(Shader.Get(Shader.Paint));
        paint.Drawing(new Vector3(stage.Screen(-1, 0), 0), null, elsewhere);
        paint.Drawing(new Vector3(stage.Screen(1, 0), 0), null, elsewhere);
        Assert.Equal(255, CanvasAlpha(paint.m_rt, 0, 0));

        // The same stroke through the mug's own material does erase, which shows that the calls
        // above failed for want of a canvas and not because of their positions.
        stage.Pointer.Drag(stage.Screen(-1, 0), stage.Screen(1, 0), 0.3f);
        Assert.True(CanvasAlpha(paint.m_rt, 0, 0) < 30);
    }

    [Fact]
    public void Without_a_picture_or_a_collider_the_mug_says_so_and_stays_unusable()
    {
        using var stage = new PaintStage();
        var noPicture = Mug(stage, false, p => p.m_sourceTex = null);
        Assert.False(noPicture.isInited);
        // The plate lacks a picture as well as a collider, yet only the collider is reported for
        // it. The first mug lives through this second frame too and must not repeat its message.
        var bare = stage.Add(new Node("Plate")).Add<Paint3D>();
        bare.isAutoInit = true;
        stage.Frames(1);
        Assert.False(bare.isInited);
        Assert.Equal(["m_sourceTex 不能为null!", "MeshCollider 不能为null!"], stage.Problems);
    }
}
