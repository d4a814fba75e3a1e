using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;
using static Quorvex.Game.Scenes.Tea.TeaWindowParts;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Tea;

/// <summary>The cake-stand window: the three-tier stand with its four cakes, and the table they tumble onto.</summary>
public static class HighTeaWindowTemplate
{
    /// <summary>The cakes' places on the stand, in the cakes' group.</summary>
    static readonly (float X, float Y)[] Places = [(-82, -297), (82, -297), (0, -105), (0, 66)];

    public static Node Build()
    {
        Node container = null!;
        HighTeaWindow window = null!;
        var root = Frame<HighTeaWindow>(HighTeaWindow.TemplateName, w => window = w, out container);
        window.bg = container.Find("bg")!.Get<Image>();
        window.preLoadTextures = [new Asset("Level4_AfternoonTea/hightea_bg.png")];
        // The hint points at the middle tier; the stand itself stands on its foot.
        var stand = Group("cakeGroup", at: (0, 80), size: (440, 580)).With(
            Group("place", at: (0, 40)),
            Image("stand", Picture("Scene/stand"), at: (0, -280), scale: 3f));
        var catcher = Catch(stand, 440, 580);
        var cakes = Group("toolGroup", at: (0, 200));
        var events = new Action<Tools.Base.CollisionTriggerTool>[] { window.Tool1Event, window.Tool2Event, window.Tool3Event, window.Tool4Event };
        for (var i = 0; i < 4; i++)
            cakes.With(Treat("cake" + (i + 1), Picture("Scene/cake" + (i + 1)), Places[i], catcher, events[i], window.HideFinger));
        container.With(stand, cakes, Close(window).Keep(out window.closeBtn), Ok("okBtn", window.ClickOkEvent).Keep(out window.okBtn));
        window.toolGroup = cakes;
        window.cakeGroup = stand;
        return root;
    }
}
