/*
 * Builds the node tree of the cookie popup and ties it to its CookieWindow. The plate is made
 * before the cookies because their catch area is built from it, and the window's two fields are
 * filled before the root is returned, since OnShow reads them for its hint.
 */
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;
using static Quorvex.Game.Scenes.Tea.TeaWindowParts;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>The cookie window: four cookies on the baking tray at the top, the plate waiting at the bottom.</summary>
public static class CookieWindowTemplate
{
    static readonly (float X, float Y)[] Tray = [(-195, 215), (-65, 245), (65, 245), (195, 215)];

    public static Node Build()
    {
        var root = TreatFrame<CookieWindow>(CookieWindow.TemplateName, CookieWindow.BackgroundPath, out var window, out var container);
        var tray = Image("tray", Picture("Scene/tray"), at: (0, 200));
        var plate = Image("plate", Picture("Scene/plate"), at: (73, -215));
        var cookies = Treats(window, "cookieTrans", "cookie", Tray, Catch(plate, 380, 240, 20));
        container.With(tray, plate, cookies).With(Closing(window));
        window.cookieTrans = cookies;
        window.plate = plate;
        return root;
    }
}
