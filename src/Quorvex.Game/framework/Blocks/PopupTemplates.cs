using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Framework.Blocks;

/// <summary>
/// The question box: a dimmed screen, the kit's popup panel, a big picture of what is asked (the map, by
/// default) over a small line for the grown-ups, and a green tick and a red cross.
/// </summary>
public static class ConfirmPopUpTemplate
{
    /// <summary>The dim behind popups: the kit's plum, faded to half.</summary>
    public static readonly Color Dim = new(0.16f, 0.08f, 0.22f, 0f);

    public static Node Build()
    {
        ConfirmPopUpController popup = null!;
        return Stretch(ConfirmPopUpController.TemplateName).Has<ConfirmPopUpController>(c => popup = c).With(
            PopupVeil.Build().Keep(out popup.mask),
            Group("container", size: (600, 560)).Keep(out popup.container).With(
                Image("Panel", Kit.Popup, size: (600, 560), catchesTouches: true),
                TitleRibbon.Build("Ribbon", at: (0, 268)),
                Image("Question", Kit.Map, at: (0, 70), scale: 1.5f).Keep(out popup.picture),
                Label("txtInfo", "Go to the map?", at: (0, -70), size: (520, 60), fontSize: 34,
                    color: new Color(0.45f, 0.24f, 0.52f)).Keep(out popup.txtInfo),
                Button("Yes", Kit.Ok, at: (-130, -185), onClick: popup.OnClickYES),
                Button("No", Kit.Close, at: (130, -185), onClick: popup.OnClickNO)));
    }
}

/// <summary>The tip box: the same panel with a tapping finger over the message, and one tick to close it.</summary>
public static class GameTipTemplate
{
    public static Node Build()
    {
        GameTipPopUpController tip = null!;
        return Stretch(GameTipPopUpController.TemplateName).Has<GameTipPopUpController>(c => tip = c).With(
            PopupVeil.Build().Keep(out tip.mask),
            Group("container", size: (600, 480)).Keep(out tip.container).With(
                Image("Panel", Kit.Popup, size: (600, 480), catchesTouches: true),
                TitleRibbon.Build("Ribbon", at: (0, 228)),
                // A tapping finger in its ring: the box always tells what to do next.
                Image("TapRing", Kit.TapRing, at: (-30, 118), scale: 0.95f),
                Image("Finger", Kit.Finger, at: (-24, 112), scale: 0.7f),
                Label("word", "", at: (0, -64), size: (520, 90), fontSize: 36, color: new Color(0.45f, 0.24f, 0.52f)).Keep(out tip.word),
                Button("Close", Kit.Ok, at: (0, -166), onClick: tip.OnClickClose)));
    }
}
