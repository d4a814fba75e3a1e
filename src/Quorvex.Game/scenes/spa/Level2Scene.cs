using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>Level 2, the spa: its scene and its own popups.</summary>
public static class Level2Scene
{
    public static void Build(Scene scene) => PlaceholderPage.Build(scene, LevelTables.Level2.Intro.Module);

    public static TemplateLibrary AddTemplates(TemplateLibrary library) => library;
}
