using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Scenes.Levels;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>Level 5, the hair salon: its scene and its own popups.</summary>
public static class Level5Scene
{
    public static void Build(Scene scene) => PlaceholderPage.Build(scene, LevelTables.Level5.Intro.Module);

    public static TemplateLibrary AddTemplates(TemplateLibrary library) => library;
}
