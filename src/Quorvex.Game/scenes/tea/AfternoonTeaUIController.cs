using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>The tea room's bars: one panel of table cloths, whose closing always lays the table.</summary>
public sealed class AfternoonTeaUIController : LevelUIController
{
    /// <summary>A child who waits is shown the next tool: the room has no finger of its own until the party.</summary>
    protected override bool HintsIdleTools => true;

    /// <summary>Closing the cloth bar sets the table step whether or not a cloth was picked.</summary>
    protected override void OnItemBarClosed() => page?.SetStep(3);
}
