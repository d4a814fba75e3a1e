using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Scenes.Salon;
using Quorvex.Game.Scenes.Spa;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Scenes.LevelTools;

/// <summary>
/// The shower that rinses the foam of a washing tool, in the spa (both faces) or in the salon (Pemma's hair). Each
/// foam piece it passes is washed away and the level's bar fills; when the last is gone it finishes the task and
/// leaves the tool bar to the right.
/// </summary>
public sealed class ShowerTool : CollisionTriggerTool
{
    public const string WaterLoop = "Quorvex/Level2/watergun_use";
    public const string SalonLoop = "Quorvex/Level5/502";
    /// <summary>Where the shower goes when it is done, and how long it takes.</summary>
    public const float LeaveX = 1300f, LeaveTime = 1f;
    /// <summary>The hair slot's display of rinsed hair in the salon.</summary>
    public const int RinsedHairDisplay = 8;

    /// <summary>The washing tool whose targets are the foam pieces.</summary>
    public CollisionTriggerTool? foamtool;
    public int totalCount;
    public float value;
    /// <summary>The spa's shower (true) or the salon's (false).</summary>
    public bool isLevel2 = true;
    public int removeCount;
    public bool isPlay;

    Image? Slider => isLevel2 ? LevelSliders.Spa : LevelSliders.Salon;

    protected override void OnStart()
    {
        base.OnStart();
        value = 0f;
        removeCount = 0;
        isPlay = false;
        if (isLevel2) LevelSliders.Spa.Fill(0f);
        if (m_drag is not null) m_drag.Enabled = true;
        totalCount = foamtool?.colliders?.Length ?? 0;
    }

    protected override void OnDragToolBegin(UGUIDrag drag, PointerEvent? eventData)
    {
        base.OnDragToolBegin(drag, eventData);
        Slider.Fill(value);
        Slider.ShowBar(true);
    }

    public override void OnToolHover(Collider2D[] found)
    {
        base.OnToolHover(found);
        if (found.Length == 0) return;
        if (!isPlay)
        {
            isPlay = true;
            AudioManager.Instance.PlayMusic(WaterLoop, 1f, isLoop: true);
        }
        // Only foam that shows is rinsed and counted: a collider without a picture, or a piece already rinsed,
        // adds nothing.
        if (found[0].Node.Get<SpriteRenderer>() is { Enabled: true } piece)
        {
            removeCount++;
            piece.Enabled = false;
            found[0].Enabled = false;
            Log.Info("HoverObj name : " + found[0].Node.Name);
            value = totalCount > 0 ? removeCount / (float)totalCount : 1f;
            Slider.Fill(value);
            if (!isLevel2) HairSalonPageManager.Instance?.viewController?.ShowHairWater(true);
        }
        if (value >= 1f) Finish();
    }

    void Finish()
    {
        HideFoam();
        var audio = AudioManager.Instance;
        if (isLevel2)
        {
            audio.StopMusicByPath(WaterLoop);
            LuxurySpaPageManager.Instance?.viewController?.ShowWet();
        }
        else
        {
            audio.StopMusicByPath(SalonLoop);
            audio.StopMusicByPath(WaterLoop);
            FinishSalonStep();
        }
        StopSounds();
        hoverParticle?.Stop();
        dragingParticle?.Stop();
        if (m_drag is not null) m_drag.Enabled = false;
        Node.Tween().LocalMoveX(LeaveX, LeaveTime).OnComplete(() => Node.SetActive(false));
    }

    static void FinishSalonStep()
    {
        if (HairSalonPageManager.Instance is not { } page) return;
        if (page.viewController is { } view)
        {
            view.hair_slot?.Show(RinsedHairDisplay);
            if (view.tool2 is { } comb)
            {
                comb.Enabled = true;
                if (comb.Node.ChildCount > 0 && comb.Node.GetChild(0).Get<Image>() is { } picture) picture.Color = Color.White;
            }
        }
        // The step, its sparkle, the completion test and the chime.
        page.SetStep(1);
    }

    /// <summary>Every piece that is still foam is washed away at once.</summary>
    public void HideFoam()
    {
        foreach (var c in colliders ?? [])
        {
            if (c?.Node.Get<SpriteRenderer>() is not { } piece) continue;
            piece.Enabled = false;
            c.Enabled = false;
        }
    }

    /// <summary>
    /// The release leaves the targets on and the water where it is; only the water's loop stops, and the bar goes.
    /// The loop is marked stopped in both levels, so the next go over the foam is heard as the first one was.
    /// </summary>
    protected override void OnDragToolEnd(UGUIDrag? drag, PointerEvent? eventData)
    {
        AudioManager.Instance.StopMusicByPath(WaterLoop);
        isPlay = false;
        Slider.ShowBar(false);
        // The tool's own loops and its spray stop too, so nothing goes on once the shower is let go.
        StopSounds();
        hoverParticle?.Stop();
        dragingParticle?.Stop();
    }
}
