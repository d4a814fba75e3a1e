using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;
using Asset = Quorvex.Game.Framework.Pages.BasePageManager.Asset;

namespace Quorvex.Game.Scenes.Gift;

/// <summary>
/// The gift popup: the dim, a ribbon over three wrapped boxes side by side, each lid its own picture so it can
/// fly off, and the present waiting hidden in the middle. The boxes are the popup's own pictures: the template
/// only holds their frames, unseen until the pictures arrive.
/// </summary>
public static class PresentPopupTemplate
{
    const float BoxScale = 0.55f;

    /// <summary>Each box's frame and the height of its foot in it (where it stands), as the box pictures are cut.</summary>
    static readonly (float W, float H, float Foot)[] Frames = [(234, 249, 30), (204, 297, 30), (252, 225, 30)];

    public static Node Build()
    {
        PresentPopupController popup = null!;
        var node = Stretch(PresentPopupController.TemplateName).Has<PresentPopupController>(c => popup = c).With(
            PopupVeil.Build().Keep(out popup.mask),
            Group("container", size: (768, 700)).Keep(out popup.container).With(
                Image("bg", Kit.Studio("rays"), at: (0, -40), size: (760, 760), color: new Color(1f, 0.9f, 0.6f, 0.55f)).Keep(out popup.bg),
                Image("title", Kit.Ribbon, at: (0, 280)).Keep(out popup.title),
                Image("titleGift", Kit.Particle("heart"), at: (0, 284), scale: 1.3f).Keep(out popup.m_Title),
                Box(1, -240, () => popup.box1Cover, out popup.box1, out popup.box1Cover, popup),
                Box(2, 0, () => popup.box2Cover, out popup.box2, out popup.box2Cover, popup),
                Box(3, 240, () => popup.box3Cover, out popup.box3, out popup.box3Cover, popup),
                Image("reward", null, size: (260, 260)).Keep(out popup.reward)));
        popup.preLoadTextures = [.. PresentPopupController.Pictures.Select(path => new Asset(path))];
        return node;
    }

    /// <summary>The lid is drawn on the body's own canvas, so it covers the body's rectangle exactly.</summary>
    static Node Lid(int n)
    {
        var lid = Image("box" + n + "Cover", null, color: Color.Clear);
        lid.Get<RectTransform>()!.Stretch();
        return lid;
    }

    static Node Box(int n, float x, Func<Image?> lidOf, out Image? body, out Image? lid, PresentPopupController popup)
    {
        var (w, h, foot) = Frames[n - 1];
        var node = Button("box" + n, null, at: (x, -60), scale: BoxScale, size: (w, h), onClick: () =>
        {
            if (lidOf() is { } l) popup.OnClickBox(l);
        }).Keep(out body).Keep(out Button button).With(Lid(n).Keep(out lid));
        body!.Color = Color.Clear;
        body.RectTransform.Pivot = new Vector2(0.5f, foot / h);
        // Shut until the boxes have bounced in, so an early tap cannot open one mid-entrance.
        button.Interactable = false;
        return node;
    }
}
