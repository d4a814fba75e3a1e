using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Bags;

namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>
/// Level 6, played by pointer: a bag for Tavine, then one for Pemma, each dressed in all four panels, then the
/// finished button from the heroine choice.
/// </summary>
public sealed class Level6Script() : LevelScript(6)
{
    public override bool Playable => true;

    protected override void PlayLevel(PlayContext play)
    {
        var session = play.Session;
        var page = BagDesignPageManager.Instance ?? throw new InvalidOperationException("The studio has no page.");
        var view = page.viewController!;
        session.Until(() => view.canClick, 8f, "the arrows over the heroines");
        session.Seconds(0.5f);
        play.Shot("16-level6-choose");
        DesignBag(play, page, Role.Tavine, bag: 2, items: [2, 4, 3, 5], shots: true);
        DesignBag(play, page, Role.Pemma, bag: 1, items: [1, 6, 1, 2], shots: false);
        play.Shot("16-level6-both-bags");
        TapFree(play, page.completeBtn!, "the finished button after both bags");
    }

    /// <summary>
    /// One heroine's bag: her tap, the gift box, the bag choice, four panels (each closed after its pick, or with no
    /// pick when <paramref name="items"/> is null), the finished button and the hand-over.
    /// </summary>
    public static void DesignBag(PlayContext play, BagDesignPageManager page, Role who, int bag, int[]? items, bool shots = false)
    {
        StartBag(play, page, who, bag, shots);
        DressBag(play, page, items, shots);
        HandOver(play, page, shots);
    }

    /// <summary>From the heroine choice to the tool bar of a chosen bag.</summary>
    public static void StartBag(PlayContext play, BagDesignPageManager page, Role who, int bag, bool shots = false, bool tapHeroine = true)
    {
        var session = play.Session;
        var view = page.viewController!;
        var ui = page.uiController!;
        if (tapHeroine)
        {
            session.Until(() => view.canClick && BlockLayer.blocks.Count == 0, 10f, "the heroine choice");
            play.Pointer.Tap((who == Role.Pemma ? view.pemma_col : view.tavine_col)!.Node);
        }
        session.Until(() => page.gift is { RaycastTarget: true, Node.LocalScale.X: > 0.99f } && view.finger is { Node.ActiveSelf: true }, 12f, "the gift box to listen");
        if (shots) play.Shot("16-level6-giftbox");
        play.Pointer.Tap(page.gift!.Node);
        BagWindow? window = null;
        session.Until(() => (window = session.World.FindFirst<BagWindow>()) is { container.Node.LocalScale.X: > 0.99f, mask.Color.A: > 0.45f } && BlockLayer.blocks.Count == 0, 10f, "the bag choice");
        session.Seconds(0.3f);
        if (shots) play.Shot("16-level6-bag-choice");
        play.Pointer.Tap(window!.bag_icon[bag - 1].Node.Parent!);
        session.Until(() => window.okBtn!.LocalScale.X > 0.95f, 3f, "the bag choice's OK");
        play.Pointer.Tap(window.okBtn!);
        session.Until(() => ui.firstBar is { Node.ActiveSelf: true } && ui.firstBar.AnchoredX > 80f && BlockLayer.blocks.Count == 0, 12f, "the tool bar");
        if (shots) play.Shot("16-level6-tools");
    }

    /// <summary>Each panel in turn: opened, its item picked (when there is one), closed, and its tick awaited.</summary>
    public static void DressBag(PlayContext play, BagDesignPageManager page, int[]? items, bool shots = false)
    {
        var session = play.Session;
        var ui = page.uiController!;
        for (var tool = 0; tool < 4; tool++)
        {
            TapFree(play, ui.firstBar!.Node.GetChild(tool + 1), $"tool {tool + 1}");
            session.Until(() => ui.secondBar is { Node.ActiveSelf: true } && ui.secondBar.AnchoredX > 80f && BlockLayer.blocks.Count == 0, 5f, "the item bar");
            session.Seconds(1f);
            if (items is not null)
            {
                TapFree(play, ui.m_SecondDecoIcons[tool].Node.Find("Item" + items[tool])!, $"item {items[tool]} of panel {tool + 1}");
                session.Seconds(0.8f);
            }
            if (shots) play.Shot($"16-level6-layer{tool + 1}");
            TapFree(play, ui.secondBar!.Node.Find("OK")!, "the item bar's OK");
            session.Until(() => page.IsStepSet(tool + 1) && BlockLayer.blocks.Count == 0, 8f, $"step {tool + 1} and its tick");
        }
        if (shots) play.Shot("16-level6-designed");
    }

    /// <summary>The finished button, and the bag going into its heroine's hand.</summary>
    public static void HandOver(PlayContext play, BagDesignPageManager page, bool shots = false)
    {
        var session = play.Session;
        var view = page.viewController!;
        TapFree(play, page.completeBtn!, "the finished button");
        session.Until(() => view.canClick && BlockLayer.blocks.Count == 0, 8f, "the hand-over");
        session.Seconds(0.5f);
        if (shots) play.Shot("16-level6-handed-over");
    }

    public static void TapFree(PlayContext play, Node node, string what)
    {
        play.Session.Until(() => node.ActiveInHierarchy && BlockLayer.blocks.Count == 0, 10f, what);
        play.Pointer.Tap(node);
    }
}
