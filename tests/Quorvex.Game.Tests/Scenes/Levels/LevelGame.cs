using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Tests.Framework.Pages;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Scenes.Levels;

/// <summary>The real game entering the fixture level from the home page, through the loading screen.</summary>
public sealed class LevelGame : IDisposable
{
    public readonly GameSession Game;

    public LevelGame(LevelData? data = null, int storedMapLevel = 1)
    {
        FixtureLevelPage.NextData = data ?? FixtureLevelPage.Row(2);
        Game = HomeGame.Start();
        Game.World.Scenes.Registry.Add(FixtureLevel.SceneName, FixtureLevel.Build);
        UnlockManager.instance.SetMapLevel(storedMapLevel);
        Loading.Create(FixtureLevel.SceneName, false, 0f);
        Game.Until(() => FixtureLevelPage.Instance is { IsAlive: true } && Loading.current is null, 30, "the fixture level to open");
    }

    public FixtureLevelPage Page => FixtureLevelPage.Instance!;
    public LevelUIController UI => Page.uiController!;
    public Pointer Pointer => Game.Pointer;

    public Node Find(string name) => Game.Find(name);

    /// <summary>Waits out the intro: the tool bar and its icons are in and the input block is gone.</summary>
    public void WaitForToolBar() => Game.Seconds(0.5f + 0.1f + 0.4f + 0.05f + 2 * 0.1f + 0.25f + 0.5f);

    /// <summary>A tick's star flight and bounce, during which input is held.</summary>
    public const float TickCelebration = 3.2f;

    /// <summary>Opens the item bar, picks the item, closes it with the OK, and taps the second tool: both steps done.</summary>
    public void FinishByPointer()
    {
        Pointer.Tap(Find("Tool1"));
        Game.Seconds(2.3f);
        Pointer.Tap(Find("Item1"));
        Pointer.Tap(Find("OK"));
        // The bar goes and the first tick celebrates behind its own block before the second tool answers.
        Game.Seconds(1.5f + TickCelebration);
        Pointer.Tap(Find("Tool2"));
    }

    /// <summary>How many times a sound of that name has started.</summary>
    public int Played(string stem) => Game.Audio.Voices.Count(v => v.Name.EndsWith(stem, StringComparison.Ordinal));

    public bool BlockHeld => BlockLayer.blocks.Exists(b => b.IsAlive);

    public static float X(Node node) => node.Get<RectTransform>()!.AnchoredX;

    public void Dispose() => Game.Dispose();
}
