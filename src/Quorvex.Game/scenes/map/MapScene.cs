using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Dialogs;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Loading;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Widgets;
using Quorvex.Game.Tools.Map;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Map;

/// <summary>
/// The map scene: the town on a canvas behind everything, the guide in front of it, and on top the buttons and the
/// dialog bubble. The badges wait for their pictures from the page's preload.
/// </summary>
public static class MapScene
{
    const float ButtonRestY = 130;

    public static void Build(Scene scene)
    {
        var world = scene.World;
        scene.Add(Stage.MainCamera(Color.Black));
        var page = scene.Add(new Node("PageManager")).Add<MapPageManager>();
        var ui = new MapUIController();
        page.ui = ui;

        var town = Canvas("MapCanvas", order: -100, tag: "Untagged");
        town.Get<Engine.Interface.Canvas>()!.SortingLayer = SortingLayers.Default;
        town.With(Image("Map", null, size: (MapLandmarks.Width, MapLandmarks.Height), catchesTouches: true)
            .Keep(out Node panel)
            .Keep<Image>(out var background)
            .Has<DragManager>());
        for (var level = 1; level <= MapUIController.LevelCount; level++) panel.AddChild(Spot(level, ui, page));
        page.images.AddRange(Enumerable.Range(2, 6).Select(n => panel.Find($"Level{n}")!.Get<Image>()!));
        page.images.Add(background);
        scene.Add(town);
        // The map rests at its left end, where level 1 stands: the first visit points there.
        panel.Get<RectTransform>()!.AnchoredPosition = new Vector2((MapLandmarks.Width - 768) / 2, 0);
        ui.bgTrans = panel;
        ui.dragManger = panel.Get<DragManager>();

        var guideRoot = scene.Add(new Node("OpenRole") { LocalPosition = new Vector3(0, 0, 1) });
        ui.open_role = GuideFigure.Build(world!, guideRoot);
        guideRoot.SetActive(false);

        var top = scene.Add(Canvas());
        top.With(
            TopButton("BtnHome", Kit.Home, x: 80, left: true, () => Loading.Create(UnlockManager.LEVEL_NAME_HOMEPAGE, false, 0))
                .Keep<RectTransform>(out var home),
            Corner(Group("BtnMoregame", size: (120, 120), scale: 0.78f), x: 80, left: false).Keep<RectTransform>(out var more),
            SoundSwitch().Keep<Toggle>(out var sound));
        ui.btnHome = home;
        ui.btnMoregame = more;
        ui.btnSound = sound;
        DialogBubble.Build(top);
        Sdk.MoreGames.MoreGameButton.ShowMoreGameBtn(more.Node);
        top.Add(ui);
    }

    static Node TopButton(string name, Sprite? sprite, float x, bool left, Action? onClick) =>
        Corner(Button(name, sprite, onClick: onClick), x, left);

    /// <summary>The sound switch: the speaker, with its crossed-out picture showing while it is on (muted).</summary>
    static Node SoundSwitch()
    {
        var node = Corner(Image("BtnSound", Kit.Sound, catchesTouches: true), x: 80, left: false);
        var off = Image("Off", Kit.SoundOff);
        node.AddChild(off);
        var toggle = node.Add<Toggle>();
        toggle.Checkmark = off.Get<Image>();
        off.Get<Image>()!.Enabled = false;
        node.Add<UITouchScale>().clickSound = "";
        return node;
    }

    /// <summary>Hangs a button from the top edge, above the screen until the map drops it in.</summary>
    static Node Corner(Node node, float x, bool left)
    {
        return node.AnchorAt(left ? 0 : 1, 1, (left ? x : -x, ButtonRestY));
    }

    /// <summary>A level's badge with its cover over it: the cover takes the tap and wears the padlock while the level is closed.</summary>
    static Node Spot(int level, MapUIController ui, MapPageManager page)
    {
        var at = MapLandmarks.Front(level);
        var badge = Image($"Level{level}", null, at: (at.X, at.Y), size: (140, 140));
        // Level 1's cover listens only once the first-visit guide has pointed at it.
        var cover = Image("Cover", null, size: (140, 140), catchesTouches: level != 1);
        var touch = cover.Add<UITouchScale>();
        touch.target = badge;
        touch.clickSound = "";
        touch.onTouchClick.Add(() => ui.LoadNextLv(level));
        badge.AddChild(cover);
        ui.close_btn.Add(cover.Get<Image>()!);
        if (level == 1) page.level1Badge = badge.Get<Image>();
        return badge;
    }
}
