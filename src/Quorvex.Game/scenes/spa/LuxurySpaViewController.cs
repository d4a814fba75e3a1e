using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Scenes.Levels;
using Quorvex.Game.Tools.Base;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>What the spa's tools and items do to the bath and the heroines.</summary>
public sealed class LuxurySpaViewController : LevelViewController
{
    /// <summary>The mask brush, shown once the mask is ground.</summary>
    public BaseTool? tool6;
    /// <summary>Face mask done: 0 Pemma, 1 Tavine.</summary>
    public List<bool> mask_finish = [false, false];

    /// <summary>The faces are rinsed: both heroines show wet.</summary>
    public void ShowWet()
    {
    }

    /// <summary>A face mask is painted: 0 Pemma, any other number Tavine. Both done finish the masks' step.</summary>
    public void CheckMaskFinish(int index)
    {
        mask_finish[index == 0 ? 0 : 1] = true;
        if (!GetIsMaskFinished()) return;
        AudioManager.Instance.PlaySoundEffect("Quorvex/Level2/212");
        tool6?.drager?.BackPosition();
        FinishStep(4);
    }

    public bool GetIsMaskFinished() => mask_finish.TrueForAll(static done => done);
}
