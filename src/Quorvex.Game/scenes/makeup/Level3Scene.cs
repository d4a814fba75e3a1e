using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>Level 3, make-up: its scene and its own popups.</summary>
public static class Level3Scene
{
    public static void Build(Scene scene) => PlaceholderPage.Build(scene, LevelTables.Level3.Intro.Module);

    public static TemplateLibrary AddTemplates(TemplateLibrary library) => library;
}
