/*
 * Runs the cleaning, erasing, make-up and sprite-brush tools over the two-tone picture of a
 * ScribbleStage and judges them by the pixels of a rendered frame. Each test sets up the canvas
 * and tool, steps one frame, carries the tool along points given from the picture's centre, then
 * samples one spot on the stroke and others off it. Carry leaves the finger down, so state that
 * exists only during a stroke has to be read before Release. BaseTool.currentTool is static and
 * outlives a stage, which is why some tests clear it.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tests.Tools.Painting;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;
using Quorvex.Game.Tools.Scribble;
using SkiaSharp;
using static Quorvex.Game.Tests.Tools.Scribble.ScribbleStage;

namespace Quorvex.Game.Tests.Tools.Scribble;

public sealed class CleanAndMakeupTests
{
    /// <summary>
    /// Turns a point measured from the picture's centre into a world point: (-1.1, 0) becomes
    /// (-1.1, 1).
    /// </summary>
    static Vector2 World(float x, float y) => Centre + new Vector2(x, y);

    [Fact]
    public void The_cleaner_erases_a_coloured_picture_under_its_tip_and_leaves_the_canvas_painting_again()
    {
        using var s = new ScribbleStage(p => p.m_sourceTex = Source);
        s.Picture.Init();
        s.Picture.ShowScribbleComplete();
        var checker = s.Checker(new(-0.6f, 0), new(0.6f, 0), new(0, 0.9f));
        // The null after the real canvas makes the run cover an empty slot too. Two of the three
        // check points lie on the stroke at height 0, so the wipe can reach 2/3, which is past the
        // 0.5 rate without needing the point at 0.9.
        var cleaner = s.Hand.Tool<ScribbleCleanTool>("Sponge", 0, "bubble", t =>
        {
            t.painterCanvas = [s.Picture, null!];
            t.check = checker;
            t.completeRate = 0.5f;
        });
        var done = 0;
        cleaner.OnCheckComplete.Add(() => done++);
        s.Stage.Frames(1);
        BaseTool.currentTool = null;

        // Resting 20 frames at the point lets the tool catch up with the finger, which is still
        // down when isErase is read.
        s.Hand.Carry(cleaner.Node, 20, World(-1.1f, 0));
        Assert.True(s.Picture.isErase);
        s.Hand.Carry(cleaner.Node, 20, World(1.1f, 0));
        s.Hand.Release();

        Assert.False(s.Picture.isErase);
        Assert.Equal(1, done);
        using var frame = s.Frame("scribble-clean");
        // Black shows where the picture was wiped away; the next two samples sit 0.6 off the
        // stroke and must keep their green and blue.
        Assert.True(Near(SKColors.Black, At(frame, -0.6f, 0)), $"{At(frame, -0.6f, 0)}");
        Assert.True(Near(Green, At(frame, -0.6f, 0.6f)));
        Assert.True(Near(Blue, At(frame, 0.6f, -0.6f)));
    }

    [Fact]
    public void The_eraser_takes_the_cover_off_a_canvas_set_to_erase_and_skips_one_not_set_up()
    {
        using var s = new ScribbleStage(p =>
        {
            p.paintType = PaintType.None;
            p.m_isEraser = true;
            p.m_canvasColor = new Color(0.9f, 0.8f, 0.3f, 1);
        });
        s.Picture.Init();
        // This painter is never given an Init call, and the eraser must neither set it up nor
        // report a problem over it.
        var idle = s.Stage.Add(new Node("Idle")).Add<RenderTexturePainter>();
        var eraser = s.Hand.Tool<EarserTool>("Eraser", 0, "pearl", t => t.painterCanvas = [s.Picture, idle]);
        s.Stage.Frames(1);

        s.Hand.Carry(eraser.Node, World(-1.1f, -0.5f), World(1.1f, -0.5f));
        s.Hand.Release();

        using var frame = s.Frame("scribble-erase");
        // The stroke runs at height -0.5, so the cover is gone there and still present at 0.5 on
        // the other side of the centre.
        Assert.True(Near(SKColors.Black, At(frame, 0, -0.5f)), $"{At(frame, 0, -0.5f)}");
        Assert.False(Near(SKColors.Black, At(frame, 0, 0.5f)));
        Assert.False(idle.isInited);
        Assert.Empty(s.Stage.Problems);
    }

    [Fact]
    public void A_make_up_stroke_is_drawn_on_a_canvas_in_front_and_merged_into_the_real_one_when_the_finger_lifts()
    {
        using var s = new ScribbleStage(p => p.paintType = PaintType.Scribble);
        var brush = s.Hand.Tool<MakeupTool>("Blush", 0, "petal_rose", t =>
        {
            t.painterCanvas = s.Picture;
            t.sourceTex = Source;
            t.penTex = PaintPictures.SoftBrush(32);
        });
        s.Stage.Frames(1);

        s.Hand.Carry(brush.Node, World(-1.1f, 0), World(1.1f, 0));
        // Taken while the finger is down, because the tool's field is null after the release and
        // the node could not be checked for being destroyed.
        var temp = brush.m_tempPainterCanvas!;
        Assert.Equal("temp paint canvas", temp.Node.Name);
        // A smaller Z is nearer the viewer, so the stroke shows over the real canvas before it is
        // merged.
        Assert.True(temp.Node.LocalPosition.Z < s.Picture.Node.LocalPosition.Z);
        Assert.Same(s.Picture.Node.Get<MeshFilter>()!.Mesh, temp.Node.Get<MeshFilter>()!.Mesh);
        using (var during = s.Frame())
            Assert.True(Near(Green, At(during, -0.6f, 0)), $"{At(during, -0.6f, 0)}");
        s.Hand.Release();

        // With the temporary canvas gone, the colours sampled below can only come from the real
        // one.
        Assert.Null(brush.m_tempPainterCanvas);
        Assert.False(temp.Node.IsAlive);
        using var frame = s.Frame("scribble-makeup");
        Assert.True(Near(Green, At(frame, -0.6f, 0)), $"{At(frame, -0.6f, 0)}");
        Assert.True(Near(Blue, At(frame, 0.6f, 0)));
        Assert.True(Near(SKColors.Black, At(frame, 0, 0.7f)));

        // A second stroke over the first lays the same colour, not a deeper one.
        s.Hand.Carry(brush.Node, World(-1.1f, 0.05f), World(1.1f, 0.05f));
        s.Hand.Release();
        using var again = s.Frame();
        Assert.True(Near(Green, At(again, -0.6f, 0)), $"{At(again, -0.6f, 0)}");
        // Repeated strokes must not pile up nodes: one picture remains and no temporary canvas.
        Assert.Equal(1, s.Stage.World.Scenes.Active.RootNodes.Count(n => n.Name == "Picture"));
        Assert.DoesNotContain(s.Stage.World.Scenes.Active.RootNodes, n => n.Name == "temp paint canvas");
        BaseTool.currentTool = null;
    }

    [Fact]
    public void A_sprite_brush_finishes_when_every_canvas_reaches_its_rate_and_then_stays_home()
    {
        using var s = new ScribbleStage(p => p.m_sourceTex = Source);
        s.Picture.Init();
        // Three of the four points lie on the stroke, giving 3/4 = 0.75, exactly the brush's rate,
        // so reaching the rate is enough to finish here.
        var checker = s.Checker(new(-0.6f, 0), new(0, 0), new(0.6f, 0), new(0, 0.9f));
        var node = s.Stage.Add(new Node("Brush") { LocalPosition = new Vector3(-2, -2, 0) });
        node.Add<SpriteRenderer>().Sprite = Kit.Particle("flower_rose");
        node.Add<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);
        var drag = node.Add<SpriteDrag>();
        drag.releaseAutoBack = true;
        drag.backEffect = DragBackEffect.TweenPosition;
        var brush = node.Add(new SpriteScribbleTool { painters = [s.Picture], checkOverRate = 0.75f, usedSprite = Kit.Particle("star_gold") });
        var (reports, completions) = (new List<float>(), 0);
        brush.onProgress = reports.Add;
        brush.onComplete = () => completions++;
        s.Stage.Frames(1);

        s.Hand.Carry(node, World(-1.1f, 0), World(1.1f, 0));
        s.Hand.Release();

        Assert.Equal(1, completions);
        // No progress report may reach 1; the finish is told through onComplete.
        Assert.All(reports, r => Assert.True(r < 1));
        Assert.Equal(0.75f, checker.Progress());
        Assert.Equal(new Vector3(-2, -2, 0), node.Position);
        // Heads for the one point still unpainted. A brush that still worked would raise the
        // progress from 0.75 to 1 or leave its home.
        s.Hand.Carry(node, World(0, 0.9f));
        s.Hand.Release();
        Assert.Equal((1, new Vector3(-2, -2, 0)), (completions, node.Position));
        Assert.Equal(0.75f, checker.Progress());
    }
}
