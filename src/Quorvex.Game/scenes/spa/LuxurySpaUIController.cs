using Quorvex.Engine.Interface;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>The spa's bars and the progress slider of its cleaning and painting tools.</summary>
public sealed class LuxurySpaUIController : LevelUIController
{
    /// <summary>The slider's fill; its parent is the slider shown and hidden.</summary>
    public Image? slider;
}
