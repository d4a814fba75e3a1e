using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>Level 4, afternoon tea: its scene and its own popups.</summary>
public static class Level4Scene
{
    public static void Build(Scene scene) => PlaceholderPage.Build(scene, LevelTables.Level4.Intro.Module);

    public static TemplateLibrary AddTemplates(TemplateLibrary library) => library;
}
