using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Heroines;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Scenes.Salon;

public sealed partial class HairSalonViewController
{
    /// <summary>The steam cap's height over her head when lowered and when lifted off.</summary>
    public const float CapDownY = 0.93f, CapUpY = 7.38f;

    // ---------------------------------------------------------------- curlers

    /// <summary>A curler is picked up: its lock flashes so the child sees where it goes.</summary>
    public void OnTool4StartEvent(CollisionTriggerTool tool)
    {
        if (tool.colliders is not { Length: > 0 } locks || locks[0]?.Node.Get<SpriteRenderer>() is not { } lockPicture) return;
        lockPicture.KillTweens();
        lockPicture.Color = Color.White;
        var grey = new Color(68 / 255f, 68 / 255f, 68 / 255f, 1f);
        var flash = lockPicture.Node.Sequence();
        flash.Append(lockPicture.Tween().Color(grey, 1f).Loops(3, LoopKind.Yoyo));
        flash.Append(lockPicture.Tween().Color(Color.White, 1f));
    }

    public void OnTool4Event1(CollisionTriggerTool tool) => Curl(tool, "left_hair1", 0, tool7);
    public void OnTool4Event2(CollisionTriggerTool tool) => Curl(tool, "left_hair2", 1, tool6);
    public void OnTool4Event3(CollisionTriggerTool tool) => Curl(tool, "right_hair1", 2, tool8);
    public void OnTool4Event4(CollisionTriggerTool tool) => Curl(tool, "right_hair2", 3, null);

    /// <summary>A curler dropped on its own lock rolls it up; on another lock, or on none, it just goes home.</summary>
    void Curl(CollisionTriggerTool tool, string lockName, int curl, Node? next)
    {
        if (tool.currentCollider is not { } target || target.Node.Name != lockName || !target.Enabled) return;
        if (!DroppedOn(tool, target)) return;
        var audio = AudioManager.Instance;
        audio.PlaySoundEffect("Quorvex/UI/Click");
        target.Enabled = false;
        target.Node.SetActive(false);
        var shown = curl < hair_curly.Count ? hair_curly[curl] : null;
        shown?.Node.SetActive(true);
        if (next is null)
        {
            PemmaSays("Quorvex/Level5/506");
            tool.drager?.BackPosition();
            FinishStep(4);
            EnableTool(tool5);
            return;
        }
        if (shown is not null) PlayParticle(shown.Node, 0.5f);
        next.SetActive(true);
        if (next.Get<UGUIDrag>() is { } nextCurler) Beckon(nextCurler);
        tool.drager?.dragTarget?.Node.SetActive(false);
    }

    /// <summary>Whether the finger let go over the lock, not merely passed over it on the way.</summary>
    static bool DroppedOn(CollisionTriggerTool tool, Collider2D target)
    {
        if (tool.drager is not { } drag) return true;
        var at = drag.triggerPos?.Position ?? drag.Node.Position;
        return target.OverlapPoint(new Vector2(at.X, at.Y)) || target.OverlapCircle(new Vector2(at.X, at.Y), 0.3f);
    }

    // ---------------------------------------------------------------- steam cap

    /// <summary>The steam cap was put on her: it lowers over her head, steams, and lifts off on the finished style.</summary>
    public void onTool5Event(CollisionTriggerTool tool)
    {
        tool.HideDraggingTip();
        tool.drager?.dragTarget?.Node.SetActive(false);
        tool.Node.SetActive(false);
        Salon?.uiController?.HideFirstBar();
        AudioManager.Instance.PlayMusic(SteamLoop, 1f, isLoop: true);
        bow_cup?.Tween().LocalMoveY(CapDownY, 2f).OnComplete(() =>
        {
            AudioManager.Instance.StopMusicByPath(SteamLoop);
            PemmaSays("Quorvex/Level5/508");
            if (bow_particle is not null)
            {
                bow_particle.Node.SetActive(true);
                bow_particle.Play();
            }
            StartRoutine(Finish());
        });
    }

    public IEnumerator<IWait?> Finish()
    {
        yield return Wait.Seconds(1f);
        hair_slot?.Show((int)HairStyle.Styled);
        // Under the cap the rollers come out: the style replaces the curls.
        foreach (var curl in hair_curly) curl.Node.SetActive(false);
        yield return Wait.Seconds(4f);
        PemmaSays("Quorvex/Level5/509");
        bow_particle?.Node.SetActive(false);
        bow_cup?.Tween().LocalMoveY(CapUpY, 1f);
        SpringRinglets();
        shine?.Node.SetActive(true);
        FinishStep(5);
        // The finished step's beam, then a wink at the child: look at me!
        var life = pemma?.Node.Get<HeroineLife>();
        life?.Express(HeroineClips.Happy).OnComplete(() => life.Express(HeroineClips.Wink));
    }

    /// <summary>Let go by the lifting cap, the ringlets stretch, spring back and settle, hung from her neck.</summary>
    void SpringRinglets()
    {
        if (pemma?.Node.Find("Body/HairBack/Back") is not { } back) return;
        back.KillTweens();
        back.Tween().ScaleY(1.04f, 0.18f).Ease(Ease.OutSine).Delay(0.25f).OnComplete(() =>
            back.Tween().ScaleY(0.98f, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
                back.Tween().ScaleY(1f, 0.35f).Ease(Ease.OutBack)));
    }
}
