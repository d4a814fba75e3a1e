/*
 * Opens a real game session in the bag studio and gives the tests short ways to play it and read
 * its state. The constructor goes through the home page and the loading screen, so the page exists
 * once it returns; tests then call WaitForChoice before tapping a heroine. Disposing it closes the
 * session.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.Bags;
using Quorvex.Harness;
using Quorvex.Harness.Play;
using Quorvex.Harness.Play.Scripts.Levels;

namespace Quorvex.Game.Tests.Scenes.Bags;

/// <summary>The real game in the bag studio, entered through the loading screen, waiting at the heroine choice.</summary>
public sealed class BagStudio : IDisposable
{
    public readonly GameSession Game;
    public readonly PlayContext Play;

    public BagStudio(int storedMapLevel = 6, Engine.Platform.PlatformKind platform = Engine.Platform.PlatformKind.Desktop)
    {
        Game = new GameSession(new SessionOptions { Platform = platform });
        // The level may be set and the next load started only when the home page is up and its own
        // loading screen is gone.
        Game.Until(() => Game.World.Scenes.Active.Name == UnlockManager.LEVEL_NAME_HOMEPAGE && Loading.current is null, 40, "the home page");
        Play = new PlayContext(Game, new PlayOptions());
        UnlockManager.instance.SetMapLevel(storedMapLevel);
        // The list counts from zero, so index 5 is level 6.
        Loading.Create(UnlockManager.LEVEL_NAME_LIST[5], false, 0f);
        Game.Until(() => BagDesignPageManager.Instance is { IsAlive: true } && Loading.current is null, 30, "the studio to open");
    }

    /// <summary>
    /// Looked up on each use, so it follows the live page; it relies on the constructor having
    /// waited for one.
    /// </summary>
    public BagDesignPageManager Page => BagDesignPageManager.Instance!;
    public BagDesignViewController View => Page.viewController!;
    public BagDesignUIController UI => Page.uiController!;

    public void WaitForChoice() => Game.Until(() => View.canClick && !BlockHeld, 10, "the heroine choice");

    /// <summary>A whole bag: chosen, all four panels picked and closed, and handed over.</summary>
    public void Design(Role who, int bag, int[]? items) => Level6Script.DesignBag(Play, Page, who, bag, items);

    public void PressFinished() => Level6Script.TapFree(Play, Page.completeBtn!, "the finished button");

    /// <summary>
    /// The list can still hold blocks that were destroyed, so only living ones count.
    /// </summary>
    public bool BlockHeld => BlockLayer.blocks.Exists(b => b.IsAlive);

    /// <summary>The picture on a layer of a bag (0 to 2 the cloths, 3 the badge), by the file it came from.</summary>
    public static (string Bag, string? Picture) Layer(Node bag, int layer) => (bag.Name,
        bag.GetAllInChildren<Engine.Drawing.SpriteRenderer>(includeInactive: true)
            .Where(r => r.Node.Name is "Cloth1" or "Cloth2" or "Cloth3" or "Brand").ElementAt(layer).Sprite?.Texture.Name);

    /// <summary>
    /// Inactive nodes are included so that a tick left in a closed panel is found too.
    /// </summary>
    public IEnumerable<Toggle> PickedItems => UI.m_SecondDecoIcons.SelectMany(p => p.Node.GetAllInChildren<Toggle>(includeInactive: true)).Where(t => t.IsOn);

    /// <summary>
    /// Matches the end of the name, so a caller can leave out the leading folders.
    /// </summary>
    public int Played(string stem) => Game.Audio.Voices.Count(v => v.Name.EndsWith(stem, StringComparison.Ordinal));

    public void Dispose() => Game.Dispose();
}
