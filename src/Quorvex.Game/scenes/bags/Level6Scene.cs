using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>Level 6, bag design: its scene and its own popups.</summary>
public static class Level6Scene
{
    public static void Build(Scene scene) => PlaceholderPage.Build(scene, LevelTables.Level6.Intro.Module);

    public static TemplateLibrary AddTemplates(TemplateLibrary library) => library;
}
