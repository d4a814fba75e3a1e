using System.Numerics;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Storage;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Dialogs;
using Quorvex.Game.Framework.Effects;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Sound;

namespace Quorvex.Game.Scenes.Map;

public sealed partial class MapUIController
{
    public const string RopeSwing = "Quorvex/UI/RopeSwing", StarsFlash = "Quorvex/UI/theStarsFlash", Bubble = "Quorvex/Map/Bubble",
        Dog = "Quorvex/Map/dog1", Click = "Quorvex/UI/button_common";

    /// <summary>The top buttons drop in on their ropes; the sound switch shows the stored choice before it listens.</summary>
    public IEnumerator<IWait?> ShowUI()
    {
        yield return Wait.Seconds(0.1f);
        var audio = AudioManager.Instance;
        btnHome?.Tween().AnchoredY(-60, 0.2f).Ease(Ease.OutBack);
        audio.PlaySoundEffect(RopeSwing);
        btnMoregame?.Tween().AnchoredY(-170, 0.2f).Ease(Ease.OutBack).Delay(0.1f);
        btnSound?.Node.GetOrAdd<RectTransform>().Tween().AnchoredY(-50, 0.2f).Ease(Ease.OutBack).Delay(0.2f);
        audio.PlaySoundEffect(RopeSwing, 1f, 0.2f);
        if (btnSound is null) yield break;
        btnSound.SetQuietly(Preferences.Of(World).GetInt("audio", 1) == 0);
        btnSound.Changed.Remove(OnAudioChange);
        btnSound.Changed.Add(OnAudioChange);
    }

    /// <summary>Celebrates the level that the last one played has just opened.</summary>
    public IEnumerator<IWait?> ShowEvent()
    {
        var n = Progress.GetCurrentLevel();
        if (lock_level != n + 1 || n < 0 || n >= close_btn.Count) yield break;
        var cover = close_btn[n];
        PlayParticle(cover.RectTransform);
        cover.Tween().Fade(0f, 1f).OnComplete(() =>
        {
            AudioManager.Instance.PlaySoundEffect(Bubble);
            ShowFinger(cover.RectTransform);
        });
    }

    public void PlayParticle(RectTransform trans)
    {
        AudioManager.Instance.PlaySoundEffect(StarsFlash);
        World.Instantiate(ReplaceParticle.TemplateName, trans.Node);
    }

    public void ShowFinger(RectTransform trans)
    {
        if (finger is not { IsAlive: true }) finger = FingerTips.Create(trans.Node);
        if (finger is null) return;
        if (finger.Node.Parent != trans.Node) finger.Node.SetParent(trans.Node);
        finger.Node.SetActive(true);
        finger.showScale(trans.Node.Position, Vector3.One, FingerPulse, FingerPulseSeconds, -1);
    }

    static readonly Vector3 FingerPulse = new(1.2f, 1.2f, 1f);
    const float FingerPulseSeconds = 1f;

    /// <summary>
    /// The finger that points at the level to play is made with the map, hidden under the cover it will first point
    /// at (the newly opened level's, or the first level's after the guide), so that its moment makes nothing new.
    /// </summary>
    void ReadyFinger()
    {
        if (close_btn.Count == 0 || !World.Templates.Contains(FingerTips.TemplateName)) return;
        var n = Progress.GetCurrentLevel();
        var first = lock_level == n + 1 && n >= 0 && n < close_btn.Count ? n : 0;
        finger = FingerTips.Create(close_btn[first].Node);
        if (finger is null) return;
        finger.Node.SetActive(false);
        finger.ReadyToPulse(FingerPulse, FingerPulseSeconds, -1);
    }

    public void HideFinger()
    {
        if (finger is { IsAlive: true }) finger.Node.SetActive(false);
    }

    /// <summary>The first visit: the heroines and the dog say hello, then shrink into the corner and level 1 lights up.</summary>
    public IEnumerator<IWait?> ShowDialog()
    {
        yield return Wait.Seconds(1f);
        var dialog = DialogManager.Instance;
        open_role?.Play("1-map1");
        dialog?.SetActive(true);
        dialog?.ShowDialog(0);
        yield return Wait.Seconds(3.5f);
        open_role?.Play("2-map2");
        dialog?.ShowDialog(1);
        yield return Wait.Seconds(4f);
        AudioManager.Instance.PlaySoundEffect(Dog);
        yield return Wait.Seconds(1.5f);
        open_role?.Play("4-map3");
        dialog?.ShowDialog(2);
        yield return Wait.Seconds(1.5f);
        dialog?.SetActive(false);
        if (open_role is null)
        {
            GuideDone();
            yield break;
        }
        var role = open_role.Node;
        role.Tween().LocalMove(new Vector3(-6.23f, 2.96f, 1f), 1f);
        role.Tween().Scale(new Vector3(0.45f, 0.45f, 1f), 1f)
            .OnComplete(() => role.Tween().Scale(Vector3.Zero, 1f).OnComplete(GuideDone));
    }

    void GuideDone()
    {
        StartRoutine(ShowUI());
        if (close_btn.Count > 0) ShowFinger(close_btn[0].RectTransform);
        SetTouchable(0, true);
    }
}
