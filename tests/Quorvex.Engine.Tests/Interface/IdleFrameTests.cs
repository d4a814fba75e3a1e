/*
 * Checks that a settled interface costs no managed memory per frame, by stepping, drawing and
 * querying one scene that mixes sliced, masked, radial, outlined and translucent graphics.
 */
using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using SkiaSharp;

namespace Quorvex.Engine.Tests.Interface;

public class IdleFrameTests
{
    [Fact]
    public void A_still_interface_allocates_nothing_to_step_and_draw()
    {
        using var stage = new Stage();
        var panel = Stage.Box(stage.Root, "Panel", Vector2.Zero, new(400, 300));
        panel.Add(new Image { Sprite = Pictures.NinePatch(30, 10), Kind = ImageKind.Sliced });
        panel.Add(new RectMask());
        Stage.Box(panel, "Ring", new(-100, 0), new(100, 100)).Add(new Image { Kind = ImageKind.Filled, FillMethod = FillMethod.Radial, FillAmount = 0.6f, Color = new Color(1, 0.5f, 0) });
        Stage.Box(panel, "Title", new(0, 100), new(300, 80)).Add(new Text { Value = "Well done!", OutlineWidth = 3 });
        var ok = Stage.Solid(panel, "Ok", new(100, -80), new(120, 120), Color.White);
        ok.Node.Add(new Button());
        ok.Node.Add(new CanvasGroup { Alpha = 0.8f });

        using var bitmap = new SKBitmap(768, 1024);
        using var canvas = new SKCanvas(bitmap);
        // World units become bitmap pixels: scaled by 100 with y turned over, then moved to the
        // middle, so world (1, 1) lands at pixel (484, 412).
        var context = new DrawContext(canvas, SKMatrix.CreateScale(100, -100).PostConcat(SKMatrix.CreateTranslation(384, 512)), 768, 1024);
        void Frame()
        {
            stage.World.Step();
            stage.Canvas.Draw(context);
            _ = stage.Events.IsPointerOverInterface();
        }
        // These frames absorb one-off allocations, such as first-time layout, so the count below
        // sees only the repeating cost. The counter covers this thread alone.
        for (var i = 0; i < 3; i++) Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
