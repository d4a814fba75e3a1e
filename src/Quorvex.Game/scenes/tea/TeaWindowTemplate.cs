using Quorvex.Engine.Clips;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;
using static Quorvex.Game.Scenes.Tea.TeaWindowParts;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>
/// The tea window: the big cup with its steam, three tabs (tea, fruit, flower) over a strip of five choices each,
/// a button that empties the cup, and the OK.
/// </summary>
public static class TeaWindowTemplate
{
    public const int Teas = 5, Fruits = 5, Flowers = 5;
    const string Steam = "steam";

    public static Node Build()
    {
        Node container = null!;
        TeaWindow window = null!;
        var root = Frame<TeaWindow>(TeaWindow.TemplateName, w => window = w, out container);
        window.bg = container.Find("bg")!.Get<Image>();
        window.preLoadTextures = [new Asset("Level4_AfternoonTea/teabg.png")];
        var cup = Group("cup", at: (0, 150)).With(
            Group("tea_anim", at: (-10, 170)).Has<ClipPlayer>(p => p.Add(SteamClip()).DefaultState = Steam).With(
                Image("wisp1", Picture("Scene/steam"), at: (-40, 0)),
                Image("wisp2", Picture("Scene/steam"), at: (45, 10), scale: 0.8f)).Keep(out window.tea_anim).Hidden(),
            Image("body", Picture("Scene/bigcup")),
            Layer("WaterSlot", (-12, 78), null, out window.tea_water),
            Layer("FlowerSlot", (-12, 84), Picture("Scene/empty_flower"), out window.flower),
            Layer("TeaSlot", (-150, 40), Picture("Scene/empty_bag"), out window.tea),
            Layer("FruitSlot", (150, 96), Picture("Scene/empty_fruit"), out window.fruit));
        var content = Group("Content", size: (620, 140));
        var viewport = Group("Viewport", at: (0, -232), size: (650, 150)).Has<RectMask>().With(content);
        window.secondContent = content.Get<RectTransform>();
        var tea = Choices("m_tea", "tea_", Teas, window.ChangeTea, out window.m_Tea);
        var fruit = Choices("m_fruit", "fruit_", Fruits, window.ChangeFruit, out window.m_Fruit);
        var flower = Choices("m_flower", "flower_", Flowers, window.ChangeFlower, out window.m_Flower);
        window.m_tea = tea.Get<RectTransform>();
        window.m_fruit = fruit.Get<RectTransform>();
        window.m_flower = flower.Get<RectTransform>();
        container.With(cup,
            Tab("tabTea", -150, "Icons/tea_1", () => window.ShowSecondBar(window.m_tea!)),
            Tab("tabFruit", 0, "Icons/fruit_1", () => window.ShowSecondBar(window.m_fruit!)),
            Tab("tabFlower", 150, "Icons/flower_1", () => window.ShowSecondBar(window.m_flower!)),
            viewport,
            Button("clear", Kit.Restart, at: (-270, -372), scale: 0.8f, onClick: window.Clear),
            Close(window).Keep(out window.close),
            Ok("okBtn", window.ClickOk).Keep(out window.okBtn));
        root.With(tea.Hidden(), fruit.Hidden(), flower.Hidden());
        return root;
    }

    /// <summary>One layer of the cup over the dotted outline that shows it is still missing, when it has one.</summary>
    static Node Layer(string name, (float X, float Y) at, Engine.Drawing.Sprite? empty, out Image? layer)
    {
        var slot = Group(name, at: at);
        // An outline without a picture would draw as a plain white box over the cup.
        if (empty is not null) slot.With(Image("Empty", empty));
        var picture = Image(name.Replace("Slot", "", StringComparison.Ordinal), null, size: (0, 0));
        layer = picture.Get<Image>();
        return slot.With(picture);
    }

    static Node Tab(string name, float x, string icon, Action onClick) =>
        Button(name, Kit.Plate("lilac"), at: (x, -92), size: (128, 92), onClick: onClick).With(
            Image("icon", Picture(icon), size: (76, 76)));

    /// <summary>A strip of five choices in a group where one is on at a time; each passes its place from 0.</summary>
    static Node Choices(string name, string stem, int count, Action<int> pick, out ToggleGroup? group)
    {
        var strip = Group(name, size: (620, 140));
        var g = strip.Add<ToggleGroup>();
        // None is on until the child picks one; from then on one stays on.
        g.AllowSwitchOff = true;
        group = g;
        for (var i = 0; i < count; i++)
        {
            var index = i;
            var item = Image(stem + (i + 1), Kit.ToolFrame, at: (-248 + i * 124, 0), size: (116, 116), catchesTouches: true).With(
                Image("check", Kit.ToolFrameSelected, size: (116, 116)),
                Image("icon", Picture("Icons/" + stem + (i + 1)), size: (92, 92)));
            var toggle = item.Add<Toggle>();
            toggle.Checkmark = item.Find("check")!.Get<Image>();
            toggle.Group = g;
            toggle.Changed.Add(on =>
            {
                if (!on) return;
                g.AllowSwitchOff = false;
                pick(index);
            });
            strip.With(item);
        }
        return strip;
    }

    /// <summary>Two wisps rise from the cup, swell and fade, one after the other.</summary>
    static Clip SteamClip() => Clip.Define(Steam, 2.4f, loop: true)
        .Part("wisp1").At(0).Move(-40, -20).Fade(0).ScaleAll(0.7f).At(0.6f).Fade(0.85f, Ease.OutSine)
        .At(1.6f).Move(-46, 60, Ease.InOutSine).ScaleAll(1.1f).Fade(0, Ease.InSine).At(2.4f).Move(-46, 60).Fade(0)
        .Part("wisp2").At(0).Move(45, 40).Fade(0).At(0.9f).Move(45, -10).Fade(0).ScaleAll(0.6f).At(1.5f).Fade(0.8f, Ease.OutSine)
        .At(2.4f).Move(52, 70, Ease.InOutSine).ScaleAll(0.95f).Fade(0, Ease.InSine);
}
