using Quorvex.Engine.Audio;
using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;
using Quorvex.Game.Sdk;
using Quorvex.Game.Sdk.Ads;
using Quorvex.Game.Sdk.InProcess;
using Quorvex.Game.Tests.Support;

namespace Quorvex.Game.Tests.Sdk;

/// <summary>
/// A service world with the SDK facade made, three scenes in the build list (a launch scene at 0, then the home
/// page and a level), and a record of every ad event in the order it was raised.
/// </summary>
public sealed class SdkGame : IDisposable
{
    public SdkGame(PlatformKind platform = PlatformKind.Phone, Action<SdkScript>? script = null)
    {
        var scenes = new SceneRegistry().Add("Launch", static _ => { }).Add("Home", static _ => { }).Add("Level", static _ => { });
        World = new ServiceWorld(scenes, platform);
        if (platform == PlatformKind.Phone) script?.Invoke(InProcessSdk.Of(World.World).Script);
        Plugin = PluginManager.Instance;
        Plugin.OnAdsShowHandler += k => Events.Add($"show {k}");
        Plugin.OnAdsShowWithAdIdHandler += (k, id) => Events.Add($"show-id {k} {id}");
        Plugin.OnAdsWillRemoveHandler += k => Events.Add($"will-remove {k}");
        Plugin.OnAdsRemoveHandler += k => Events.Add($"remove {k}");
        Plugin.OnAdsShowTimeoutHandler += k => Events.Add($"timeout {k}");
    }

    public ServiceWorld World { get; }
    public PluginManager Plugin { get; }
    public List<string> Events { get; } = [];
    public InProcessSdk Sdk => InProcessSdk.Of(World.World);
    public bool AudioPaused => World.World.System<AudioSystem>().Paused;
    public float TimeScale => World.World.Clock.TimeScale;

    /// <summary>What a page does with the ad events: the game's time stands still while a full-screen ad shows.</summary>
    public SdkGame WithPageTime()
    {
        Plugin.OnAdsShowHandler += k =>
        {
            if (k.IsFullScreen()) World.World.Clock.TimeScale = 0;
        };
        Plugin.OnAdsRemoveHandler += k =>
        {
            if (k.IsFullScreen()) World.World.Clock.TimeScale = 1;
        };
        return this;
    }

    /// <summary>An answer from the Java side, delivered between frames.</summary>
    public void Answer(string method, string message = "")
    {
        Sdk.Bridge.SendMessage(PluginManager.ObjectName, method, message);
        World.Frames(1);
    }

    public IEnumerable<string> CallsTo(string method) =>
        Sdk.Calls.Where(c => c.Method == method).Select(c => c.ToString());

    public void Dispose() => World.Dispose();
}
