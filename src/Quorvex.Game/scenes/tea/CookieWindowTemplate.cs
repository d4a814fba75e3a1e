using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;
using static Quorvex.Game.Scenes.Tea.TeaWindowParts;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>The cookie window: four cookies on the baking tray at the top, the plate waiting at the bottom.</summary>
public static class CookieWindowTemplate
{
    static readonly (float X, float Y)[] Tray = [(-195, 215), (-65, 245), (65, 245), (195, 215)];

    public static Node Build()
    {
        Node container = null!;
        CookieWindow window = null!;
        var root = Frame<CookieWindow>(CookieWindow.TemplateName, w => window = w, out container);
        window.bg = container.Find("bg")!.Get<Image>();
        window.preLoadTextures = [new Asset("Level4_AfternoonTea/cookie_bg.png")];
        var tray = Image("tray", Picture("Scene/tray"), at: (0, 200));
        var plate = Image("plate", Picture("Scene/plate"), at: (73, -215));
        var catcher = Catch(plate, 380, 240, 20);
        var cookies = Group("cookieTrans");
        var events = new Action<Tools.Base.CollisionTriggerTool>[] { window.Tool1Event, window.Tool2Event, window.Tool3Event, window.Tool4Event };
        for (var i = 0; i < 4; i++)
            cookies.With(Treat("cookie" + (i + 1), Picture("Scene/cookie" + (i + 1)), Tray[i], catcher, events[i], window.HideFinger));
        container.With(tray, plate, cookies, Close(window).Keep(out window.closeBtn), Ok("okBtn", window.ClickOkEvent).Keep(out window.okBtn));
        window.cookieTrans = cookies;
        window.plate = plate;
        return root;
    }
}
