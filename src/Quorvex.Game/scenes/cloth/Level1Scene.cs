using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Cloth;

/// <summary>
/// Level 1, the boutique: the shop behind everything, Pemma and Tavine on the rug, the tool bar down the left wall,
/// the paired item bars that replace it, the shared OK under the shop sign, and home and map at the top right.
/// </summary>
public static partial class Level1Scene
{
    /// <summary>Where each heroine's stand is: she walks in from her own side and stops a little inside it.</summary>
    public static readonly Vector3 PemmaStand = new(-0.63f, -4.36f, 0), TavineStand = new(1.75f, -4.36f, 0);
    public const float HeroineScale = 0.72f, WalkInFrom = 4.6f;

    public static void Build(Scene scene)
    {
        var art = Builtin.Of(scene.World);
        var page = new Node("PageManager").Add<ClothPageManager>();
        page.preLoadTextures = [new Asset("Level1_Cloth/bg.png")];
        page.bgMusic = art.Clip(Framework.ProjectCode.S_ProjectCode + "/BGM/level");
        var view = new Node("ClothView").Add<ClothViewController>();
        page.viewController = view;

        ClothUIController ui = null!;
        var canvas = Stage.Build(scene, new Color(0.98f, 0.86f, 0.93f),
            Stretch("UI").Has<ClothUIController>(c => ui = c).Has<CommUIButtonController>().Has<BoutiqueHints>());
        ui.page = page;
        page.uiController = ui;
        var root = canvas.Find("UI")!;
        root.With(
            ToolBar(ui, view, page),
            ItemBar("secondBar", left: true, out ui.secondBar, out ui.m_SecondContent),
            ItemBar("secondBar_Right", left: false, out ui.secondBar_Right, out ui.m_SecondContent_Right),
            Button("OK", Kit.Ok, at: (30, 330), onClick: () => ui.HideSecondBar(true)).Keep(out Node ok),
            TopButtons(root.Get<CommUIButtonController>()!, out ui.btnHome),
            MoreGames(out ui.btnMoregame));
        ok.LocalScale = Vector3.Zero;
        ui.ok = ok;
        ui.m_SecondDecoIcons = [.. Panels(root, view, pemma: true)];
        ui.m_SecondDecoIcons_Right = [.. Panels(root, view, pemma: false)];
        foreach (var panel in ui.m_SecondDecoIcons_Right) panel.Node.SetActive(false);
        ui.secondBar_Right!.Node.SetActive(false);
        Sdk.MoreGames.MoreGameButton.ShowMoreGameBtn(ui.btnMoregame!.Node);

        // The shop is a scene picture, so the heroines stand in front of it and the bars in front of them.
        var shop = scene.Add(new Node("bg"));
        page.bg = shop.Add<SpriteRenderer>();
        page.bg.SortingOrder = -100;
        scene.Add(new Node("PemmaStand") { LocalPosition = PemmaStand });
        scene.Add(new Node("TavineStand") { LocalPosition = TavineStand });
        scene.Add(new Node("Cast")).Add<BoutiqueCast>();
        page.quanpingParticle = scene.Add(new Node("StepSparkle") { LocalPosition = new Vector3(0.33f, 0.6f, -2f) });
        page.levelfinishParticle = scene.Add(new Node("FinishSparkle") { LocalPosition = new Vector3(0.33f, 0.2f, -2f) });
        scene.Add(page.Node);
        scene.Add(view.Node);
    }

    public static TemplateLibrary AddTemplates(TemplateLibrary library)
    {
        library.Add(ClothViewController.AccessoriesTemplate, AccessoriesWindowTemplate.Build);
        library.Add(ClothViewController.CardTemplate, CreditCardWindowTemplate.Build);
        return library;
    }

    /// <summary>Home and map side by side, hanging above the top right corner until the intro drops them.</summary>
    static Node TopButtons(CommUIButtonController buttons, out RectTransform? group)
    {
        var node = Group("btnHome", size: (230, 110)).AnchorAt(1, 1, (-140, 130)).With(
            Button("BtnMap", Kit.Map, at: (-58, 0), scale: 0.85f, onClick: buttons.OnClickMapButton),
            Button("BtnHome", Kit.Home, at: (58, 0), scale: 0.85f, onClick: buttons.OnClickHomeButton));
        group = node.Get<RectTransform>();
        return node;
    }

    static Node MoreGames(out RectTransform? more)
    {
        var node = Group("btnMoregame", size: (120, 120), scale: 0.78f).AnchorAt(1, 1, (-80, 130));
        more = node.Get<RectTransform>();
        return node;
    }
}
