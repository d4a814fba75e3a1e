using System.Numerics;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Scenes.LevelTools;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>The window's grinding: the pestle comes in, its strokes fill the bar and the bowl, and the mask is ready.</summary>
public sealed partial class FacialMaskWindow
{
    /// <summary>Where a hand holds the pestle, in its own units (its head is its point), and where a stroke takes it, in the bowl's.</summary>
    static readonly Vector3 PestleGrip = new(50f, 100f, 0f), GrindTo = new(-90f, 10f, 0f);

    void BringPestle()
    {
        AudioManager.Instance.PlaySoundEffect("Quorvex/Common/Lock On Button");
        if (stick_bar is null) return;
        stick_bar.SetActive(true);
        stick_bar.Tween().LocalMoveX(PestleRestX, 1f).OnComplete(() =>
        {
            if (slider_fill is not null) slider_fill.FillAmount = slider_value;
            ShowSlider();
            CreateFinger();
            // The gesture itself: the finger takes the pestle by its handle and pulls it across the bowl.
            fingerTool?.showTips(stick_bar.TransformPoint(PestleGrip), grind_trans?.TransformPoint(GrindTo) ?? stick_bar.Position, 2f, 10);
        });
    }

    public void ShowSlider() => slider_fill?.Node.Parent?.SetActive(true);

    public void CreateFinger()
    {
        if (fingerTool is { IsAlive: true } finger) finger.Node.SetActive(true);
        else fingerTool = FingerTips.Create(container?.Node ?? Node);
    }

    public void HideFinge()
    {
        if (fingerTool is { IsAlive: true } finger) finger.Node.SetActive(false);
    }

    void Ground(float before, float needed)
    {
        slider_value = before / needed;
        if (_intance?.slider_fill is { } fill) fill.FillAmount = slider_value;
        // The bowl shows the grinding under way: its earlier stages come as the bar fills, the chips sinking in.
        var shown = (int)(slider_value * grind_center.Count);
        for (var i = 0; i < grind_center.Count - 1; i++) grind_center[i].SetActive(i == shown - 1);
        if (shown >= 1) foreach (var chip in center_chip) chip.Node.SetActive(false);
    }

    void GroundFine(RubTool pestle)
    {
        if (isfinish) return;
        isfinish = true;
        for (var i = 0; i < grind_center.Count; i++) grind_center[i].SetActive(i == grind_center.Count - 1);
        foreach (var chip in center_chip) chip.Node.SetActive(false);
        if (grind_center.Count > 0) PlayParticle(grind_center[^1], 0.5f);
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/great");
        if (slider_fill is not null) slider_fill.FillAmount = 1f;
        HideFinge();
        pestle.Node.SetActive(false);
        closeBtn?.SetActive(false);
        okBtn?.Tween().Scale(1f, 1f);
    }
}
