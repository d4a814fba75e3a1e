using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Routines;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Heroines;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Level;

namespace Quorvex.Game.Scenes.Salon;

public sealed partial class HairSalonViewController
{
    public const string CombLoop = "Quorvex/Level5/hairbrush", DryerLoop = "Quorvex/Level5/hairdry", SteamLoop = "Quorvex/Level5/Steam sound";
    /// <summary>The comb's way through the hair: crown, left ends, crown, right, right ends, right.</summary>
    static readonly int[] CombPath = [0, 1, 0, 2, 3, 2];
    public const float CombLeg = 0.6f;
    /// <summary>The steam cap's height over her head when lowered and when lifted off.</summary>
    public const float CapDownY = 0.93f, CapUpY = 7.38f;

    bool combing;

    // ---------------------------------------------------------------- comb and haircut

    /// <summary>The comb reached the hair: it runs through it by itself, then the haircut window opens.</summary>
    public void OnTool2Event(UGUIDrag m_drag)
    {
        if (combing || hair_trans.Count < 4) return;
        combing = true;
        m_drag.Node.Get<BaseTool>()?.HideDraggingTip();
        // The comb squeezes the running water out.
        ShowHairWater(false);
        if (hari_particle is not null)
        {
            hari_particle.Node.SetActive(true);
            hari_particle.Play();
        }
        m_drag.releaseAutoBack = false;
        m_drag.Enabled = false;
        m_drag.canDrag = false;
        AudioManager.Instance.PlayMusic(CombLoop, 1f, isLoop: true);
        var target = m_drag.dragTarget?.Node ?? m_drag.Node;
        var way = target.Sequence();
        foreach (var point in CombPath)
            way.Append(target.Tween().Move(hair_trans[point].Position with { Z = target.Position.Z }, CombLeg));
        way.OnComplete(() => CombDone(m_drag));
    }

    void CombDone(UGUIDrag comb)
    {
        combing = false;
        AudioManager.Instance.StopMusicByPath(CombLoop);
        comb.BackPosition();
        comb.releaseAutoBack = true;
        comb.Enabled = true;
        comb.canDrag = true;
        comb.BackPosition();
        if (comb.Node.Get<Graphic>() is { } graphic) graphic.RaycastTarget = true;
        if (hari_particle is not null)
        {
            hari_particle.Stop();
            hari_particle.Node.SetActive(false);
        }
        BasePopUp.Show<HairWindow>(HairWindow.TemplateName, comb.Node);
    }

    bool washVoice;

    /// <summary>The first time the shower's water runs, Pemma says how warm it is.</summary>
    public void StartWashVoice()
    {
        if (washVoice) return;
        washVoice = true;
        AudioManager.Instance.PlayMusic(ShowerTool.SalonLoop, 1f, isLoop: false);
    }

    // ---------------------------------------------------------------- dryer

    public void OnTool3Event(CollisionTriggerTool tool) => tool.HideDraggingTip();

    public void ShowWind(bool state)
    {
        if (state) AudioManager.Instance.PlayMusic(DryerLoop, 1f, isLoop: true);
        else AudioManager.Instance.StopMusicByPath(DryerLoop);
        wind?.Node.SetActive(state);
        if (state) wind?.Play();
    }

    /// <summary>The comb's sparkles stay with the comb; the wind leaves the dryer's nozzle wherever the dryer is.</summary>
    void FollowTools()
    {
        if (hari_particle is { Node.ActiveInHierarchy: true } && tool2?.dragTarget is { } comb)
            hari_particle.Node.Position = comb.Node.Position with { Z = hari_particle.Node.Position.Z };
        if (wind is not { Node.ActiveInHierarchy: true } || tool3?.drager?.dragTarget is not { } dryer) return;
        var nozzle = dryer.Node.Position;
        wind.Node.Position = new Vector3(nozzle.X + 0.55f, nozzle.Y + 0.1f, wind.Node.Position.Z);
    }

    void OnDryerDone(RubTool dryer)
    {
        // The full count reports at every later stroke; the hair is dried once.
        if (Salon is not { } page || page.STEP_3) return;
        AudioManager.Instance.StopMusicByPath(DryerLoop);
        wind?.Node.SetActive(false);
        ShowHairWater(false);
        EnableTool(tool4);
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/perfect");
        hair_slot?.Show((int)HairStyle.Dried);
        // Dried, her hair is parted into the four locks the curlers take.
        foreach (var (name, _, _) in SalonHair.Locks) SalonHair.Lock(this, name).Node.SetActive(true);
        page.SetStep(3);
        dryer.drager?.BackPosition();
    }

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
        if (next.Get<UGUIDrag>() is { } nextCurler) CallForAttention(nextCurler);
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
        pemma?.Node.Get<HeroineLife>()?.Express(HeroineClips.Happy);
        bow_particle?.Node.SetActive(false);
        bow_cup?.Tween().LocalMoveY(CapUpY, 1f);
        FinishStep(5);
    }
}
