/*
 * Draws an eyebrow guide of four dots and three lines by dragging from the first dot to each of
 * the others in turn. Build makes the pictures and wires them into a LineAction; the test then
 * shows the dots, tries a dot out of turn, draws the lines in order and shows the finished guide
 * again. Progress is read from the lines' fill, step and isFinish, while completion is announced
 * through the static showLightEyeBrown.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Effects;

namespace Quorvex.Game.Tests.Tools.Effects;

public sealed class LineActionTests
{
    /// <summary>
    /// Dots[0] is where each drag starts, and reaching Dots[i] fills Lines[i - 1].
    /// </summary>
    sealed class Brow
    {
        public required LineAction Guide;
        public required Node[] Dots;
        public required Image[] Lines;
    }

    static Brow Build(PaintStage stage)
    {
        // The area is fully clear but catches touches, so it can take the pointer without being
        // seen.
        var area = Ui.Image("Brow", null, (0, 0), (560, 360), color: Color.Clear, catchesTouches: true);
        stage.Canvas.AddChild(area);
        var guide = area.Add<LineAction>();
        (float, float)[] spots = [(-220, 0), (120, 120), (170, 0), (120, -120)];
        // The dots start transparent, so full alpha later proves that ShowButton faded them in.
        var dots = spots.Select((at, i) => Ui.Image("dot" + i, Kit.Particle("pearl"), at, (44, 44), color: Color.TransparentWhite, catchesTouches: true)).ToArray();
        var lines = Enumerable.Range(1, 3).Select(i =>
        {
            var node = Ui.Image("line" + i, Kit.Particle("pearl"), (0, 0), (300, 12));
            var image = node.Get<Image>()!;
            image.Kind = ImageKind.Filled;
            // A filled image at zero shows nothing, and its amount then measures how much of the
            // line is drawn.
            image.FillAmount = 0;
            return image;
        }).ToArray();
        foreach (var line in lines) area.AddChild(line.Node);
        foreach (var dot in dots) area.AddChild(dot);
        (guide.point0, guide.point1, guide.point2, guide.point3) = (dots[0], dots[1], dots[2], dots[3]);
        (guide.line1, guide.line2, guide.line3) = (lines[0], lines[1], lines[2]);
        stage.Frames(2);
        return new Brow { Guide = guide, Dots = dots, Lines = lines };
    }

    [Fact]
    public void Each_line_fills_in_half_a_second_once_its_own_dot_is_reached_and_the_third_lights_the_brow()
    {
        using var stage = new PaintStage();
        stage.PutSound(LineAction.ShowSound);
        stage.PutSound(LineAction.FillSound);
        var lit = 0;
        LineAction.showLightEyeBrown = () => lit++;
        var brow = Build(stage);
        brow.Guide.ShowButton();
        stage.Seconds(1.1f);
        Assert.All(brow.Dots, d => Assert.Equal(1f, d.Get<Image>()!.Color.A, 3));
        Assert.NotNull(brow.Guide.finger);

        // Toward the third dot while the first line is due: nothing.
        stage.Pointer.Drag(stage.ScreenPointOf(brow.Dots[0]), stage.ScreenPointOf(brow.Dots[3]));
        // Longer than the half second a line takes, so one started by the wrong dot would show.
        stage.Seconds(0.6f);
        Assert.All(brow.Lines, l => Assert.Equal(0f, l.FillAmount));

        stage.Pointer.Drag(stage.ScreenPointOf(brow.Dots[0]), stage.ScreenPointOf(brow.Dots[1]), seconds: 0.3f);
        // Filling starts only when the finger reaches the dot, near the end of the 0.3-second
        // drag, so the line is caught partly drawn here. Another half second completes it.
        Assert.InRange(brow.Lines[0].FillAmount, 0.05f, 0.5f);
        stage.Seconds(0.5f);
        Assert.Equal((1f, 1), (brow.Lines[0].FillAmount, brow.Guide.step));
        Assert.Single(stage.Audio.Named(LineAction.FillSound));

        for (var i = 2; i <= 3; i++)
        {
            // Each drag sets out from the first dot again, not from the one reached last.
            stage.Pointer.Drag(stage.ScreenPointOf(brow.Dots[0]), stage.ScreenPointOf(brow.Dots[i]), seconds: 0.3f);
            stage.Seconds(0.6f);
        }
        Assert.All(brow.Lines, l => Assert.Equal(1f, l.FillAmount));
        Assert.True(brow.Guide.isFinish);
        Assert.Equal(1, lit);

        // Finished: the sound still plays, but nothing more is shown.
        brow.Dots[1].Get<Image>()!.Color = Color.TransparentWhite;
        brow.Guide.ShowButton();
        stage.Seconds(1.1f);
        // The dot was made transparent by hand, and 1.1 seconds were enough for the first fade, so
        // zero alpha means no new fade began.
        Assert.Equal(0f, brow.Dots[1].Get<Image>()!.Color.A);
        Assert.Equal(2, stage.Audio.Named(LineAction.ShowSound).Count());
        stage.Render("brow-guide");
        Assert.Empty(stage.Problems);
        // The callback is static and would outlive this stage, still holding this test's counter.
        LineAction.showLightEyeBrown = null;
    }
}
