using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Tools.Effects;

/// <summary>
/// The eyebrow guide: the player drags from a start dot to each of three target dots in turn; each line fills
/// once the finger reaches its dot, and after the third the brow window lights the brow.
/// </summary>
public sealed class LineAction : Component, IPointerEnterHandler, IDragStartHandler, IDragHandler, IDragEndHandler
{
    public const string ShowSound = "Quorvex/Level3/306";
    public const string FillSound = "Quorvex/Level3/Bell";
    public const float FillStep = 0.1f;
    public const float FillInterval = 0.05f;
    /// <summary>Squared world distance within which the finger has reached a dot.</summary>
    public const float ReachSquared = 0.1f;

    /// <summary>Lights the brow of the open brow window; the window sets it while it is open.</summary>
    public static Action? showLightEyeBrown;

    public Node? point0;
    public Node? point1;
    public Node? point2;
    public Node? point3;
    public Image? line1;
    public Image? line2;
    public Image? line3;
    public Node? cur_obj;
    public Node? nextTrans;
    public int step;
    public bool drawing;
    public bool isFinish;
    public Image? fill;
    public FingerTips? finger;

    protected override void OnStart()
    {
        step = 0;
        drawing = isFinish = false;
        nextTrans = point1;
    }

    /// <summary>Shows the dots and the first hint, with the window's sound.</summary>
    public void ShowButton()
    {
        var audio = AudioManager.Instance;
        audio.StopSoundEffect(ShowSound);
        audio.PlaySoundEffect(ShowSound);
        if (isFinish) return;
        Image?[] dots = [point0?.Get<Image>(), point1?.Get<Image>(), point2?.Get<Image>(), point3?.Get<Image>()];
        for (var i = 0; i < dots.Length; i++)
        {
            if (dots[i] is not { } dot) continue;
            var fade = dot.Tween().Fade(1f, 1f);
            if (i == dots.Length - 1) fade.OnComplete(() => ShowFinger(point0, point1));
        }
    }

    public void LineDisappear()
    {
        foreach (var image in new[] { point0?.Get<Image>(), point1?.Get<Image>(), point2?.Get<Image>(), point3?.Get<Image>(), line1, line2, line3 })
            image?.Tween().Fade(0f, 1f);
    }

    public void OnPointerEnter(PointerEvent e)
    {
        if (e.Over is null || e.Over != point0) return;
        cur_obj = e.Over;
        (fill, nextTrans) = step switch
        {
            0 => (line1, point1),
            1 => (line2, point2),
            2 => (line3, point3),
            _ => (fill, nextTrans),
        };
    }

    public void OnDragStart(PointerEvent e) { }

    public void OnDrag(PointerEvent e)
    {
        if (e.PressHitNode is null || cur_obj is null || cur_obj != point0) return;
        if (!CheckDragTarget(e.WorldPosition) || drawing) return;
        drawing = true;
        HideFinger();
        AudioManager.Instance.PlaySoundEffect(FillSound);
        FillLine();
    }

    public void OnDragEnd(PointerEvent e) => nextTrans = null;

    /// <summary>One step of the line under way, repeated every <see cref="FillInterval"/> until it is full.</summary>
    public void FillLine()
    {
        if (fill is null) return;
        fill.FillAmount += FillStep;
        if (fill.FillAmount < 1f - 1e-4f)
        {
            CallLater(nameof(FillLine), FillInterval);
            return;
        }
        fill.FillAmount = 1f;
        CancelCallLater();
        fill = null;
        drawing = false;
        step++;
        if (step == 1) ShowFinger(point0, point2);
        else if (step == 2) ShowFinger(point0, point3);
        else if (step >= 3)
        {
            isFinish = true;
            showLightEyeBrown?.Invoke();
        }
    }

    public bool CheckDragTarget(Vector3 world) => nextTrans is not null && CheckPointInDis(world, nextTrans.Position, ReachSquared);

    /// <summary>Whether two points lie within the limit, as a squared distance in x and y (depth ignored).</summary>
    public static bool CheckPointInDis(Vector3 a, Vector3 b, float limit)
    {
        var dx = a.X - b.X;
        var dy = a.Y - b.Y;
        return dx * dx + dy * dy < limit;
    }

    /// <summary>The hint finger moving from one dot to another every 2 s, without end.</summary>
    public void ShowFinger(Node? from, Node? to)
    {
        if (from is null || to is null) return;
        finger ??= FingerTips.Create(Node);
        if (finger is null) return;
        finger.Node.SetActive(true);
        finger.showTips(from.Position, to.Position, 2f, -1);
    }

    public void HideFinger() => finger?.Node.SetActive(false);
}
