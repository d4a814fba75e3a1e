using Quorvex.Engine.Interface;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>The hair salon's bars and the progress slider of its washing tools.</summary>
public sealed class HairSalonUIController : LevelUIController
{
    /// <summary>The slider's fill; its parent is the slider shown and hidden.</summary>
    public Image? slider;
}
