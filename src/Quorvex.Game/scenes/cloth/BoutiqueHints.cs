using System.Numerics;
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
public sealed class BoutiqueHints : Component
{
    /// <summary>Quiet seconds before the finger shows.</summary>
    public float patience = 4f;

    const float LookEvery = 0.25f;

    float quiet, lookedAt = LookEvery;
    FingerTips? finger;
    Node? pointingAt;

    static ClothPageManager? Page => ClothPageManager.Instance is { IsAlive: true } page ? page : null;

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

    /// <summary>What the child should touch now, or nothing while things move, a window is open or the level is over.</summary>
    static Node? Next()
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
