/*
 * Registers the present popup and the checklist under their template names, returning the library
 * so that calls can be chained.
 */
using Quorvex.Engine.Core;
using Quorvex.Game.Scenes.Gift;

namespace Quorvex.Game.Scenes;

/// <summary>The scenes' own popups, loaded by name.</summary>
public static class SceneTemplates
{
    public static TemplateLibrary AddScenes(this TemplateLibrary library) => library
        .Add(PresentPopupController.TemplateName, PresentPopupTemplate.Build)
        .Add(CheckListPopup.TemplateName, CheckListTemplate.Build);
}
