using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Heroines;
using Quorvex.Game.Tools.Base;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>The face wash: the rinsed faces, and the towels that dry the hair.</summary>
public sealed partial class LuxurySpaViewController
{
    /// <summary>The faces are rinsed: the drops show, the hair is wet and the towels slide in.</summary>
    public void ShowWet()
    {
        AudioManager.Instance.PlaySoundEffect("Quorvex/Common/Lock On Button");
        t_wet?.SetActive(true);
        p_wet?.SetActive(true);
        Wet(t_hair);
        Wet(p_hair);
        t_tower?.Tween().LocalMoveX(TavineTowelX, 1f);
        p_tower?.Tween().LocalMoveX(PemmaTowelX, 1f);
    }

    static void Wet(SpriteRenderer? dry)
    {
        if (dry is null) return;
        dry.Enabled = false;
        if (dry.Node.ChildCount > 0) dry.Node.GetChild(0).SetActive(true);
    }

    /// <summary>
    /// A towel at work (0 wet, 1 dry): the dry hair shows through the wet and the drops on the face fade away as
    /// the towel rubs, so every stroke shows.
    /// </summary>
    public void DryingTavine(float share) => Drying(t_hair, t_wet, share, tower_finish[0]);

    public void DryingPemma(float share) => Drying(p_hair, p_wet, share, tower_finish[1]);

    static void Drying(SpriteRenderer? dry, Node? drops, float share, bool done)
    {
        if (dry is null || done || dry.Node.ChildCount == 0 || !dry.Node.GetChild(0).ActiveSelf) return;
        share = Math.Clamp(share, 0f, 1f);
        dry.Enabled = true;
        dry.Color = new Color(1f, 1f, 1f, share);
        if (drops?.Get<SpriteRenderer>() is { } wet) wet.Color = new Color(1f, 1f, 1f, 1f - share);
    }

    public void RubTavineWet(CollisionTriggerTool tool) => Dry(tool, t_hair, t_wet, 0);

    public void RubPemmaWet(CollisionTriggerTool tool) => Dry(tool, p_hair, p_wet, 1);

    /// <summary>A towel has dried its heroine's hair; the second towel finishes the cleaning step.</summary>
    void Dry(CollisionTriggerTool towel, SpriteRenderer? dry, Node? drops, int index)
    {
        if (tower_finish[index]) return;
        AudioManager.Instance.PlaySoundEffect("Quorvex/UI/Click");
        if (dry is not null)
        {
            dry.Enabled = true;
            dry.Color = Color.White;
            if (dry.Node.ChildCount > 0) dry.Node.GetChild(0).SetActive(false);
        }
        drops?.SetActive(false);
        towel.Node.SetActive(false);
        (index == 0 ? tavine : pemma)?.Life.Express(HeroineClips.Happy);
        tower_finish[index] = true;
        if (GetIsTowerFinished()) FinishStep(3);
    }
}
