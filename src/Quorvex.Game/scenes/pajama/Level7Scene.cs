using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Layout;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>
/// Level 7, the pajama party: the night-time bedroom where Pemma dresses for bed, the pillow-fight bedroom waiting
/// off to the right, the tool bar, and on top the fight's bar, clock and countdown.
/// </summary>
public static partial class Level7Scene
{
    public static void Build(Scene scene)
    {
        var world = scene.World!;
        scene.Add(Stage.MainCamera(new Color(0.16f, 0.1f, 0.3f)));
        var page = scene.Add(new Node("PageManager")).Add<PartyPageManager>();
        page.preLoadTextures = [.. Level7Art.Streaming.Select(p => new Asset(Level7Art.Folder + "/" + p))];
        page.bgMusic = Builtin.Of(world).Clip("Quorvex/BGM/party");
        var view = page.Node.Add<PartyViewController>();
        page.viewController = view;

        var dropTarget = BuildRoom(scene, page, view);
        var fight = BuildFight(scene, page, view);
        var canvas = scene.Add(Ui.Canvas());
        var ui = BuildBar(canvas, view, dropTarget);
        page.uiController = ui;
        ui.page = page;
        BuildFightHud(canvas, fight);
    }

    public static TemplateLibrary AddTemplates(TemplateLibrary library) => library
        .Add(HitWindw.TemplateName, HitWindowTemplate.Build)
        .Add(PillowHitEffect.TemplateName, PillowHitEffect.Build);
}
