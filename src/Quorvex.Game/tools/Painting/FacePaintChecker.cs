using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Tools.Painting;

/// <summary>
/// A ready-made painting area of the blush window: while the window lets it, it paints and measures under the
/// brush, blinks a hint line until it is painted, reports success once at 95%, and in eraser mode fades its
/// paint out and then finishes the window.
/// </summary>
public sealed class FacePaintChecker : Component
{
    public const double SuccessRate = 0.95;
    public const float FadeStep = 0.01f;
    const byte MinAlpha = 10;

    /// <summary>
    /// Finishes the window that owns the areas; the blush window sets it while it is open. It is called every
    /// frame once an area has faded out, and the window finishes once.
    /// </summary>
    public static Action? finishWindow;

    public RenderTexturePainter? paint;
    public PaintCompleteChecker? checker;
    public bool canDraw;
    public bool isFinish;
    /// <summary>The hint line over the area (a node with an interface image).</summary>
    public Node? line;
    public bool isEeser;
    public float alpha = 1f;
    /// <summary>The brush's drag; the area is painted under its trigger point.</summary>
    public UGUIDrag? drag;

    Action? paintSuccess;

    public event Action? PaintSuccessEvent
    {
        add => Swap(ref paintSuccess, value, Delegate.Combine);
        remove => Swap(ref paintSuccess, value, Delegate.Remove);
    }

    static void Swap(ref Action? field, Action? value, Func<Delegate?, Delegate?, Delegate?> change)
    {
        Action? seen;
        do
        {
            seen = field;
        }
        while (Interlocked.CompareExchange(ref field, (Action?)change(seen, value), seen) != seen);
    }

    protected override void OnStart()
    {
        alpha = 1f;
        isEeser = canDraw = isFinish = false;
        line?.SetActive(false);
        paint = Node.Get<RenderTexturePainter>();
        checker = Node.Get<PaintCompleteChecker>();
        if (paint?.sourceTexture is { } source && paint.penTex is { } pen)
            checker?.SetDataByTexture(source, pen, paint.brushScale, MinAlpha);
    }

    protected override void OnUpdate()
    {
        if (isEeser && alpha > 0)
        {
            alpha -= FadeStep;
            paint?.canvasMat?.SetFloat("_Alpha", alpha);
        }
        else if (alpha <= 0)
        {
            finishWindow?.Invoke();
        }

        if (canDraw && !isFinish) PaintUnderBrush();
        else if (isFinish) line?.SetActive(false);
    }

    void PaintUnderBrush()
    {
        if (checker is not null && checker.Progress() < 1 && line is { ActiveSelf: false }) BlinkLine(line);
        var input = World.Input;
        if (input.IsDown)
        {
            if (paint is null || checker is null || drag is null || Camera.Main(World) is not { } camera) return;
            var screen = camera.WorldToScreen((drag.triggerPos ?? drag.Node).Position);
            var at = new Vector3(screen, 0);
            paint.Drawing(at, null, false);
            checker.Drawing(at);
            if (checker.Progress() < SuccessRate) return;
            line?.SetActive(false);
            isFinish = true;
            paintSuccess?.Invoke();
        }
        else if (input.WentUp)
        {
            paint?.EndDraw();
            checker?.EndDraw();
        }
    }

    static void BlinkLine(Node line)
    {
        line.SetActive(true);
        if (line.Get<Image>() is not { } image) return;
        image.Tween().Fade(0f, 1f).Loops(5, LoopKind.Yoyo).OnComplete(() =>
        {
            line.SetActive(false);
            image.Color = Color.White;
        });
    }
}
