using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Scenes.LevelTools;

/// <summary>
/// A washing tool that lays foam piece by piece: each target is a foam piece, hidden until the tool passes over
/// it, and the level's bar fills with the share laid. When every piece is laid the tool goes home for good and
/// the shower comes in to rinse them.
/// </summary>
public abstract class FoamPieceTool : CollisionTriggerTool
{
    public const string FoamLoop = "Quorvex/Level2/shampoo_use";
    /// <summary>Where the shower comes to rest on the tool bar, and how long it takes.</summary>
    public const float ShowerRestX = 549f, ShowerArrives = 1f;

    /// <summary>The shower tool's object, brought in when the foam is complete.</summary>
    public Node? shower;
    /// <summary>The share of the foam laid, 0 to 1.</summary>
    public float value;
    public int add_count;
    public bool isPlay;

    /// <summary>The bar of the level this tool washes in.</summary>
    protected abstract Image? Slider { get; }

    protected override void OnStart()
    {
        base.OnStart();
        isPlay = false;
        value = 0f;
        add_count = 0;
        Slider.Fill(0f);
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
        // A piece without a picture is no foam, and a piece already laid (its target is on again from a
        // later drag) is not laid twice.
        if (found[0].Node.Get<SpriteRenderer>() is { Enabled: false } piece)
        {
            piece.Enabled = true;
            found[0].Enabled = false;
            add_count++;
            value = colliders is { Length: > 0 } all ? add_count / (float)all.Length : 1f;
            Slider.Fill(value);
            if (!isPlay)
            {
                isPlay = true;
                AudioManager.Instance.PlayMusic(FoamLoop, 1f, isLoop: true);
            }
        }
        if (value >= 1f) Complete();
    }

    void Complete()
    {
        AudioManager.Instance.StopMusicByPath(FoamLoop);
        isPlay = false;
        if (shower is not null)
        {
            shower.SetActive(true);
            shower.Tween().LocalMoveX(ShowerRestX, ShowerArrives);
        }
        // The drag stops where it is, with no release: the tool's own loops and sparkles end here instead.
        StopSounds();
        HideDraggingTip();
        dragingParticle?.Stop();
        hoverParticle?.Stop();
        if (m_drag is not null)
        {
            m_drag.Enabled = false;
            m_drag.BackPosition();
        }
        // The shower finds the pieces through the same targets.
        SwitchTargets(true);
    }

    /// <summary>Home after the foam is done, the tool stays put: its drag wakes on arriving, so it is put to sleep again.</summary>
    protected override void OnDragToolTweenOver(UGUIDrag drag)
    {
        base.OnDragToolTweenOver(drag);
        if (value >= 1f) drag.Enabled = false;
    }

    protected override void OnDragToolEnd(UGUIDrag? drag, PointerEvent? eventData)
    {
        base.OnDragToolEnd(drag, eventData);
        AudioManager.Instance.StopMusicByPath(FoamLoop);
        isPlay = false;
    }

    public void HideSlider() => Slider.ShowBar(false);
}

/// <summary>The salon's shampoo: foam on Pemma's hair, on the salon's bar.</summary>
public sealed class ShampooTool : FoamPieceTool
{
    protected override Image? Slider => LevelSliders.Salon;
}

/// <summary>The spa's facial cleanser: foam on both faces, on the spa's bar.</summary>
public sealed class FacialCleanserTool : FoamPieceTool
{
    protected override Image? Slider => LevelSliders.Spa;
}
