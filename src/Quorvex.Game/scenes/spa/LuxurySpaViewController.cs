using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>What the spa's tools and items do to the bath and the heroines.</summary>
public sealed class LuxurySpaViewController : LevelViewController
{
    /// <summary>The faces are rinsed: both heroines show wet.</summary>
    public void ShowWet()
    {
    }
}
