using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Cloth;
using Quorvex.Game.Tests.Framework.Pages;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Scenes.Cloth;

/// <summary>The real game entering the boutique through the loading screen, waited until its tool bar is in.</summary>
public sealed class BoutiqueGame : IDisposable
{
    public readonly GameSession Game;

    public BoutiqueGame()
    {
        Game = HomeGame.Start();
        Loading.Create(UnlockManager.LEVEL_NAME_LIST[0], false, 0f);
        Game.Until(() => ClothPageManager.Instance is { IsAlive: true } && Loading.current is null, 30, "the boutique to open");
        Game.Until(() => Calm && Math.Abs(UI.firstBar!.AnchoredX - 85f) < 0.5f, 15, "the tool bar to swing in");
    }

    public ClothPageManager Page => ClothPageManager.Instance!;
    public ClothUIController UI => Page.clothUI!;
    public ClothViewController View => Page.clothView!;
    public Pointer Pointer => Game.Pointer;

    public static bool Calm => !BlockLayer.blocks.Exists(b => b.IsAlive);

    public Node Find(string name) => Game.Find(name);

    /// <summary>Opens a tool's paired bars and waits until both panels have dropped in.</summary>
    public void OpenBars(int tool)
    {
        Pointer.Tap(Find("Tool" + tool));
        Game.Until(() => Calm && UI.m_SecondContent!.Node.ChildCount == 1, 5, "the bars to arrive");
        Game.Seconds(1.2f);
    }

    /// <summary>An item of the left (Pemma's) or right (Tavine's) bar, by its name.</summary>
    public Node Item(bool pemma, string name) =>
        (pemma ? UI.m_SecondContent! : UI.m_SecondContent_Right!).Node.GetChild(0).Find(name)
        ?? throw new InvalidOperationException($"No item {name}.");

    /// <summary>A finger's push up the bar, which scrolls its lower items into view.</summary>
    public void ScrollUp(bool pemma)
    {
        var window = (pemma ? UI.m_SecondContent! : UI.m_SecondContent_Right!).Node.Parent!.Parent!;
        var centre = Game.ScreenPointOf(window);
        Pointer.Drag(centre - new System.Numerics.Vector2(0, 250), centre + new System.Numerics.Vector2(0, 250), 1f);
        Game.Seconds(1.2f);
    }

    /// <summary>The OK, the bars leaving and any tick that celebrates after them.</summary>
    public void CloseBars()
    {
        Pointer.Tap(UI.ok!);
        Game.Seconds(1.5f);
        Game.Until(() => Calm, 8, "the bars to go");
    }

    public int Played(string stem) => Game.Audio.Voices.Count(v => v.Name.EndsWith(stem, StringComparison.Ordinal));

    public void Dispose() => Game.Dispose();
}
