using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Sdk.MoreGames;

/// <summary>The more-games tile: its backing, the publisher's button picture over it, and the icon on top.</summary>
public static class MoreGameButtonTemplate
{
    public const string Tile = "Quorvex/MoreGame/button";

    public static Node Build()
    {
        var tile = Engine.Assets.Builtin.Of(World.Current!).Sprite(Tile);
        var root = Group(MoreGameButton.ObjectName, size: (140, 140)).With(
            Image("BgImage", tile, size: (140, 140)),
            Image("FrontImage", null, size: (140, 140)),
            // The icon stays clear until the publisher hands over a picture.
            Button("IconButton", null, size: (96, 96)));
        root.Find("IconButton")!.Get<Engine.Interface.Image>()!.Color = new Engine.Drawing.Color(1, 1, 1, 0);
        root.Add<MoreGameButton>();
        return root;
    }
}
