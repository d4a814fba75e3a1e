using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Cloth;

/// <summary>
/// The boutique's bars: the item bar is a pair, Pemma's on the left and Tavine's on the right, which come and go
/// together, with one OK between them that grows once both heroines have chosen.
/// </summary>
public sealed class ClothUIController : LevelUIController
{
    public const float RightBarIn = -43f, RightBarOut = 229f, RightBarAway = -204f;

    public Node? ok;
    public RectTransform? secondBar_Right, m_SecondContent_Right;
    public RectTransform[] m_SecondDecoIcons_Right = [];

    ClothViewController? View => (page as ClothPageManager)?.clothView;

    /// <summary>Both bars swing in, each with its own panel of the same kind.</summary>
    public override void ShowSecondBar(RectTransform panel)
    {
        var type = Array.IndexOf(m_SecondDecoIcons, panel);
        if (type < 0 || type >= m_SecondDecoIcons_Right.Length || secondBar is null || m_SecondContent is null) return;
        base.ShowSecondBar(panel);
        if (secondBar_Right is null || m_SecondContent_Right is null) return;
        var right = m_SecondDecoIcons_Right[type];
        secondBar_Right.Node.SetActive(true);
        right.Node.SetActive(true);
        right.Node.SetParent(m_SecondContent_Right.Node);
        right.Node.LocalScale = Vector3.One;
        right.AnchoredPosition = new Vector2(page?.Data.Bar.PanelStartX ?? -67f, right.Height / 2f);
        m_SecondContent_Right.SizeDelta = m_SecondContent_Right.SizeDelta with { Y = right.Height };
        m_SecondContent_Right.AnchoredPosition = Vector2.Zero;
        secondBar_Right.KillTweens();
        secondBar_Right.Tween().AnchoredX(RightBarIn, 0.4f).Delay(1f).Ease(Ease.OutBack);
        right.KillTweens();
        right.Tween().AnchoredY(0f, 0.75f).Delay(1.4f).Ease(Ease.InOutSine);
    }

    /// <summary>Parks whatever either bar holds.</summary>
    public override void ClearSecondBarContent()
    {
        base.ClearSecondBarContent();
        PanelSlot.Clear(m_SecondContent_Right, Node);
    }

    /// <summary>The OK: both bars leave, the OK shrinks away, and the kind's step is set once both have chosen.</summary>
    public override void HideSecondBar(bool showFirstBar)
    {
        base.HideSecondBar(showFirstBar);
        if (secondBar_Right is null) return;
        secondBar_Right.KillTweens();
        secondBar_Right.Tween().AnchoredX(RightBarOut, 0.4f).Delay(0.4f).Ease(Ease.InBack).OnComplete(() =>
        {
            secondBar_Right.Node.SetActive(false);
            ok?.Tween().Scale(0f, 1f);
        });
    }

    public override void HideSecondBar()
    {
        base.HideSecondBar();
        if (secondBar_Right is null) return;
        secondBar_Right.KillTweens();
        secondBar_Right.Tween().AnchoredX(RightBarAway, 0.4f).Delay(0.4f).Ease(Ease.InBack)
            .OnComplete(() => secondBar_Right.Node.SetActive(false));
    }

    /// <summary>A kind counts only once both heroines have picked in it.</summary>
    protected override bool MaySetPanelStep(int panel) => View is { } view && panel switch
    {
        0 => view.GetIsClothFinished(),
        1 => view.GetIsSkirtFinished(),
        2 => view.GetIsShoesFinished(),
        _ => false,
    };
}
