using Quorvex.Engine.Core;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Heroines;
using Quorvex.Game.Tools.Drag;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>The face masks: the brush that takes the window's place, and the two faces painted.</summary>
public sealed partial class LuxurySpaViewController
{
    /// <summary>The mask window's OK: the window's icon gives way to the brush, which slides into its slot.</summary>
    public void FinishTool4()
    {
        tool4?.SetActive(false);
        if (tool6 is null) return;
        tool6.Node.SetActive(true);
        AudioManager.Instance.PlaySoundEffect("Quorvex/Level2/211");
        if (tool6.Node.Get<UGUIDrag>() is not { dragTarget.Node: { } brush } drag) return;
        // The brush is taken up only once it has settled in its slot, so its way home is the slot.
        drag.canDrag = false;
        brush.Tween().LocalMove(BrushRest, 1f).Delay(1f).OnComplete(() =>
        {
            drag.canDrag = true;
            PointToFaces(brush);
        });
    }

    void PointToFaces(Node brush)
    {
        if (tavine_eyeMask is null || UI is not { } ui) return;
        FingerTips.Create(ui.Node)?.showTips(brush.Position, tavine_eyeMask.Node.Position, 2f, 2);
    }

    /// <summary>A face mask is painted: 0 Pemma, any other number Tavine. Both done finish the masks' step.</summary>
    public void CheckMaskFinish(int index)
    {
        mask_finish[index == 0 ? 0 : 1] = true;
        if (!GetIsMaskFinished() || LuxurySpaPageManager.Instance?.STEP_4 == true) return;
        // Tavine says how nice it feels, and her mouth moves with it.
        if (tavine is null) AudioManager.Instance.PlaySoundEffect("Quorvex/Level2/212");
        else tavine.Life.Say("Quorvex/Level2/212");
        pemma?.Life.Express(HeroineClips.Happy);
        tool6?.drager?.BackPosition();
        FinishStep(4);
    }
}
