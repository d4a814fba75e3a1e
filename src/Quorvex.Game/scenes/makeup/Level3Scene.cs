/*
 * Fills the make-up scene through MakeUpLayout and pairs each popup's name with the method that
 * builds it.
 */
using Quorvex.Engine.Core;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>Level 3, make-up: its scene and its own popups.</summary>
public static class Level3Scene
{
    public static void Build(Scene scene) => MakeUpLayout.Build(scene);

    /// <summary>
    /// MakeUpViewController opens its four windows by these same TemplateName constants, so both
    /// places must keep using them.
    /// </summary>
    public static TemplateLibrary AddTemplates(TemplateLibrary library) => library
        .Add(MouthWindow.TemplateName, ItemWindowLayout.Mouth)
        .Add(EyeWindow.TemplateName, ItemWindowLayout.Eye)
        .Add(BlushWindow.TemplateName, BlushLayout.Build)
        .Add(EyeBrownWindow.TemplateName, BrowLayout.Build);
}
