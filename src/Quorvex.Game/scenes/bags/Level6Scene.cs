using Quorvex.Engine.Core;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>Level 6, bag design: its scene and its own popups.</summary>
public static class Level6Scene
{
    public static void Build(Scene scene) => Level6Layout.Build(scene);

    public static TemplateLibrary AddTemplates(TemplateLibrary library) => library.Add(BagWindow.TemplateName, BagWindowTemplate.Build);
}
