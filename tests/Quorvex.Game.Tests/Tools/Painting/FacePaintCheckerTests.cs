/*
 * Drives the face-painting area through whole frames on a PaintStage and checks both of its modes.
 * Build sets up one node with painter, completion checker and FacePaintChecker, plus a hint line
 * and a brush whose tip says where paint lands. The first test needs canDraw set and the pointer
 * held, then moves the tip over the disc until success is raised. The second sets the eraser flag
 * and only lets frames pass, counting calls to a static callback.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tests.Tools.Painting;

public sealed class FacePaintCheckerTests
{
    sealed record Area(FacePaintChecker Face, RenderTexturePainter Painter, Node Tip, Node Line);

    /// <summary>
    /// Returns an area that has already run one frame, so the painter's isAutoInit has had its
    /// chance to act and the hint line is expected to be hidden. The tip is a node apart from the
    /// brush, and drag.triggerPos ties the two together, so tests steer the paint by moving the tip
    /// alone.
    /// </summary>
    static Area Build(PaintStage stage)
    {
        var node = stage.Add(new Node("blusher_paint"));
        var painter = node.Add<RenderTexturePainter>();
        painter.m_sourceTex = PaintPictures.Disc(128);
        painter.penTex = PaintPictures.SoftBrush(24);
        painter.isAutoInit = true;
        node.Add<PaintCompleteChecker>();
        var face = node.Add<FacePaintChecker>();
        var line = Ui.Image("hint line", Kit.Particle("pearl"), (0, 0), (200, 10));
        stage.Canvas.AddChild(line);
        var brush = new Node("brush");
        stage.Canvas.AddChild(brush);
        var tip = stage.Add(new Node("brush tip"));
        var drag = brush.Add<UGUIDrag>();
        drag.triggerPos = tip;
        face.line = line;
        face.drag = drag;
        stage.Frames(1);
        return new Area(face, painter, tip, line);
    }

    [Fact]
    public void The_area_paints_under_the_brush_blinks_its_hint_and_reports_success_once_at_ninety_five_percent()
    {
        using var stage = new PaintStage();
        var area = Build(stage);
        var successes = 0;
        area.Face.PaintSuccessEvent += () => successes++;
        Assert.False(area.Line.ActiveSelf);
        // Two more frames with canDraw still false show that time alone does not bring up the
        // hint.
        stage.Frames(2);
        Assert.False(area.Line.ActiveSelf);

        area.Face.canDraw = true;
        stage.Frames(1);
        Assert.True(area.Line.ActiveSelf);
        // The press only supplies a held finger: the pointer stays at (10, 10) from here on, while
        // the tip moves, so paint can only follow the tip.
        stage.World.Input.Press(new Vector2(10, 10));
        var checker = area.Painter.Node.Get<PaintCompleteChecker>()!;
        var succeededAt = -1f;
        // The brush sweeps the disc row by row, a little further each frame.
        for (var y = 0.6f; y > -0.7f && successes == 0; y -= 0.1f)
            for (var x = -0.7f; x < 0.7f && successes == 0; x += 0.12f)
            {
                area.Tip.Position = new Vector3(x, y, 0);
                stage.Frames(1);
                if (successes > 0) succeededAt = checker.Progress();
            }
        Assert.Equal(1, successes);
        // The upper bound matters as much as the lower one: success has to come on crossing 95
        // percent, with some check points still left, not once the disc is full.
        Assert.InRange(succeededAt, 0.95f, 0.99f);
        Assert.True(area.Face.isFinish);
        Assert.False(area.Line.ActiveSelf);

        // Finished: more brushing neither paints nor reports again.
        var left = checker.m_checkPoints.Count;
        // This row lies low on the disc, which the downward sweep reached last, so leftover points
        // are likeliest here and would be taken if painting still went on.
        for (var x = -0.7f; x < 0.7f; x += 0.1f)
        {
            area.Tip.Position = new Vector3(x, -0.45f, 0);
            stage.Frames(1);
        }
        Assert.Equal((1, left), (successes, checker.m_checkPoints.Count));
        Assert.False(area.Line.ActiveSelf);
        stage.Render("face-paint-done");
    }

    [Fact]
    public void In_eraser_mode_the_paint_fades_out_and_the_window_is_finished_a_hundred_frames_later()
    {
        using var stage = new PaintStage();
        var area = Build(stage);
        var finishCalls = new List<long>();
        FacePaintChecker.finishWindow = () => finishCalls.Add(stage.World.Clock.Frame);
        var start = stage.World.Clock.Frame;
        area.Face.isEeser = true;
        stage.Frames(50);
        // Fifty frames bring the alpha from 1 to 0.5, a loss of 0.01 a frame, which puts the end
        // of the fade at about frame 100.
        Assert.Equal(0.5f, area.Painter.canvasMat!.GetFloat("_Alpha"), 2);
        // That makes 105 frames in all, a few beyond the fade, so repeated calls can be counted: a
        // first call at frame 101 gives five calls, 101 to 105.
        stage.Frames(55);
        Assert.NotEmpty(finishCalls);
        Assert.InRange(finishCalls[0] - start, 100, 102);
        // The window finishes once; the area asks every frame from then on.
        Assert.Equal(finishCalls.Count, stage.World.Clock.Frame - finishCalls[0] + 1);
        // The callback is static and would otherwise outlive this test, still holding its list and
        // its stage.
        FacePaintChecker.finishWindow = null;
    }
}
