using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Gift;

namespace Quorvex.Harness.Play.Scripts.Levels;

/// <summary>
/// A level as a child plays it: the loading goes, the level is played to its end by pointer alone, a gift box is
/// opened, and the map comes back. A level still being built only arrives (<see cref="Playable"/> false).
/// </summary>
public abstract class LevelScript(int level) : IScreenScript
{
    /// <summary>Longest the end may take to bring up the gift: the level's lead and its celebration.</summary>
    const float EndingLimit = 25f;

    public int Level { get; } = level;
    public string Scene => UnlockManager.LEVEL_NAME_LIST[Level - 1];

    /// <summary>Whether the script plays the level to its end; a level that only arrives is the play-through's goal.</summary>
    public abstract bool Playable { get; }

    public void Play(PlayContext play)
    {
        var session = play.Session;
        session.Until(() => Loading.current is null, 30f, "the loading screen to go");
        // The level's first picture is taken once the black curtain has lifted off it.
        session.Until(() => session.World.FindFirst<Loading>() is null, 5f, "the loading curtain to lift");
        play.Shot($"1{Level}-level{Level}");
        if (!Playable) return;
        PlayLevel(play);
        OpenGift(play);
        play.Finished.Add(Level);
    }

    /// <summary>Plays from the level's opening to the moment its end begins.</summary>
    protected abstract void PlayLevel(PlayContext play);

    /// <summary>The gift: waits for the boxes to listen, taps one, and waits for the map.</summary>
    void OpenGift(PlayContext play)
    {
        var session = play.Session;
        PresentPopupController? popup = null;
        session.Until(() => (popup = session.World.FindFirst<PresentPopupController>()) is not null, EndingLimit, "the gift popup");
        var box = popup!.box2 ?? popup.box1 ?? throw new InvalidOperationException("The gift popup has no box.");
        session.Until(() => box.Node.Get<Quorvex.Engine.Interface.Button>() is { Interactable: true }, 5f, "the gift boxes to listen");
        play.Shot($"1{Level}-level{Level}-gift");
        play.Pointer.Tap(box.Node);
        session.Seconds(1.5f);
        play.Shot($"1{Level}-level{Level}-gift-open");
        session.Until(() => session.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_MAPPAGE, 30f, "the map after the gift");
        // The map pans to the level just opened and celebrates it as the loading screen lifts.
        session.Until(() => Loading.current is null, 30f, "the map's loading screen to go");
        session.Seconds(0.5f);
        play.Shot($"1{Level}-level{Level}-map");
    }
}
