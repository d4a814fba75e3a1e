using Quorvex.Engine.Core;

namespace Quorvex.Game.Scenes.Salon;

/// <summary>Level 5, the hair salon: its scene and its own popups.</summary>
public static class Level5Scene
{
    public static void Build(Scene scene) => SalonScene.Build(scene);

    public static TemplateLibrary AddTemplates(TemplateLibrary library) => library.Add(HairWindow.TemplateName, HairWindowTemplate.Build);
}
