using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Pajama;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Scenes.Pajama;

/// <summary>The real game in the pajama party, entered through the loading screen, with the tool bar in.</summary>
public sealed class PartyGame : IDisposable
{
    public readonly GameSession Game;

    public PartyGame(int seed = 1, int storedMapLevel = 7, (int Clothes, int Skirt, int Shoes) kept = default,
        Engine.Platform.PlatformKind platform = Engine.Platform.PlatformKind.Desktop)
    {
        Game = new GameSession(new SessionOptions { Seed = seed, Platform = platform });
        Game.Until(() => Game.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_HOMEPAGE && Loading.current is null, 40, "the home page");
        (PemmaMananger.clothesIndex, PemmaMananger.skirtIndex, PemmaMananger.shoesIndex) = kept;
        UnlockManager.instance.SetMapLevel(storedMapLevel);
        Loading.Create(UnlockManager.LEVEL_NAME_LIST[6], false, 0f);
        Game.Until(() => PartyPageManager.Instance is { IsAlive: true } && Loading.current is null, 30, "the party to open");
        Game.Until(() => Page.uiController!.firstBar!.AnchoredX > 80f && !BlockHeld, 15, "the tool bar");
    }

    public PartyPageManager Page => PartyPageManager.Instance!;
    public PartyViewController View => Page.viewController!;
    public PemmaPartyManager Pemma => View.pemma!;
    public PillowGameManager Fight => View.manager!;
    public bool BlockHeld => BlockLayer.blocks.Exists(b => b.IsAlive);
    public int Blocks => BlockLayer.blocks.Count(b => b.IsAlive);
    public HitWindw? Popup => Game.World.FindFirst<HitWindw>();

    /// <summary>Drags each tool off the bar onto Pemma, as a child does, and waits for its tick.</summary>
    public void Dress(params int[] order)
    {
        var target = Game.Find("DropTarget");
        foreach (var number in order)
        {
            var tool = Game.Find("Tool" + number).Find("Picture")!;
            Game.Pointer.Drag(Game.ScreenPointOf(tool), Game.ScreenPointOf(target), 0.4f);
            Game.Until(() => !BlockHeld, 10, $"tick {number}");
        }
    }

    /// <summary>Waits for the popup to show the given button, then taps it.</summary>
    public void Answer(Func<HitWindw, Node?> button, float limit = 15f)
    {
        HitWindw? popup = null;
        Game.Until(() => (popup = Popup) is not null && button(popup) is { ActiveInHierarchy: true } && !BlockHeld, limit, "the popup");
        Game.Pointer.Tap(button(popup!)!);
    }

    /// <summary>Accepts the fight from the invitation and waits for the countdown to say go.</summary>
    public void StartFight()
    {
        Answer(p => p.start);
        Game.Until(() => Fight.startGame, 10, "the countdown");
    }

    /// <summary>Skips the dressing: the fight is accepted at once.</summary>
    public void JumpToFight()
    {
        Page.uiController!.HideBtns();
        Fight.ShowScene();
        Game.Until(() => Fight.startGame, 10, "the countdown");
    }

    public void WaitUntilUp() => Game.Until(() => Fight.IsUp && !Fight.isDown, 5, "Tavine to pop up");

    /// <summary>Taps her face, wherever her figure is drawn.</summary>
    public void TapHer() => TapAt(Fight.tavine!.Node.Find("Body/Torso/Neck/Head")!.Position);

    public void TapAt(Vector3 world) => Game.Pointer.Tap(Camera.Main(Game.World)!.WorldToScreen(world));

    public int Played(string stem) => Game.Audio.Voices.Count(v => v.Name.EndsWith(stem, StringComparison.Ordinal));

    public void Dispose()
    {
        (PemmaMananger.clothesIndex, PemmaMananger.skirtIndex, PemmaMananger.shoesIndex) = (0, 0, 0);
        Game.Dispose();
    }
}
