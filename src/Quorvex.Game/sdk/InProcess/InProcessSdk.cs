using Quorvex.Engine.Core;
using Quorvex.Game.Sdk.Bridge;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>
/// Our own stand-in for the publisher's Java SDK, running inside the game: the same classes, methods and
/// answers, nothing leaving the machine. Ads are placards for this very game; analytics go to the log.
/// It counts real time, so a full-screen ad that stops the game's clock still closes.
/// </summary>
public sealed class InProcessSdk : WorldSystem
{
    readonly List<SdkCall> calls = [];
    readonly List<(double At, Action Run)> due = [];
    JavaBridge? bridge;

    public override FramePhase Phase => FramePhase.Animate;

    public JavaBridge Bridge => bridge ?? throw new InvalidOperationException("The in-process SDK is not installed.");
    public SdkScript Script { get; } = new();
    /// <summary>Every call the game made on the SDK, in order.</summary>
    public IReadOnlyList<SdkCall> Calls => calls;

    internal JavaAdsManager Ads { get; private set; } = null!;
    internal JavaInternalManager Internal { get; private set; } = null!;

    /// <summary>Where answers that no call names go: the object the ads, or else the internal interface, answer to.</summary>
    internal string AnswerTarget => Ads.Target is { Length: > 0 } t ? t : Internal.Target;

    /// <summary>The world's in-process SDK, installed behind a new bridge on first use.</summary>
    public static InProcessSdk Of(World world)
    {
        var sdk = world.System<InProcessSdk>();
        if (sdk.bridge is null) sdk.Install();
        return sdk;
    }

    void Install()
    {
        bridge = new JavaBridge(World);
        World.Provide(bridge);
        Ads = new JavaAdsManager(this, Singleton(AndroidHelper._adsManagerPkgName));
        Publish(Ads);
        Internal = new JavaInternalManager(this, Singleton(AndroidHelper._internalPkgName));
        Publish(Internal);
        Publish(new JavaAnalyticsManager(this, Singleton(AndroidHelper._analyticsManagerPkgName)));
        Publish(new JavaPermissionHelper(this, Singleton(AndroidHelper._permissionMangerPkgName)));
        Publish(new JavaMoreGames(this, Singleton(AndroidHelper._moregameMangerPkgName)));
        Publish(new JavaReadiness(this, Singleton(JavaReadiness.ClassName)));
        var player = new JavaClass(JavaBridge.PlayerClassName);
        bridge.Register(player.Static("currentActivity", new JavaHostActivity(this, new JavaClass("android.app.Activity"))));
        World.Scenes.Persistent.Add(new Node("[QuorvexSdk]").Add<ForegroundWatch>().Node);
    }

    JavaClass Singleton(string name)
    {
        var c = new JavaClass(name);
        Bridge.Register(c);
        return c;
    }

    static void Publish(SdkObject singleton) => singleton.Class.Static("instance", singleton);

    /// <summary>Closes the full-screen placard as its close button would.</summary>
    public void CloseAd() => Ads.ClosePlacard();

    /// <summary>The full-screen placard that is up, if any.</summary>
    public AdPlacard? Placard => Ads.Placard;

    public bool IsShowingAd => Ads.Placard is not null;

    public bool IsBannerShowing => Ads.BannerShowing;

    internal void Record(SdkCall call) => calls.Add(call);

    internal void Note(string line) => Log.Info("[sdk] " + line);

    /// <summary>Runs an action after real seconds, between the game's callbacks.</summary>
    internal void After(float seconds, Action run) => due.Add((World.Clock.RealTime + seconds, run));

    public override void Step()
    {
        var now = World.Clock.RealTime;
        for (var i = 0; i < due.Count; i++)
        {
            if (due[i].At > now + 1e-6) continue;
            var run = due[i].Run;
            due.RemoveAt(i--);
            run();
        }
    }
}
