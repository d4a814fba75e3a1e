using System.Numerics;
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
public sealed class ToolBarHint : Component
{
    /// <summary>Quiet seconds before the finger shows.</summary>
    public float patience = 6f;

    const float LookEvery = 0.25f;

    public LevelUIController? ui;
    float quiet, lookedAt = LookEvery;
    FingerTips? finger;
    Node? pointingAt;

    protected override void OnUpdate()
    {
        if (World.Input.IsDown || World.Input.WentDown)
        {
            quiet = 0f;
            lookedAt = LookEvery;
            if (pointingAt is not null) Point(null);
            return;
        }
        quiet += Clock.DeltaTime;
        // The scene is looked over a few times a second, not every frame.
        if (quiet < patience || (lookedAt += Clock.DeltaTime) < LookEvery) return;
        lookedAt = 0f;
        var next = Next();
        if (next != pointingAt) Point(next);
    }

    /// <summary>The first unfinished, touchable tool on a resting bar, or nothing when the child is busy or shown elsewhere.</summary>
    Node? Next()
    {
        if (ui is not { firstBar: { } bar, page: { } page } || page.HasEnded) return null;
        if (!bar.Node.ActiveInHierarchy || Math.Abs(bar.AnchoredX - LevelUIController.BarIn) > 1f) return null;
        if (ui.secondBar is { Node.ActiveInHierarchy: true }) return null;
        if (BlockLayer.blocks.Exists(b => b.IsAlive) || World.FindFirst<BasePopUp>() is { IsAlive: true }) return null;
        foreach (var other in World.FindAll<FingerTips>())
            if (other != finger && other.Node.ActiveInHierarchy) return null;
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

    void Point(Node? target)
    {
        pointingAt = target;
        if (target is null)
        {
            if (finger is { IsAlive: true }) finger.Node.SetActive(false);
            return;
        }
        if (finger is not { IsAlive: true }) finger = FingerTips.Create(Node);
        if (finger is null) return;
        finger.Node.SetActive(true);
        // Drawn last, over the bars and the heroines.
        finger.Node.SiblingIndex = Node.ChildCount - 1;
        finger.showScale(CentreOf(target), Vector3.One, new Vector3(1.15f, 1.15f, 1f), 0.6f, -1);
    }

    static Vector3 CentreOf(Node node)
    {
        if (node.Get<RectTransform>() is not { } rect) return node.Position;
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.WorldCorners(corners);
        return (corners[0] + corners[1] + corners[2] + corners[3]) / 4f;
    }
}
