using Quorvex.Engine.Platform;
using Quorvex.Engine.Storage;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Scenes.Map;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Scenes.Map;

/// <summary>
/// A run of the game that starts on the given stored progress and walks to the map through the loading screen,
/// as the home page's play button does; optionally with a file of its own in the data folder.
/// </summary>
public sealed class MapVisit : IDisposable
{
    public MapVisit(Dictionary<string, string>? stored = null, (string Path, string Text)? dataFile = null, int entriesSincePrompt = 0,
        PlatformKind platform = PlatformKind.Desktop)
    {
        var folder = Directory.CreateTempSubdirectory("quorvex-map-").FullName;
        if (dataFile is { } file)
        {
            var path = Path.Combine(folder, file.Path);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, file.Text);
        }
        Prefs = new MemoryPreferenceStore(stored ?? []);
        Session = new GameSession(new SessionOptions { Preferences = Prefs, DataFolder = folder, Platform = platform });
        this.folder = folder;
        MapUIController.Count = entriesSincePrompt;
        Session.Until(() => Scene == UnlockManager.LEVEL_NAME_HOMEPAGE && Loading.current is null, 40f, "the home page");
        Loading.Create(UnlockManager.LEVEL_NAME_MAPPAGE, false, 0);
        Session.Until(() => Scene == UnlockManager.LEVEL_NAME_MAPPAGE && Loading.current is null, 40f, "the map");
    }

    readonly string folder;

    public GameSession Session { get; }
    public MemoryPreferenceStore Prefs { get; }
    public string Scene => Session.World.Scenes.Active.Name;
    public MapUIController Ui => Session.Find("Canvas").Get<MapUIController>()!;
    public float PanelX => Ui.bgTrans!.Get<Engine.Interface.RectTransform>()!.AnchoredX;

    /// <summary>Which level spots are shown open (their padlock cleared).</summary>
    public bool[] Open => [.. Ui.close_btn.Select(c => c.Color.A == 0)];

    public void Dispose()
    {
        Session.Dispose();
        MapUIController.Count = 0;
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
