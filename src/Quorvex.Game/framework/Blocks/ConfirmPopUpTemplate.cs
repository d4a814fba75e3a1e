using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Popups;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Framework.Blocks;

/// <summary>
/// The question box: a dimmed screen, the kit's popup panel, a big picture of what is asked (the map, by
/// default) over a small line for the grown-ups, and a green tick and a red cross.
/// </summary>
public static class ConfirmPopUpTemplate
{
    public static Node Build()
    {
        var root = PopupFrame.Alert<ConfirmPopUpController>(ConfirmPopUpController.TemplateName, (600, 560), out var popup, out var box);
        box.With(
            Image("Panel", Kit.Popup, size: (600, 560), catchesTouches: true),
            TitleRibbon.Build("Ribbon", at: (0, 268)),
            Image("Question", Kit.PaperMap, at: (0, 70), scale: 1.5f).Keep(out popup.picture),
            Label("txtInfo", "Go to the map?", at: (0, -70), size: (520, 60), fontSize: 34,
                color: new Color(0.45f, 0.24f, 0.52f)).Keep(out popup.txtInfo),
            Button("Yes", Kit.Ok, at: (-130, -185), onClick: popup.OnClickYES),
            Button("No", Kit.Close, at: (130, -185), onClick: popup.OnClickNO));
        return root;
    }
}
