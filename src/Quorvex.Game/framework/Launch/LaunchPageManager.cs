using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Storage;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Sdk;

namespace Quorvex.Game.Framework.Launch;

/// <summary>The launch scene's one behaviour: it sets the game up and hands over to the home page through the launch loading.</summary>
public sealed class LaunchPageManager : Component
{
    public const string StudioModule = "comb1.0_studio";

    /// <summary>Banner and module ads may show only from this scene index on, until the home page lowers it.</summary>
    public const int BannerSceneIndex = 3;

    /// <summary>The background music's volume handed to the audio service at start.</summary>
    public float bgVolume = 1f;

    protected override void OnCreate()
    {
        Clock.TargetFrameRate = 60;
        // Multi-touch needs no switch: the engine's pointer is always one finger.
        UnlockManager.instance.Init();
        StartGame();
    }

    void StartGame()
    {
        PluginManager.Instance.showBannerSceneIdx = BannerSceneIndex;
        ModuleManager.Instance.EnterModule(StudioModule, false);
        AudioManager.Instance.volume = Preferences.Of(World).GetInt("audio", 1);
        AudioManager.Instance.bgMusicVolume = bgVolume;
        LaunchLoading();
    }

    static void LaunchLoading()
    {
        var loading = Loading.Loading.Create(UnlockManager.LEVEL_NAME_HOMEPAGE, true, 0);
        loading.isLaunchLoading = true;
        loading.nextDelay = 2;
    }

    /// <summary>The same launch loading three seconds late; nothing starts it.</summary>
    public IEnumerator<IWait?> LoadHomePage()
    {
        yield return Wait.Seconds(3f);
        LaunchLoading();
    }
}
