using Quorvex.Engine.Interface;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>
/// The hair salon's tool bar and the progress slider of its washing tools. It has no item bar: closing one, were
/// a designer to bind it, marks no step.
/// </summary>
public sealed class HairSalonUIController : LevelUIController
{
    /// <summary>The slider's fill; its parent is the slider shown and hidden.</summary>
    public Image? slider;

    protected override void OnStart()
    {
        base.OnStart();
        slider?.Node.Parent?.SetActive(false);
    }
}
