using Quorvex.Engine.Routines;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Scenes.Gift;
using Quorvex.Game.Tools.Particles;

namespace Quorvex.Game.Scenes.Levels;

public abstract partial class LevelPageManager
{
    bool ended;

    /// <summary>Whether this visit's end has begun; it begins once, however often the level is finished.</summary>
    public bool HasEnded => ended;

    /// <summary>
    /// The level's end: input held, the level's own lead, the next level opened, the finish counted and
    /// celebrated, then the gift. A second call in the same visit does nothing, so one visit counts once.
    /// </summary>
    public void ShowLevelComplete()
    {
        if (ended) return;
        ended = true;
        StartRoutine(Ending());
    }

    IEnumerator<IWait?> Ending()
    {
        BlockLayer.Show();
        foreach (var beat in Data.Ending.Lead)
        {
            if (beat.Pause > 0f) yield return Wait.Seconds(beat.Pause);
            if (beat.HideBar) uiController?.HideFirstBar();
            if (beat.Voice is { } voice) AudioManager.Instance.PlaySoundEffect(voice);
        }
        OpenNextLevel();
        UnlockManager.instance.SaveLvCompleteCount();
        AudioManager.Instance.PlaySoundEffect(S_ProjectCode + "/UI/MagicWand");
        PlayEffect(levelfinishParticle, ParticleEffect.Sparkles);
        yield return Wait.Seconds(LevelEnding.Celebration);
        BlockLayer.Remove();
        BasePopUp.Show<PresentPopupController>(PresentPopupController.TemplateName);
    }

    void OpenNextLevel()
    {
        var store = UnlockManager.instance;
        var next = Data.MapLevelAfter;
        if (store.GetUnlockMapLevel() >= next) return;
        sharedData["UnlockedMap"] = next;
        store.SetMapLevel(next);
    }
}
