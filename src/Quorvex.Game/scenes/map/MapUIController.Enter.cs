using System.Numerics;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Storage;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Scenes.Map;

public sealed partial class MapUIController
{
    /// <summary>Enters level <paramref name="index"/> (1 to 7): the map zooms onto its column while the loading screen comes.</summary>
    public void LoadNextLv(int index)
    {
        if (index < 1 || index > UnlockManager.LEVEL_NAME_LIST.Count) return;
        Count++;
        HideFinger();
        if (index == 1) Progress.SaveLevel1Click();
        ButtonUnEnable();
        UnlockManager.currentLv = index;
        Progress.SaveCurrentlv();
        if (bgTrans is not null)
        {
            bgTrans.KillTweens();
            var rect = bgTrans.GetOrAdd<RectTransform>();
            rect.KillTweens();
            bgTrans.Tween().Scale(new Vector3(1.2f, 1.2f, 1f), 1f);
            rect.Tween().AnchoredX(ZoomX(index), 1f);
        }
        Framework.Loading.Loading.Create(UnlockManager.LEVEL_NAME_LIST[index - 1], false, 2);
    }

    /// <summary>Where the zoomed panel stands so that the entered level's column fills the screen.</summary>
    public static float ZoomX(int index) => index switch
    {
        1 or 6 => 689,
        2 or 5 => 270,
        3 or 4 => -275,
        _ => -576,
    };

    /// <summary>After a tap the map is still: no cover takes a second one.</summary>
    public void ButtonUnEnable()
    {
        foreach (var cover in close_btn) cover.RaycastTarget = false;
    }

    /// <summary>The sound switch: on mutes everything at once and is remembered.</summary>
    public void OnAudioChange(bool flag)
    {
        AudioManager.Instance.PlaySoundEffect(Click);
        btnSound?.SetQuietly(flag);
        var prefs = Preferences.Of(World);
        prefs.SetInt("audio", flag ? 0 : 1);
        AudioManager.Instance.volume = flag ? 0 : 1;
        prefs.Save();
    }
}
