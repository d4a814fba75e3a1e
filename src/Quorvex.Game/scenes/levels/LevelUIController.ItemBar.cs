using System.Numerics;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Blocks;

namespace Quorvex.Game.Scenes.Levels;

public partial class LevelUIController
{
    /// <summary>Opens the item bar with panel <paramref name="type"/>; a type the level does not have does nothing.</summary>
    public void ShowSecondBar(int type)
    {
        if (page?.Data.Bar.SinglePanel == true) type = 0;
        if (type < 0 || type >= m_SecondDecoIcons.Length) return;
        ShowSecondBar(m_SecondDecoIcons[type]);
    }

    /// <summary>The tool bar leaves, the item bar swings in behind a block, and the panel drops into it.</summary>
    public virtual void ShowSecondBar(RectTransform panel)
    {
        if (secondBar is null || m_SecondContent is null) return;
        BlockLayer.Show();
        ClearSecondBarContent();
        if (firstBar is not null)
        {
            firstBar.KillTweens();
            Play(Swing, 0.3f);
            firstBar.Tween().AnchoredX(BarOut, 0.4f).Delay(0.4f).Ease(Ease.InBack);
        }
        secondBar.Node.SetActive(true);
        panel.Node.SetActive(true);
        panel.Node.SetParent(m_SecondContent.Node);
        panel.Node.LocalScale = Vector3.One;
        panel.AnchoredPosition = new Vector2(page?.Data.Bar.PanelStartX ?? -11f, panel.Height / 2f);
        m_SecondContent.SizeDelta = m_SecondContent.SizeDelta with { Y = panel.Height };
        m_SecondContent.AnchoredPosition = Vector2.Zero;
        secondBar.KillTweens();
        Play(Swing, 0.9f);
        LetGoWhenDone(secondBar.Tween().AnchoredX(BarIn, 0.4f).Delay(1f).Ease(Ease.OutBack));
        panel.KillTweens();
        panel.Tween().AnchoredY(0f, 0.75f).Delay(1.4f).Ease(Ease.InOutSine);
    }

    /// <summary>Parks the panel the item bar holds back under this controller, out of sight.</summary>
    public virtual void ClearSecondBarContent()
    {
        PanelSlot.Clear(m_SecondContent, Node);
    }

    /// <summary>The item bar's OK: it leaves, its step is set, and the tool bar comes back when asked.</summary>
    public virtual void HideSecondBar(bool showFirstBar)
    {
        if (secondBar is null) return;
        BlockLayer.Show();
        secondBar.KillTweens();
        Play(Swing, 0.4f);
        var barReturns = showFirstBar && firstBar is not null;
        var leaving = secondBar.Tween().AnchoredX(ItemBarOut, 0.4f).Delay(0.4f).Ease(Ease.InBack).OnComplete(() =>
        {
            secondBar.Node.SetActive(false);
            if (!barReturns) BlockLayer.Remove();
            OnItemBarClosed();
        });
        if (!barReturns)
        {
            leaving.OnKill(() => BlockLayer.Remove());
            return;
        }
        firstBar!.Node.SetActive(true);
        firstBar.KillTweens();
        Play(Swing, 0.9f);
        LetGoWhenDone(firstBar.Tween().AnchoredX(BarIn, 0.4f).Delay(0.9f).Ease(Ease.OutBack));
    }

    /// <summary>The item bar leaves and nothing else happens.</summary>
    public virtual void HideSecondBar()
    {
        if (secondBar is null) return;
        BlockLayer.Show();
        secondBar.KillTweens();
        Play(Swing, 0.4f);
        LetGoWhenDone(secondBar.Tween().AnchoredX(ItemBarOut, 0.4f).Delay(0.4f).Ease(Ease.InBack).OnComplete(() => secondBar.Node.SetActive(false)));
    }

    /// <summary>The block a bar move holds goes when the move ends, or when the next request cuts it short.</summary>
    static void LetGoWhenDone(Tween move) => move.OnComplete(() => BlockLayer.Remove()).OnKill(() => BlockLayer.Remove());

    /// <summary>
    /// The step rule of a closing item bar: only a bar holding exactly one panel sets that panel's step, and a
    /// step set only once stays quiet afterwards. Levels with another rule replace it.
    /// </summary>
    protected virtual void OnItemBarClosed()
    {
        if (page is null || m_SecondContent is not { Node.ChildCount: 1 }) return;
        var held = m_SecondContent.Node.GetChild(0).Get<RectTransform>();
        var panel = Array.IndexOf(m_SecondDecoIcons, held);
        var rules = page.Data.Bar.Panels;
        if (panel < 0 || panel >= rules.Length || !MaySetPanelStep(panel)) return;
        var (step, onlyOnce) = rules[panel];
        if (step == 0 || (onlyOnce && page.IsStepSet(step))) return;
        page.SetStep(step);
    }

    /// <summary>Whether the panel's choice is finished enough to set its step (level 1 waits for both heroines).</summary>
    protected virtual bool MaySetPanelStep(int panel) => true;
}
