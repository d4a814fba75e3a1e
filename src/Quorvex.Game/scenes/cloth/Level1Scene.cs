using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Cloth;

/// <summary>Level 1, the boutique: its scene and its own popups.</summary>
public static class Level1Scene
{
    public static void Build(Scene scene) => PlaceholderPage.Build(scene, LevelTables.Level1.Intro.Module);

    public static TemplateLibrary AddTemplates(TemplateLibrary library) => library;
}
