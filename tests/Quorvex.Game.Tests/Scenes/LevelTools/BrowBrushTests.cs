/*
 * Checks when a brow-painting stroke ends and when the brow counts as done. BrowStage builds one
 * paintable area with its brush and registers an eyebrow window, and the test paints it first with
 * gaps and then closely, reading the checker's progress after each pass.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Scenes.MakeUp;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tests.Scenes.LevelTools;

public sealed class BrowBrushTests
{
    sealed class BrowStage : IDisposable
    {
        public readonly BrushStage Brush;
        public BrownPaintTool Tool = null!;
        public Node LightBrow = null!;

        public BrowStage()
        {
            // Both callbacks run inside the BrushStage constructor, so Tool and LightBrow are
            // already set when the lines below use them.
            Brush = new BrushStage([new Vector2(0, 1.2f)], node => Tool = node.Add<BrownPaintTool>(), more: s =>
            {
                LightBrow = new Node("light_brown");
                s.Scene.Add(LightBrow);
                var window = new Node("EyeBrownWindow").Add<EyeBrownWindow>();
                window.light_brown = LightBrow;
                s.Scene.Add(window.Node);
                EyeBrownWindow._instance = window;
            });
            Tool.paint = Brush.Get<RenderTexturePainter>(0);
            Tool.checker = Brush.Get<PaintCompleteChecker>(0);
            // The brush's first frame builds the measure from the painter set just above.
            Tool.checker.SetDataByTexture(Tool.paint.sourceTexture!, Tool.paint.penTex!, Tool.paint.brushScale, 10);
        }

        public void Dispose()
        {
            // The instance is static and outlives the stage, so it is cleared to keep a later test
            // from finding this window.
            EyeBrownWindow._instance = null;
            Brush.Dispose();
        }
    }

    [Fact]
    public void A_stroke_ends_with_the_drag_and_the_brow_is_done_only_when_whole()
    {
        using var b = new BrowStage();
        // Three rows lie 0.45 apart and leave gaps; the twelve used later lie about 0.08 apart and
        // cover the whole disc.
        b.Brush.Paint(0, rows: 3);
        var progress = b.Tool.checker!.Progress();
        Assert.InRange(progress, 0.2f, 0.99f);
        // Let go mid-brow: the stroke is over, so the next one does not join on to it.
        Assert.False(b.Tool.paint!.isDrawing);
        Assert.False(b.Tool.canDraw);
        Assert.True(b.LightBrow.ActiveSelf);
        b.Brush.Stage.Seconds(1f);

        b.Brush.Paint(0, rows: 12, release: false);
        Assert.Equal(1f, b.Tool.checker.Progress());
        // The finger is still down here, so it is completion, not release, that has ended the
        // stroke and hidden the light brow.
        Assert.False(b.Tool.canDraw);
        Assert.False(b.LightBrow.ActiveSelf);
        b.Brush.Stage.Finger.Release(b.Brush.Stage.World.Input.Position);
        Assert.Empty(b.Brush.Stage.Problems);
    }
}
