using System.Numerics;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Heroines;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Scenes.Salon;

public sealed partial class HairSalonViewController
{
    public const string CombLoop = "Quorvex/Level5/hairbrush", DryerLoop = "Quorvex/Level5/hairdry", SteamLoop = "Quorvex/Level5/Steam sound";
    /// <summary>The comb's way through the hair: crown, left ends, crown, right, right ends, right.</summary>
    static readonly int[] CombPath = [0, 1, 0, 2, 3, 2];
    public const float CombLeg = 0.6f;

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
}
