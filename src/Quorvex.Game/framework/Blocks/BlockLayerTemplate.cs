using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Framework.Blocks;

/// <summary>The input block the game shows: a clear layer over the whole screen, above every scene canvas.</summary>
public static class BlockLayerTemplate
{
    /// <summary>Above every scene canvas and popup, below the loading screen.</summary>
    public const int SortingOrder = 900;

    public static Node Build() =>
        Canvas(BlockLayer.DefaultTemplate, SortingOrder, tag: "").Has<BlockLayer>().With(
            Fill("Catcher", new Color(0, 0, 0, 0)));
}
