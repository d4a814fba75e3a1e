using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;
using static Quorvex.Game.Scenes.Tea.TeaWindowParts;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>The cake-stand window: the three-tier stand with its four cakes, and the table they tumble onto.</summary>
public static class HighTeaWindowTemplate
{
    /// <summary>The cakes' places on the stand, in the cakes' group.</summary>
    static readonly (float X, float Y)[] Places = [(-82, -297), (82, -297), (0, -137), (0, 66)];

    public static Node Build()
    {
        var root = TreatFrame<HighTeaWindow>(HighTeaWindow.TemplateName, HighTeaWindow.BackgroundPath, out var window, out var container);
        // The hint points at the middle tier; the stand itself stands on its foot.
        var stand = Group("cakeGroup", at: (0, 80), size: (440, 580)).With(
            Group("place", at: (0, 40)),
            Image("stand", Picture("Scene/stand"), at: (0, -280), scale: 3f));
        var cakes = Treats(window, "toolGroup", "cake", Places, Catch(stand, 440, 580), at: (0, 200));
        container.With(stand, cakes).With(Closing(window));
        window.toolGroup = cakes;
        window.cakeGroup = stand;
        return root;
    }
}
