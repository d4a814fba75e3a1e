using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Sdk.MoreGames;
using static Quorvex.Game.Framework.Layout.Ui;
using static Quorvex.Game.Scenes.MakeUp.WindowParts;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>
/// The make-up scene: Pemma behind her dressing table, four dotted lines drawing out from her lips, cheek, eye
/// and brow to the four make-up buttons, a badge on each button once its window is done, and the big tick.
/// </summary>
public static class MakeUpLayout
{
    /// <summary>One guide line: where it leaves her face (head units), where it turns and its button (canvas units).</summary>
    public readonly record struct Guide(string Name, float FaceX, float FaceY, float ButtonX, float ButtonY, string Icon);

    /// <summary>In line order: lips, blush, eyes, brows, the order of the buttons' windows.</summary>
    public static readonly Guide[] Guides =
    [
        new("1", -30, 80, -290, -190, "btn_lips"),
        new("2", 66, 58, 290, -40, "btn_blush"),
        new("3", -70, 30, -290, 40, "btn_eyes"),
        new("4", 70, -30, 290, 300, "btn_brows"),
    ];

    const float ButtonRadius = 62f, HiddenY = 130f;

    public static void Build(Scene scene)
    {
        var page = scene.Add(new Node("PageManager")).Add<MakeUpPageManager>();
        page.preLoadTextures = [new Asset("Level3_MakeUp/bg.png"), new Asset("Level3_MakeUp/table.png")];
        page.bgMusic = Builtin.Of(scene.World!).Clip("Quorvex/BGM/level");
        var ui = page.Node.Add<MakeUpUIController>();
        ui.page = page;
        page.uiController = ui;
        var view = page.Node.Add<MakeUpViewController>();
        page.viewController = view;
        var home = page.Node.Add<CommUIButtonController>();

        var bg = scene.Add(new Node("bg"));
        page.bg = bg.Add<SpriteRenderer>();
        page.bg.SortingOrder = -100;
        scene.Add(new Node("Cast")).Add<MakeUpCast>().view = view;
        var table = scene.Add(new Node("table") { LocalPosition = new Vector3(0, -3.92f, 0) }).Add<SpriteRenderer>();
        table.SortingOrder = 10;
        page.table = table;

        var canvas = Stage.Build(scene, new Color(0.98f, 0.85f, 0.92f));
        var lines = Ui.Group("Lines");
        var buttons = Ui.Group("Buttons");
        for (var i = 0; i < Guides.Length; i++)
        {
            lines.AddChild(Line(Guides[i], ui, i));
            buttons.AddChild(MakeUpButton(Guides[i], i, view, page));
        }
        canvas.With(lines, buttons,
            Button("complete", Art("Buttons/done"), at: (0, -310), scale: 0f).Keep(out var complete),
            Button("btnHome", Kit.Home, onClick: home.OnClickHomeButton).AnchorAt(0, 1, (80, HiddenY)).Keep<RectTransform>(out var btnHome),
            Group("BtnMoregame", size: (120, 120), scale: 0.78f).AnchorAt(0, 1, (80, HiddenY)).Keep<RectTransform>(out var btnMore));
        complete.Get<Button>()!.Clicked.Add(() => page.Levelfinish(complete));
        page.complete = complete;
        ui.btnHome = btnHome;
        ui.btnMoregame = btnMore;
        MoreGameButton.ShowMoreGameBtn(btnMore.Node);
    }

    /// <summary>
    /// A guide line in two dotted segments: down (or up) from her face to the button's height, then across to the
    /// button. Each fills from the face outward; both wait, empty, under a parent hidden until the lines start.
    /// </summary>
    static Node Line(Guide g, MakeUpUIController ui, int index)
    {
        var start = MakeUpCast.OnCanvas(g.FaceX, g.FaceY);
        var down = g.ButtonY < start.Y;
        var across = g.ButtonX < start.X ? -1f : 1f;
        var end = g.ButtonX - across * ButtonRadius;
        var vertical = Segment("line" + g.Name + "_1", "Lines/line" + g.Name + "_1",
            (start.X, (start.Y + g.ButtonY) / 2f), (LineWidth, MathF.Abs(start.Y - g.ButtonY)),
            FillMethod.Vertical, down ? FillOrigin.Top : FillOrigin.Bottom);
        var horizontal = Segment("line" + g.Name + "_2", "Lines/line" + g.Name + "_2",
            ((start.X + end) / 2f, g.ButtonY), (MathF.Abs(end - start.X), LineWidth),
            FillMethod.Horizontal, across < 0 ? FillOrigin.Right : FillOrigin.Left);
        var (first, second) = (vertical.Get<Image>()!, horizontal.Get<Image>()!);
        switch (index)
        {
            case 0: (ui.line1_1, ui.line1_2) = (first, second); break;
            case 1: (ui.line2_1, ui.line2_2) = (first, second); break;
            case 2: (ui.line3_1, ui.line3_2) = (first, second); break;
            default: (ui.line4_1, ui.line4_2) = (first, second); break;
        }
        return Ui.Group("Line" + g.Name).With(vertical, horizontal, Image("dot", Art("Lines/dot"), at: (start.X, start.Y))).Hidden();
    }

    public const float LineWidth = 18f;

    static Node Segment(string name, string picture, (float, float) at, (float, float) size, FillMethod method, FillOrigin origin)
    {
        var node = Image(name, Art(picture), at: at, size: size);
        var image = node.Get<Image>()!;
        image.Kind = ImageKind.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = 0f;
        return node;
    }

    /// <summary>A window's button at a line's end, grown in when its line is drawn, with its badge waiting at its corner.</summary>
    static Node MakeUpButton(Guide g, int index, MakeUpViewController view, MakeUpPageManager page)
    {
        Node button = null!;
        button = Button("btn" + g.Name, Art("Buttons/" + g.Icon), at: (g.ButtonX, g.ButtonY), scale: 0f, onClick: () =>
        {
            switch (index)
            {
                case 0: view.ClickTool1(button); break;
                case 1: view.ClickTool2(button); break;
                case 2: view.ClickTool3(button); break;
                default: view.ClickTool4(button); break;
            }
        });
        page.uiController!.btn.Add(button);
        // Badges in the page's order: lips, blush, eyes, brows (the buttons' order).
        var badge = Image("badge", Kit.Tick, at: (44, 44), scale: 0f);
        button.AddChild(badge);
        page.finish_flag.Add(badge);
        button.Has<ButtonBeckon>(b => (b.badge, b.offset) = (badge, index * 0.75f));
        return button;
    }
}
