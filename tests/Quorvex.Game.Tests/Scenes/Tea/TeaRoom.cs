using Quorvex.Engine.Core;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Tea;
using Quorvex.Game.Tests.Framework.Pages;
using Quorvex.Game.Tools.Drag;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Scenes.Tea;

/// <summary>The real game in the tea room, entered through the loading screen, played by pointing at its things.</summary>
public sealed class TeaRoom : IDisposable
{
    public readonly GameSession Game;

    public TeaRoom()
    {
        Game = HomeGame.Start();
        UnlockManager.instance.SetMapLevel(4);
        Loading.Create(UnlockManager.LEVEL_NAME_LIST[3], false, 0f);
        Game.Until(() => AfternoonTeaPageManager.Instance is { IsAlive: true } && Loading.current is null, 30, "the tea room to open");
    }

    public AfternoonTeaPageManager Page => AfternoonTeaPageManager.Instance!;
    public AfternoonTeaViewController View => Page.viewController!;
    public Node Find(string name) => Game.Find(name);
    public bool BlockHeld => BlockLayer.blocks.Exists(b => b.IsAlive);

    public void WaitForToolBar() =>
        Game.Until(() => Page.uiController!.firstBar is { AnchoredX: > 84f } && !BlockHeld, 12, "the tool bar");

    public void Calm() => Game.Until(() => !BlockHeld, 10, "the input block to go");

    /// <summary>A child's quick drag of one thing onto another.</summary>
    public void Drag(string what, string onto) =>
        Game.Pointer.Drag(Game.ScreenPointOf(Find(what)), Game.ScreenPointOf(Find(onto)), 0.5f);

    public void Tap(string what) => Game.Pointer.Tap(Find(what));

    /// <summary>Taps the tea tool on a fresh tool bar and waits until its window shows the cup.</summary>
    public TeaWindow OpenTeaWindow()
    {
        WaitForToolBar();
        Tap("Tool4");
        TeaWindow? window = null;
        Game.Until(() => (window = Game.World.FindFirst<TeaWindow>()) is { tea_anim.ActiveSelf: true }, 8, "the tea window");
        Game.Seconds(1.2f);
        return window!;
    }

    /// <summary>How often a sound whose name ends so has started, and whether one still sounds.</summary>
    public int Played(string stem) => Game.Audio.Voices.Count(v => v.Name.EndsWith(stem, StringComparison.Ordinal));

    public bool Sounding(string stem) => Game.Audio.Sounding.Any(v => v.Name.EndsWith(stem, StringComparison.Ordinal));

    /// <summary>Whether a thing of the party can be picked up now.</summary>
    public bool Ready(Node thing) => thing.Get<SpriteDrag>() is { Enabled: true } && thing.Get<BoxCollider2D>() is { Enabled: true };

    /// <summary>The five tasks done as their tools and windows leave them: the stand and the dog's cookies in the room.</summary>
    public void FinishTasks()
    {
        WaitForToolBar();
        View.high_tea!.SetActive(true);
        View.dogEat!.SetActive(true);
        for (var step = 1; step <= 5; step++) Page.SetStep(step);
        Game.Until(() => Page.complete!.LocalScale.X > 0.99f && !BlockHeld, 12, "the party button");
    }

    /// <summary>The party from its button to the first cup in her hand.</summary>
    public void StartPartyAndGivePemmaHerCup()
    {
        FinishTasks();
        Game.Pointer.Tap(Page.complete!);
        Game.Seconds(1.2f);
        Drag("cup1", "pemma_cupcol");
        Game.Until(() => Ready(View.high_tea!.Find("cake3")!), 8, "the cakes");
    }

    public void Dispose() => Game.Dispose();
}
