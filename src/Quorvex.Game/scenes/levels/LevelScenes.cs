/*
 * Ties each level's scene class into two lists, one of build methods and one of template
 * registrations, so a new level must be added to both.
 */
using Quorvex.Engine.Core;
using Quorvex.Game.Scenes.Bags;
using Quorvex.Game.Scenes.Cloth;
using Quorvex.Game.Scenes.MakeUp;
using Quorvex.Game.Scenes.Pajama;
using Quorvex.Game.Scenes.Salon;
using Quorvex.Game.Scenes.Spa;
using Quorvex.Game.Scenes.Tea;

namespace Quorvex.Game.Scenes.Levels;

/// <summary>The seven levels' scenes in map order, and their popups.</summary>
public static class LevelScenes
{
    /// <summary>
    /// Counts from zero, so level n sits at n - 1: level 3 is Builders[2].
    /// </summary>
    public static IReadOnlyList<Action<Scene>> Builders { get; } =
        [Level1Scene.Build, Level2Scene.Build, Level3Scene.Build, Level4Scene.Build, Level5Scene.Build, Level6Scene.Build, Level7Scene.Build];

    /// <summary>
    /// Fills the library it is given and returns that same instance, so calls can be chained.
    /// </summary>
    public static TemplateLibrary AddLevels(this TemplateLibrary library)
    {
        Level1Scene.AddTemplates(library);
        Level2Scene.AddTemplates(library);
        Level3Scene.AddTemplates(library);
        Level4Scene.AddTemplates(library);
        Level5Scene.AddTemplates(library);
        Level6Scene.AddTemplates(library);
        Level7Scene.AddTemplates(library);
        return library;
    }
}
