using Quorvex.Engine.Core;

namespace Quorvex.Game.Scenes.Spa;

/// <summary>Level 2, the spa: its scene and its own popups.</summary>
public static class Level2Scene
{
    public static void Build(Scene scene) => SpaLayout.Build(scene);

    public static TemplateLibrary AddTemplates(TemplateLibrary library) =>
        library.Add(FacialMaskWindow.TemplateName, FacialMaskTemplate.Build);
}
