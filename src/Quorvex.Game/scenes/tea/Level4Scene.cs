/*
 * Assembles the level: the page manager and the view controller are created first because both
 * room builders take them, and TeaRoomBars links them to each other and to the interface. Their
 * nodes join the scene last, with those links already set.
 */
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Pages;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>Level 4, afternoon tea: its scene and its own popups.</summary>
public static class Level4Scene
{
    public static void Build(Scene scene)
    {
        var page = new Node("PageManager").Add<AfternoonTeaPageManager>();
        page.preLoadTextures = [new Asset("Level4_AfternoonTea/bg.png"), new Asset("Level4_AfternoonTea/sofa.png")];
        page.bgMusic = Engine.Assets.Builtin.Of(scene.World).Clip(GamePageManager.S_ProjectCode + "/BGM/level");
        var view = new Node("ViewController").Add<AfternoonTeaViewController>();
        TeaRoomLayout.Build(scene, page, view);
        TeaRoomBars.Build(scene, page, view);
        scene.Add(view.Node);
        scene.Add(page.Node);
    }

    /// <summary>
    /// The popups are opened by these same TemplateName constants, so each name must stay paired
    /// with its own Build.
    /// </summary>
    public static TemplateLibrary AddTemplates(TemplateLibrary library) => library
        .Add(HighTeaWindow.TemplateName, HighTeaWindowTemplate.Build)
        .Add(TeaWindow.TemplateName, TeaWindowTemplate.Build)
        .Add(CookieWindow.TemplateName, CookieWindowTemplate.Build)
        .Add(ToolShine.TemplateName, ToolShine.Build);
}
