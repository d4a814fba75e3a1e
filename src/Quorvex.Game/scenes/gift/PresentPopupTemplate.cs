using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Popups;
using static Quorvex.Game.Framework.Layout.Ui;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Gift;

/// <summary>
/// The gift popup: the dim, a ribbon over three wrapped boxes side by side, each lid its own picture so it can
/// fly off, and the present waiting hidden in the middle.
/// </summary>
public static class PresentPopupTemplate
{
    const float BoxScale = 0.55f;

    public static Node Build()
    {
        var node = PopupFrame.Build<PresentPopupController>(PresentPopupController.TemplateName, (768, 700), out var popup, out var box);
        box.With(
            Image("bg", Kit.Studio("rays"), at: (0, -40), size: (760, 760), color: new Color(1f, 0.9f, 0.6f, 0.55f)).Keep(out popup.bg),
            Image("title", Kit.Ribbon, at: (0, 280)).Keep(out popup.title),
            Image("titleGift", Kit.Gift(1), at: (0, 228), scale: 0.3f).Keep(out popup.m_Title),
            Box(1, -240, () => popup.box1Cover, out popup.box1, out popup.box1Cover, popup),
            Box(2, 0, () => popup.box2Cover, out popup.box2, out popup.box2Cover, popup),
            Box(3, 240, () => popup.box3Cover, out popup.box3, out popup.box3Cover, popup),
            Image("reward", null, size: (260, 260)).Keep(out popup.reward));
        popup.preLoadTextures = [.. PresentPopupController.Pictures.Select(path => new Asset(path))];
        return node;
    }

    /// <summary>The lid is drawn on the body's own canvas, so it covers the body's rectangle exactly.</summary>
    static Node Lid(int n)
    {
        var lid = Image("box" + n + "Cover", Kit.GiftPart(n, "lid"));
        lid.Get<RectTransform>()!.Stretch();
        return lid;
    }

    static Node Box(int n, float x, Func<Image?> lidOf, out Image? body, out Image? lid, PresentPopupController popup)
    {
        var node = Button("box" + n, Kit.GiftPart(n, "body"), at: (x, -60), scale: BoxScale, onClick: () =>
        {
            if (lidOf() is { } l) popup.OnClickBox(l);
        }).Keep(out body).Keep(out Button button).With(Lid(n).Keep(out lid));
        // Shut until the boxes have bounced in, so an early tap cannot open one mid-entrance.
        button.Interactable = false;
        return node;
    }
}
