using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>
/// The face mask on one heroine's face: while the mask brush is off the tool bar, the mask is painted under the
/// brush's tip and measured, and at 90% the face is done and the spa hears of it. The painter and its measure sit
/// on the same object.
/// </summary>
public abstract class FaceMaskPainter : Component
{
    /// <summary>The painted share at which a face is done.</summary>
    public const double DoneAt = 0.9;
    const byte MinAlpha = 10;

    public bool canDraw;
    public bool finish;
    /// <summary>The mask brush's drag; its trigger point is what paints.</summary>
    public UGUIDrag? tool;

    protected RenderTexturePainter? painter;
    protected PaintCompleteChecker? checker;

    /// <summary>The spa's number for this face: 0 Pemma, 1 Tavine.</summary>
    protected abstract int FaceIndex { get; }
    /// <summary>Whether the face's first frame and its end also stop the painting.</summary>
    protected abstract bool ClearsCanDraw { get; }
    /// <summary>Tells the brush how far this face has come.</summary>
    protected abstract void Report(PaintMaskTool brush, float progress);

    protected override void OnStart()
    {
        finish = false;
        if (ClearsCanDraw) canDraw = false;
        painter = Node.Get<RenderTexturePainter>();
        checker = Node.Get<PaintCompleteChecker>();
        if (painter?.sourceTexture is { } source && painter.penTex is { } pen) checker?.SetDataByTexture(source, pen, painter.brushScale, MinAlpha);
    }

    protected override void OnUpdate()
    {
        if (!canDraw || finish) return;
        var input = World.Input;
        if (input.IsDown && painter is not null)
        {
            if (tool is null || checker is null || Camera.Main(World) is not { } camera) return;
            var at = new System.Numerics.Vector3(camera.WorldToScreen((tool.triggerPos ?? tool.Node).Position), 0);
            painter.Drawing(at, null, false);
            checker.Drawing(at);
            var progress = checker.Progress();
            if (PaintMaskTool._instance is { } brush) Report(brush, progress);
            if ((double)progress < DoneAt) return;
            LuxurySpaPageManager.Instance?.viewController?.CheckMaskFinish(FaceIndex);
            finish = true;
            if (ClearsCanDraw) canDraw = false;
        }
        else if (input.WentUp && painter is not null)
        {
            painter.EndDraw();
            checker?.EndDraw();
        }
    }
}

/// <summary>Pemma's face mask.</summary>
public sealed class PemmaMaskManger : FaceMaskPainter
{
    public RenderTexturePainter? p_paint => painter;
    public PaintCompleteChecker? p_checker => checker;

    protected override int FaceIndex => 0;
    protected override bool ClearsCanDraw => false;
    protected override void Report(PaintMaskTool brush, float progress) => brush.ChangePemmanValue(progress);
}

/// <summary>Tavine's face mask.</summary>
public sealed class TavineMaskManager : FaceMaskPainter
{
    public RenderTexturePainter? t_paint => painter;
    public PaintCompleteChecker? t_checker => checker;

    protected override int FaceIndex => 1;
    protected override bool ClearsCanDraw => true;
    protected override void Report(PaintMaskTool brush, float progress) => brush.ChangeTavineValue(progress);
}
