using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Tools.Icons;

namespace Quorvex.Game.Scenes.Levels;

/// <summary>
/// A finger for a child who waits with the tool bar in front of her: after some quiet seconds it taps on the first
/// tool whose task is not done yet. It keeps out of the way of everything else: a touch sends it off, and it stays
/// away while something moves, a window or the item bar is open, or another finger is already showing the way.
/// </summary>
public sealed class ToolBarHint() : WaitingHint(6f)
{
    public LevelUIController? ui;

    /// <summary>The first unfinished, touchable tool on a resting bar, or nothing when the child is busy or shown elsewhere.</summary>
    protected override Node? Next()
    {
        if (ui is not { firstBar: { } bar, page: { } page } || page.HasEnded) return null;
        if (!bar.Node.ActiveInHierarchy || Math.Abs(bar.AnchoredX - LevelUIController.BarIn) > 1f) return null;
        if (ui.secondBar is { Node.ActiveInHierarchy: true }) return null;
        if (BlockLayer.blocks.Exists(b => b.IsAlive) || World.FindFirst<BasePopUp>() is { IsAlive: true }) return null;
        if (AnotherFingerShows()) return null;
        for (var i = 0; i < bar.Node.ChildCount; i++)
        {
            var slot = bar.Node.GetChild(i);
            if (!slot.ActiveInHierarchy || slot.Get<ToolCompleteFlag>() is not { m_State: ToolCompleteFlag.STATE_NOT_COMPLETE }) continue;
            if (Touchable(slot)) return slot;
        }
        return null;
    }

    /// <summary>A tool the child can use now: a touchable picture in the slot, not one left dim until its turn.</summary>
    static bool Touchable(Node slot)
    {
        for (var i = 0; i < slot.ChildCount; i++)
            if (slot.GetChild(i) is { ActiveInHierarchy: true } held && held.Get<Image>() is { RaycastTarget: true }) return true;
        return slot.Get<Image>() is { RaycastTarget: true };
    }
}
