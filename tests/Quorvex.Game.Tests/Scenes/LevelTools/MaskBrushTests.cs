/*
 * Checks the mask brush on two faces that share one progress bar. MaskStage wires the spa page,
 * its bar, a mask manager on each face and the brush; the tests then paint with a simulated finger
 * or set the two values directly. Progress is kept per face, while the bar combines both, so the
 * tests read the checkers, the bar's fill and the view's finish flags separately.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Scenes.Spa;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Scenes.LevelTools;

public sealed class MaskBrushTests
{
    /// <summary>The spa's page with its bar, Pemma's face on the left and Tavine's on the right, and the mask brush.</summary>
    sealed class MaskStage : IDisposable
    {
        public readonly BrushStage Brush;
        public Image Slider = null!;
        public LuxurySpaViewController View = null!;
        public PaintMaskTool Tool = null!;

        public MaskStage()
        {
            // Area 0 is the left face and area 1 the right one; the same order is used for the
            // managers here and for the view's mask_finish flags.
            Brush = new BrushStage([new Vector2(-1.3f, 1.2f), new Vector2(1.3f, 1.2f)], node => Tool = node.Add<PaintMaskTool>(),
                (_, face, i) =>
                {
                    if (i == 0) face.Add<PemmaMaskManger>();
                    else face.Add<TavineMaskManager>();
                },
                s =>
                {
                    var page = new Node("Page").Add<LuxurySpaPageManager>();
                    s.Scene.Add(page.Node);
                    var ui = new Node("UI").Add<LuxurySpaUIController>();
                    s.Scene.Add(ui.Node);
                    var bar = Image("Bar", Kit.ProgressTrack, at: (0, 420), size: (320, 40));
                    bar.SetParent(s.Canvas);
                    var fill = Image("Fill", Kit.ProgressFill, size: (300, 30));
                    fill.SetParent(bar);
                    // The bar starts hidden, so seeing it later proves that picking up the brush
                    // turned it on.
                    bar.SetActive(false);
                    ui.slider = Slider = fill.Get<Image>()!;
                    page.uiController = ui;
                    View = page.viewController = new Node("View").Add<LuxurySpaViewController>();
                    s.Scene.Add(View.Node);
                });
            // The managers and the tool can be linked only after the BrushStage constructor has
            // returned, because Get and Drag go through the finished stage.
            Brush.Get<PemmaMaskManger>(0).tool = Brush.Get<TavineMaskManager>(1).tool = Brush.Drag;
            Tool.pemma_mask = Brush.Get<PemmaMaskManger>(0);
            Tool.tavine_mask = Brush.Get<TavineMaskManager>(1);
        }

        /// <summary>
        /// Slider is the fill, and it is the parent bar that gets shown or hidden, so the parent is
        /// asked.
        /// </summary>
        public bool BarShown => Slider.Node.Parent!.ActiveInHierarchy;

        public void Dispose() => Brush.Dispose();
    }

    [Fact]
    public void The_brush_paints_only_the_face_it_passes_and_the_bar_shows_the_mean()
    {
        using var m = new MaskStage();
        var pemma = m.Brush.Get<PemmaMaskManger>(0);
        var tavine = m.Brush.Get<TavineMaskManager>(1);
        Assert.False(pemma.canDraw || tavine.canDraw);
        // The finger stays down so that the bar and canDraw can be read while the brush is in use.
        m.Brush.Paint(1, rows: 3, release: false);
        Assert.True(m.BarShown);
        Assert.True(pemma.canDraw && tavine.canDraw);
        var t = tavine.t_checker!.Progress();
        // The upper bound keeps this face short of the nine tenths at which it would be done.
        Assert.InRange(t, 0.2f, 0.89f);
        Assert.Equal(0f, pemma.p_checker!.Progress());
        // The other face is at 0, so the mean is (0 + t) / 2; a t of 0.6 would fill the bar to
        // 0.3.
        Assert.Equal(t * 0.5f, m.Slider.FillAmount, 3);
        m.Brush.Stage.Finger.Release(m.Brush.Stage.World.Input.Position);
        // Still flying home, the brush still lets the faces paint; once back, it does not.
        Assert.True(tavine.canDraw);
        m.Brush.Stage.Seconds(1f);
        Assert.False(pemma.canDraw || tavine.canDraw);
        Assert.False(m.BarShown);
        // A finger on the bare scene with the brush at home paints nothing.
        m.Brush.Stage.Finger.Drag(m.Brush.Stage.ScreenOf(new Vector2(1.3f, 1.6f)), m.Brush.Stage.ScreenOf(new Vector2(1.3f, 0.8f)));
        // Exact equality is meant: the drag crosses the unfinished face, where even one dab of
        // paint could raise the progress.
        Assert.Equal(t, tavine.t_checker.Progress());
    }

    [Fact]
    public void Each_face_is_done_by_itself_at_nine_tenths_and_stops_painting()
    {
        using var m = new MaskStage();
        var pemma = m.Brush.Get<PemmaMaskManger>(0);
        m.Brush.Paint(0, rows: 9, release: false);
        Assert.True(pemma.finish);
        Assert.True((double)pemma.p_checker!.Progress() >= FaceMaskPainter.DoneAt);
        Assert.Equal([true, false], m.View.mask_finish);
        var done = pemma.p_checker.Progress();
        // The brush is still held and passes over the middle of the finished face, yet its
        // progress must stay as it was.
        m.Brush.Stage.Finger.MoveTo(m.Brush.Stage.ScreenOf(new Vector2(-1.3f, 1.2f)), 10);
        Assert.Equal(done, pemma.p_checker.Progress());
        m.Brush.Stage.Finger.Release(m.Brush.Stage.World.Input.Position);
        // The brush needs this second to fly home before it is picked up again for the other face.
        m.Brush.Stage.Seconds(1f);
        m.Brush.Paint(1, rows: 9);
        Assert.True(m.Brush.Get<TavineMaskManager>(1).finish);
        Assert.Equal([true, true], m.View.mask_finish);
    }

    /// <summary>
    /// The last column is (pemma + tavine) / 2 until that mean reaches 0.9, then 1. So 0.85 and 0.9
    /// give 0.875 although one face is done, while 1 and 0.8 have a mean of 0.9 and fill the bar.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.5f, 0.4f)]
    [InlineData(0.85f, 0.9f, 0.875f)]
    [InlineData(0.9f, 0.9f, 1f)]
    [InlineData(1f, 0.8f, 1f)]
    public void The_bar_shows_the_mean_of_the_faces_and_full_from_nine_tenths(float pemma, float tavine, float shown)
    {
        using var m = new MaskStage();
        m.Tool.ChangePemmanValue(pemma);
        m.Tool.ChangeTavineValue(tavine);
        Assert.Equal(shown, m.Slider.FillAmount, 3);
    }
}
