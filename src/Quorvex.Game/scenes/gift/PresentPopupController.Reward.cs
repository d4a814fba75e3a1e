/*
 * Carries the popup from the tap on a box to the way out. OnClickBox shuts the boxes, draws a
 * present and loads its picture; the load's callback starts ShowRewardAnim, which runs the
 * present's moves, calls OnComplete and, if autoMap is set, loads the map. The opened flag, shared
 * with the entrance, the wobble and the hint, ends their part once a box is chosen.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Particles;

namespace Quorvex.Game.Scenes.Gift;

public sealed partial class PresentPopupController
{
    public const string RewardFolder = ProjectCode.S_ProjectCode + "/rewards/";

    /// <summary>A box is opened: its lid flies off and a present drawn at random comes out. One box a popup.</summary>
    public void OnClickBox(Image img)
    {
        if (opened || reward is null) return;
        // Set before the picture loads, so a second tap during the load returns at the check
        // above. It also ends the Wobble loops and keeps Entrance from showing its finger later.
        opened = true;
        DropHint();
        AudioManager.Instance.PlaySoundEffect(ProjectCode.S_ProjectCode + "/UI/button_common");
        SetBoxesInteractable(false);
        img.RectTransform.Tween().AnchoredY(133f, 0.4f).Ease(Ease.OutBack);
        reward.Node.Position = img.Node.Position;
        // Each entry is equally likely; datas must hold at least one, since an empty array has no
        // valid index.
        var drawn = datas[World.Random.Next(datas.Length)];
        var url = RewardFolder + drawn.img + ".png";
        StartRoutine(LoadSpriteAndReplace(url, reward, sprite =>
        {
            // A present whose picture is missing still comes out, as a star, so the child is never left waiting.
            if (sprite is null)
            {
                Log.Warning("Reward picture not found: " + url);
                reward.Sprite = Kit.Particle("star_gold");
                reward.RectTransform.SizeDelta = new Vector2(240f, 240f);
            }
            StartRoutine(ShowRewardAnim());
        }));
    }

    /// <summary>The present rises, settles, sparkles and pulses for three seconds; then back to the map.</summary>
    public IEnumerator<IWait?> ShowRewardAnim()
    {
        var present = reward!;
        present.Node.SetActive(true);
        AudioManager.Instance.PlaySoundEffect(ProjectCode.S_ProjectCode + "/UI/magic");
        present.Color = Color.White;
        present.Node.LocalScale = Vector3.Zero;
        present.Node.Tween().Scale(1f, 1f);
        present.RectTransform.Tween().AnchoredPos(new Vector2(0, 70), 1f).Ease(Ease.OutSine);
        // The 1.2 second delay outlasts the 1 second rise, so the two moves of one position do not
        // overlap: up to 70, a 0.2 second rest, then down to -80 by 2.2 seconds.
        yield return present.RectTransform.Tween().AnchoredPos(new Vector2(0, -80), 1f).Delay(1.2f).Ease(Ease.InSine);
        foreach (var box in Boxes.Concat(Lids)) box.Tween().Fade(0f, 0.3f);
        if (paticle?.Get<Particle2DUGUI>() is { } burst)
        {
            paticle.Position = present.Node.Position;
            paticle.SetActive(true);
            burst.Play();
        }
        else if (present.Node.Parent is { } parent)
        {
            ParticleEffects.PlayOnCanvas(ParticleEffect.Stars, parent, present.RectTransform.AnchoredPosition, withSound: false);
        }
        // This loop has no end, so it is not waited for; the fixed wait below decides when the
        // popup moves on.
        present.Node.Tween().Scale(1.5f, 0.75f).Loops(-1, LoopKind.Yoyo);
        yield return Wait.Seconds(3f);
        OnComplete?.Invoke();
        if (autoMap) Framework.Loading.Loading.Create(UnlockManager.LEVEL_NAME_MAPPAGE, true, 0f);
    }
}
