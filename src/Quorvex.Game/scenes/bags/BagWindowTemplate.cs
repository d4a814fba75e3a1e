using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Bags;

/// <summary>
/// The bag choice: a dimmed scene, a lilac shelf unit of four cubbies with a bag in each, the ribbon with its heart
/// tag on top, the close button in the corner and the OK waiting unseen below.
/// </summary>
public static class BagWindowTemplate
{
    const float Cell = 230f;
    static readonly (float X, float Y)[] Cubbies = [(-150, 128), (150, 128), (-150, -168), (150, -168)];

    public static Node Build()
    {
        BagWindow w = null!;
        var root = Stretch(BagWindow.TemplateName).Has<BagWindow>(p => w = p);
        w.preLoadTextures = [new Asset("Level6_BagDesign/bag_bg.png"), .. Enumerable.Range(1, 4).Select(i => new Asset($"Level6_BagDesign/bagicon/bag{i}.png"))];
        var bags = Group("Bags");
        var group = NothingPickedYet.On(bags);
        var container = Group("container", size: (640, 860)).Keep(out w.container).With(
            Image("bg1", null, size: (640, 860)).Keep(out w.bg1),
            TitleRibbon.Build("title", at: (0, 388), scale: 0.9f),
            Group("HeartTag", at: (127.5f, 560), size: (80, 80)).Has<BagGroup>(g => g.bag1 = g.Node.Get<RectTransform>()).With(
                Image("Heart", Kit.Particle("heart"), size: (72, 66))),
            bags.With([.. Cubbies.Select((c, i) => Bag(w, group, i + 1, c))]),
            Button("closeBtn", Kit.Close, at: (276, 360), onClick: () => w.ClickClose()).Keep(out w.closeBtn),
            Button("okBtn", Kit.Ok, at: (0, -372), scale: 0f, onClick: () => w.ClickOk()).Keep(out w.okBtn));
        return root.With(PopupVeil.Build().Keep(out w.mask), container);
    }

    /// <summary>A bag in its cubby: picked, it grows out of its place and its cubby lights up.</summary>
    static Node Bag(BagWindow w, ToggleGroup group, int index, (float X, float Y) at)
    {
        var glow = Image("Glow", Kit.ToolFrameSelected, size: (Cell + 20, Cell + 20));
        var icon = Image("bag_icon", null, size: (Cell - 20, Cell - 20));
        var chosen = Image("bag_select", null, size: (Cell, Cell));
        var cubby = Image("bag" + index, null, at: at, size: (Cell, Cell), color: new Engine.Drawing.Color(1, 1, 1, 0), catchesTouches: true)
            .With(glow, icon, chosen);
        var toggle = cubby.Add<Toggle>();
        toggle.Checkmark = chosen.Get<Image>();
        chosen.Get<Image>()!.Enabled = false;
        glow.Get<Image>()!.Enabled = false;
        toggle.Group = group;
        toggle.Changed.Add(on =>
        {
            glow.Get<Image>()!.Enabled = on;
            icon.Get<Image>()!.Enabled = !on;
            if (on) w.ClickBag(index);
        });
        w.bag_icon.Add(icon.Get<Image>()!);
        w.bag_select.Add(chosen.Get<Image>()!);
        return cubby;
    }
}
