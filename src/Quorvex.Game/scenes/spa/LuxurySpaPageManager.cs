using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>The spa's page.</summary>
public sealed class LuxurySpaPageManager : LevelPage<LuxurySpaPageManager, LuxurySpaUIController, LuxurySpaViewController>
{
    public override LevelData Data => LevelTables.Level2;
}
