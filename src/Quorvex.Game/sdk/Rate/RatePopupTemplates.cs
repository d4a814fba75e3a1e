using Quorvex.Engine.Core;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Popups;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Sdk.Rate;

/// <summary>
/// The two rate-us cards: a heart that asks with its face, the big star to rate, a little round button for the
/// other answer and the red cross in the corner. The words are a small line for the grown-ups.
/// </summary>
public static class RatePopupTemplates
{
    static readonly Engine.Drawing.Color Ink = new(0.45f, 0.24f, 0.52f);

    public static TemplateLibrary AddRatePopups(this TemplateLibrary library) => library
        .Add(RateUsPopUpAuto.TemplateName, BuildAuto)
        .Add(RateUsPopUpCustomPress.TemplateName, BuildCustomPress);

    static Node BuildAuto() => Card<RateUsPopUpAuto>(RateUsPopUpAuto.TemplateName, AutoPictures,
        Label("m_Title", "Do you love the game?", at: (0, 222), size: (460, 50), fontSize: 32, color: Ink), p => p.OnClickWhy);

    static Node BuildCustomPress() => Card<RateUsPopUpCustomPress>(RateUsPopUpCustomPress.TemplateName, CustomPressPictures,
        Label("m_Content", "A star from you helps us a lot!", at: (0, 222), size: (460, 50), fontSize: 30, color: Ink), p => p.Close);

    /// <summary>A card: its back, its line, the star to rate, the other answer and the cross.</summary>
    static Node Card<T>(string name, string[] pictures, Node line, Func<T, Action> otherAnswer) where T : RateUsPopUp, new()
    {
        var root = PopupFrame.Build<T>(name, (560, 520), out var popup, out var box);
        popup.preLoadTextures = RatePictures.Records(pictures);
        box.With(
            Image("bg", null, size: (560, 520), catchesTouches: true).Keep(out popup.bg),
            line,
            Button("btnRateus", null, at: (-40, -170), size: (240, 130), onClick: popup.OnClickRateUs).Keep(out popup.btnRateus),
            Button("btnNotNow", null, at: (150, -170), size: (130, 130), onClick: otherAnswer(popup)).Keep(out popup.btnNotNow),
            Button("btnClose", null, at: (250, 230), size: (130, 130), onClick: popup.Close).Keep(out popup.btnClose));
        return root;
    }

    /// <summary>The records each popup preloads.</summary>
    internal static readonly string[] AutoPictures = [RatePictures.Bg, RatePictures.Rate, RatePictures.Why, RatePictures.Close],
        CustomPressPictures = [RatePictures.Bg2, RatePictures.Rate, RatePictures.NotNow, RatePictures.Close];
}
