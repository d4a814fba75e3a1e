using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>Level 7, the pajama party: its scene and its own popups.</summary>
public static class Level7Scene
{
    public static void Build(Scene scene) => PlaceholderPage.Build(scene, LevelTables.Level7.Intro.Module);

    public static TemplateLibrary AddTemplates(TemplateLibrary library) => library;
}
