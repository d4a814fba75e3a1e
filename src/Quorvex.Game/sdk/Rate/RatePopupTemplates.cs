/*
 * Registers the two rate-us popups in a template library and builds their node trees. Each builder
 * first makes the popup component, then fills its fields through Keep while the children are made,
 * and wires the buttons to its methods. The images are built without a sprite: RateUsPopUp puts
 * the pictures on in OnStartPopup, and only those it finds among the loaded sprites. The path
 * lists at the end must therefore cover each picture the popup class asks for.
 */
using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Sdk.Rate;

/// <summary>
/// The two rate-us cards: a heart that asks with its face, the big star to rate, a little round button for the
/// other answer and the red cross in the corner. The words are a small line for the grown-ups.
/// </summary>
public static class RatePopupTemplates
{
    static readonly Engine.Drawing.Color Ink = new(0.45f, 0.24f, 0.52f);

    /// <summary>
    /// Hands over the builders without calling them, under the same names that Show is given, and
    /// returns the library so that calls can be chained.
    /// </summary>
    public static TemplateLibrary AddRatePopups(this TemplateLibrary library) => library
        .Add(RateUsPopUpAuto.TemplateName, BuildAuto)
        .Add(RateUsPopUpCustomPress.TemplateName, BuildCustomPress);

    static Node BuildAuto()
    {
        // The lambda given to Has sets this, and it has to run at once: the arguments of With are
        // evaluated next and already use popup.mask and popup.OnClickRateUs.
        RateUsPopUpAuto popup = null!;
        return Stretch(RateUsPopUpAuto.TemplateName).Has<RateUsPopUpAuto>(p => (popup = p).preLoadTextures = RatePictures.Records(AutoPictures)).With(
            PopupVeil.Build().Keep(out popup.mask),
            Group("container", size: (560, 520)).Keep(out popup.container).With(
                Image("bg", null, size: (560, 520), catchesTouches: true).Keep(out popup.bg),
                Label("m_Title", "Do you love the game?", at: (0, 222), size: (460, 50), fontSize: 32, color: Ink),
                Button("btnRateus", null, at: (-40, -170), size: (240, 130), onClick: popup.OnClickRateUs).Keep(out popup.btnRateus),
                Button("btnNotNow", null, at: (150, -170), size: (130, 130), onClick: popup.OnClickWhy).Keep(out popup.btnNotNow),
                Button("btnClose", null, at: (250, 230), size: (130, 130), onClick: popup.Close).Keep(out popup.btnClose)));
    }

    /// <summary>
    /// Differs from the first card in its other answer: btnNotNow goes straight to Close here,
    /// while in BuildAuto it calls OnClickWhy, which brings up this card.
    /// </summary>
    static Node BuildCustomPress()
    {
        RateUsPopUpCustomPress popup = null!;
        return Stretch(RateUsPopUpCustomPress.TemplateName).Has<RateUsPopUpCustomPress>(p => (popup = p).preLoadTextures = RatePictures.Records(CustomPressPictures)).With(
            PopupVeil.Build().Keep(out popup.mask),
            Group("container", size: (560, 520)).Keep(out popup.container).With(
                Image("bg", null, size: (560, 520), catchesTouches: true).Keep(out popup.bg),
                Label("m_Content", "A star from you helps us a lot!", at: (0, 222), size: (460, 50), fontSize: 30, color: Ink),
                Button("btnRateus", null, at: (-40, -170), size: (240, 130), onClick: popup.OnClickRateUs).Keep(out popup.btnRateus),
                Button("btnNotNow", null, at: (150, -170), size: (130, 130), onClick: popup.Close).Keep(out popup.btnNotNow),
                Button("btnClose", null, at: (250, 230), size: (130, 130), onClick: popup.Close).Keep(out popup.btnClose)));
    }

    /// <summary>The records each popup preloads.</summary>
    internal static readonly string[] AutoPictures = [RatePictures.Bg, RatePictures.Rate, RatePictures.Why, RatePictures.Close],
        CustomPressPictures = [RatePictures.Bg2, RatePictures.Rate, RatePictures.NotNow, RatePictures.Close];
}
