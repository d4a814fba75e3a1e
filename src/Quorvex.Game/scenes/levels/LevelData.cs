namespace Quorvex.Game.Scenes.Levels;

/// <summary>
/// What makes one level's frame its own: how it opens, how its item bar closes, what finishes it and how it ends.
/// Each level hands one of these to the level base; everything else about bars and endings is shared.
/// </summary>
/// <param name="Number">The level's place on the map, 1 to 7.</param>
/// <param name="Folder">The level's picture folder under the project root, as in "Level2_LuxurySpa".</param>
/// <param name="Intro">How it opens.</param>
/// <param name="Bar">Its item bar's steps and its finishing steps.</param>
/// <param name="Ending">Its lead into the shared end.</param>
public sealed record LevelData(int Number, string Folder, LevelIntro Intro, ItemBarRule Bar, LevelEnding Ending)
{
    /// <summary>The reached map level the end stores: the next level, but never past the last one.</summary>
    public int MapLevelAfter => Math.Min(Number + 1, LevelEnding.LastLevel);
}
