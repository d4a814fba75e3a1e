using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Widgets;
using Quorvex.Game.Sdk.InProcess;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Scenes;

/// <summary>A real game session brought to its home page, with ad cards that close themselves quickly.</summary>
public sealed class HomeVisit : IDisposable
{
    public HomeVisit(PlatformKind platform = PlatformKind.Desktop)
    {
        Session = new GameSession(new SessionOptions { Platform = platform });
        if (platform == PlatformKind.Phone) InProcessSdk.Of(Session.World).Script.PlacardClosesAfter = 0.5f;
        Session.Until(() => Scene == UnlockManager.LEVEL_NAME_HOMEPAGE && Loading.current is null, 40f, "the home page");
    }

    public GameSession Session { get; }
    public string Scene => Session.World.Scenes.Active.Name;
    public Node Node(string name) => Session.Find(name);

    /// <summary>Waits until the play button has popped in and the side buttons have swung down.</summary>
    public HomeVisit Awake()
    {
        var play = Node("btnPlay");
        Session.Until(() => play.Get<UITouchScale>() is { Enabled: true }, 10f, "the play button to wake");
        Session.Seconds(1.5f);
        return this;
    }

    /// <summary>Taps a node by pointer and lets a second go by.</summary>
    public void Tap(string name, float thenSeconds = 1f)
    {
        Session.Pointer.Tap(Node(name));
        Session.Seconds(thenSeconds);
    }

    public void Dispose() => Session.Dispose();
}
