using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Dialogs;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Framework.Widgets;
using Quorvex.Game.Tools.Map;

namespace Quorvex.Game.Scenes.Map;

/// <summary>
/// One visit to the map: the first-visit guide or the pan to the reached level, the padlocks, the celebration of a
/// newly opened level, the buttons at the top and entering a level.
/// </summary>
public sealed partial class MapUIController : Component
{
    public const string DialogPath = "dialog/Dialog_Map.xml";
    public const string RateUsTemplate = "RateUsPopUpAuto";
    public const int LevelCount = 7;

    public GuideFigure? open_role;
    public DragManager? dragManger;
    /// <summary>On means muted.</summary>
    public Toggle? btnSound;
    public RectTransform? btnHome, btnMoregame;
    public Node? bgTrans;
    /// <summary>The cover of each level spot, index i for level i + 1: its touch target, showing a padlock while closed.</summary>
    public List<Image> close_btn = [];
    public FingerTips? finger;
    /// <summary>Levels entered from the map since the last rating prompt.</summary>
    public static int Count;
    public int lock_level;

    static UnlockManager Progress => UnlockManager.instance;

    /// <summary>Every third level entry, the next arrival asks for a rating until the player has given one.</summary>
    protected override void OnStart()
    {
        if (Count <= 2 || Progress.GetRateused()) return;
        Count = 0;
        BasePopUp.Show<Sdk.Rate.RateUsPopUpAuto>(RateUsTemplate);
    }

    public void Init()
    {
        DialogManager.Instance?.InitDialog(DialogPath);
        lock_level = Progress.GetUnlockMapLevel();
        ReadyFinger();
        if (lock_level != 1 || Progress.GetClickLevel1())
        {
            SetTouchable(0, true);
            StartRoutine(ShowUI());
            ChangePostion();
        }
        else
        {
            open_role?.Node.SetActive(true);
            StartRoutine(ShowDialog());
        }
        for (var i = 0; i < close_btn.Count; i++)
        {
            var open = i == 0 || i < lock_level;
            if (close_btn[i].Node.Get<UITouchScale>() is { } touch) touch.Enabled = open;
            close_btn[i].Color = new Color(1, 1, 1, open ? 0 : 1);
            if (open) Breathe(close_btn[i].Node.Parent, i);
        }
    }

    /// <summary>Pans to the reached level's column; the celebration waits for the pan to end.</summary>
    public void ChangePostion()
    {
        if (dragManger is null) return;
        switch (lock_level)
        {
            case 2 or 5: dragManger.ShowLevel2AndLevel5(() => StartRoutine(ShowEvent())); break;
            case 3 or 4: dragManger.ShowLevel3AndLevel6(() => StartRoutine(ShowEvent())); break;
            case 6: dragManger.ShowLevel4(() => StartRoutine(ShowEvent())); break;
            case 7: dragManger.ShowLevel7(() => StartRoutine(ShowEvent())); break;
        }
    }

    /// <summary>An open level's badge swells and settles, each a little after the one before, so the town looks awake.</summary>
    static void Breathe(Node? badge, int index) =>
        badge?.Tween().Scale(new System.Numerics.Vector3(1.06f, 1.06f, 1f), 0.9f).Ease(Ease.InOutSine)
            .Loops(-1, LoopKind.Yoyo).Delay(index * 0.2f);

    /// <summary>Plays a sound by its full path (for buttons wired in the scene).</summary>
    public void Play(string sound_path) => AudioManager.Instance.PlaySoundEffect(sound_path);

    void SetTouchable(int index, bool on)
    {
        if (index >= 0 && index < close_btn.Count) close_btn[index].RaycastTarget = on;
    }
}
