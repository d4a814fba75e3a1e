using Quorvex.Engine.Interface;
using Quorvex.Game.Scenes.Salon;
using Quorvex.Game.Scenes.Spa;

namespace Quorvex.Game.Scenes.LevelTools;

/// <summary>The progress bars the washing and painting tools fill, each reached through its live level.</summary>
public static class LevelSliders
{
    /// <summary>The spa's bar, while the spa's scene lives.</summary>
    public static Image? Spa => LuxurySpaPageManager.Instance?.uiController?.slider;

    /// <summary>The salon's bar, while the salon's scene lives.</summary>
    public static Image? Salon => HairSalonPageManager.Instance?.uiController?.slider;

    public static void Fill(this Image? slider, float value)
    {
        if (slider is not null) slider.FillAmount = value;
    }

    /// <summary>Shows or hides the visible bar, the fill's parent.</summary>
    public static void ShowBar(this Image? slider, bool on) => slider?.Node.Parent?.SetActive(on);
}
