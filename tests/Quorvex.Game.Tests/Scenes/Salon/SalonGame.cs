/*
 * Starts a game session, opens the hair salon in it and gives the tests short ways to its page,
 * view, sounds and hair. The constructor returns only when the salon can be played; after that
 * Enter has to come before the tool steps, which UpToDried runs in their order. Dispose ends the
 * session, so each test holds its own in a using.
 */
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Salon;
using Quorvex.Game.Tests.Framework.Pages;
using Quorvex.Harness;
using Quorvex.Harness.Play;
using Quorvex.Harness.Play.Scripts.Levels;

namespace Quorvex.Game.Tests.Scenes.Salon;

/// <summary>The real game entering the hair salon from the home page, played by the scripted player's finger.</summary>
public sealed class SalonGame : IDisposable
{
    public readonly GameSession Game;
    public readonly PlayContext Play;

    public SalonGame(int storedMapLevel = 5)
    {
        Game = HomeGame.Start();
        // Stored before the salon loads, so the level is entered with this progress already in
        // place.
        UnlockManager.instance.SetMapLevel(storedMapLevel);
        // The list counts from zero, so index 4 is its fifth name.
        Loading.Create(UnlockManager.LEVEL_NAME_LIST[4], false, 0f);
        // Both conditions are needed: the page can be alive while the loading screen is still up.
        Game.Until(() => HairSalonPageManager.Instance is { IsAlive: true } && Loading.current is null, 30, "the salon to open");
        Play = new PlayContext(Game, new PlayOptions());
    }

    /// <summary>
    /// Looked up at each use rather than kept, so it is the page alive at that moment; it must not
    /// be read when there is none.
    /// </summary>
    public HairSalonPageManager Page => HairSalonPageManager.Instance!;
    public HairSalonViewController View => Page.viewController!;
    public Node Find(string name) => Game.Find(name);
    public int HairLook => View.hair_slot!.DisplayIndex;
    public bool Blocked => BlockLayer.blocks.Exists(b => b.IsAlive);

    /// <summary>Loops still sounding, the background music aside.</summary>
    public IEnumerable<string> Loops => Game.Audio.Sounding.Where(v => v.Loop && !v.Name.Contains("/BGM/", StringComparison.Ordinal)).Select(v => v.Name);

    public void Enter() => Level5Script.Enter(Play);

    /// <summary>Plays every step up to and including the dryer.</summary>
    public void UpToDried()
    {
        Enter();
        Level5Script.Wash(Play);
        Level5Script.CombAndCut(Play);
        Level5Script.Dry(Play);
    }

    public void Dispose() => Game.Dispose();
}
