using Quorvex.Engine.Core;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Framework.Layout;

/// <summary>
/// The kit's title ribbon with its charm, a heart between two gold stars: a title a child reads without words.
/// </summary>
public static class TitleRibbon
{
    public static Node Build(string name, (float X, float Y) at, float scale = 1f) =>
        Image(name, Kit.Ribbon, at: at, scale: scale).With(
            Image("StarLeft", Kit.Particle("star_gold"), at: (-70, 8), size: (44, 44)),
            Image("Heart", Kit.Particle("heart"), at: (0, 12), size: (58, 54)),
            Image("StarRight", Kit.Particle("star_gold"), at: (70, 8), size: (44, 44)));
}
