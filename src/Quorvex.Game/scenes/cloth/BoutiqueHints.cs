using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Cloth;

/// <summary>
/// A finger for a child who waits: after a few quiet seconds it taps on what comes next, the next tool to use,
/// the heroine still to dress in the open bars, or the OK. Any touch sends it away and starts the wait again.
/// </summary>
public sealed class BoutiqueHints() : WaitingHint(4f)
{

    static ClothPageManager? Page => ClothPageManager.Instance is { IsAlive: true } page ? page : null;

    /// <summary>What the child should touch now, or nothing while things move, a window is open or the level is over.</summary>
    protected override Node? Next()
    {
        if (Page is not { clothUI: { } ui, clothView: { } view } page || page.HasEnded) return null;
        if (BlockLayer.blocks.Exists(b => b.IsAlive) || World.Current?.FindFirst<BasePopUp>() is { IsAlive: true }) return null;
        if (ui.secondBar is { Node.ActiveSelf: true } left)
        {
            if (!AtRest(left, LevelUIController.BarIn) || ui.m_SecondContent is not { Node.ChildCount: 1 } content) return null;
            var panel = Array.IndexOf(ui.m_SecondDecoIcons, content.Node.GetChild(0).Get<RectTransform>());
            if (!view.HasChosen(panel, Role.Pemma)) return FirstItem(content);
            if (!view.HasChosen(panel, Role.Tavine)) return ui.m_SecondContent_Right is { } right ? FirstItem(right) : null;
            return ui.ok is { LocalScale.X: > 0.9f } ok ? ok : null;
        }
        if (ui.firstBar is not { } bar || !AtRest(bar, LevelUIController.BarIn)) return null;
        for (var step = 1; step <= 5; step++)
        {
            if (page.IsStepSet(step) || bar.Node.ChildCount <= step) continue;
            var tool = bar.Node.GetChild(step);
            if (tool.Get<Image>() is { RaycastTarget: true }) return tool;
        }
        return null;
    }

    static bool AtRest(RectTransform bar, float x) => Math.Abs(bar.AnchoredX - x) < 1f;

    static Node? FirstItem(RectTransform content) =>
        content.Node.ChildCount > 0 && content.Node.GetChild(0).ChildCount > 0 ? content.Node.GetChild(0).GetChild(0) : null;
}
