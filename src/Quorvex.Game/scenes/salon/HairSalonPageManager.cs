using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>The hair salon's page.</summary>
public sealed class HairSalonPageManager : LevelPage<HairSalonPageManager, HairSalonUIController, HairSalonViewController>
{
    public override LevelData Data => LevelTables.Level5;
}
