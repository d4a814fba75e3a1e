using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Sdk.ADFix;

/// <summary>The resume cover: a screen-filling mask that swallows touches and the game's icon in its middle.</summary>
public static class IOSResumeBlockLayerTemplate
{
    /// <summary>Above everything, the loading screen included.</summary>
    public const int SortingOrder = 1100;

    public static Node Build()
    {
        var icon = World.Current is { } world ? Builtin.Of(world).Sprite("icon") : null;
        IOSResumeBlockLayer layer = null!;
        var root = Canvas("IOSResumeBlockLayer", SortingOrder, tag: "").Has<IOSResumeBlockLayer>(l => layer = l).With(
            Fill("mask", Color.Black).Keep(out Image mask),
            Image("image", icon, size: (256, 256)).Keep(out Image image));
        layer.mask = mask;
        layer.image = image;
        return root;
    }
}
