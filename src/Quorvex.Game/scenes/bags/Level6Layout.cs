using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Layout;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>
/// The bag studio: the shop with both friends on its rug, the workbench waiting off the right edge, and the
/// interface over them. The snapshot of the studio waits, switched off, until the page shows the level.
/// </summary>
public static class Level6Layout
{
    public const string Bag1Up = "bag1/cloth1_0.png";

    public static void Build(Scene scene)
    {
        var world = scene.World!;
        var page = new Node("PageManager").Add<BagDesignPageManager>();
        page.preLoadTextures = [.. BagDesignPageManager.ScenePictures.Concat(BagDesignPageManager.BigBagPictures).Append(Bag1Up)
            .Select(p => new Asset("Level6_BagDesign/" + p))];
        page.bgMusic = Engine.Assets.Builtin.Of(world).Clip("Quorvex/BGM/level");

        var shop = scene.Add(new Node("bg1"));
        page.bg1 = shop.Add<SpriteRenderer>();
        page.bg1.SortingOrder = -100;

        var view = new Node("View").Add<BagDesignViewController>();
        page.viewController = view;
        Level6Cast.Build(scene, view);
        scene.Add(Level6Bench.Build(page, view));

        // The kept hairstyle is the rig's own; this curl waits unseen for it.
        var curl = scene.Add(new Node("hair_curcly"));
        page.hair_curcly = curl.Add<SpriteRenderer>();
        curl.SetActive(false);

        page.quanpingParticle = scene.Add(new Node("quanpingParticle") { LocalPosition = Level6Bench.BagSpot });
        page.levelfinishParticle = scene.Add(new Node("levelfinishParticle") { LocalPosition = new Vector3(0, 0.5f, 0) });
        page.snapshot = scene.Add(new Node("Snapshot"));
        page.snapshot.Add<BagShoot>();
        page.snapshot.SetActive(false);

        Stage.Build(scene, new Color(0.96f, 0.88f, 1f), Level6Bars.Build(world, page, view, out var ui));
        page.uiController = ui;
        scene.Add(view.Node);
        scene.Add(page.Node);
    }
}
