/*
 * Shows two popups with a veil as their mask and checks that fading moves only its alpha, to one
 * half, while its colour stays white. The first popup is built from a template with PopupVeil; the
 * second is the game's own tip box, which is also closed.
 */
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Popups;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Framework.Pages;

/// <summary>The veil behind the popup boxes keeps its own colours, however a popup fades it.</summary>
public sealed class PopupVeilTests
{
    sealed class PlainPopUp : BasePopUp;

    [Fact]
    public void A_popup_that_resets_its_mask_to_black_still_shows_the_veil_at_half()
    {
        using var game = HomeGame.Start();
        game.World.Templates.Add("Veiled", () => Stretch("Veiled").Has<PlainPopUp>().With(
            PopupVeil.Build(), Group("container", size: (400, 300))));
        var popup = BasePopUp.Show<PlainPopUp>("Veiled")!;
        popup.mask = popup.Node.Find("mask")!.Get<Image>();
        // Long enough to pass the 0.8 s that a scaling popup spends on its wait and mask fade, so
        // the alpha has settled.
        game.Seconds(1.5f);

        var veil = popup.Node.Find("mask")!.Get<Image>()!;
        Assert.NotNull(veil.Sprite);
        Assert.Same(Kit.Veil, veil.Sprite);
        // The colour channels are compared exactly, since the fade must not touch them; alpha is
        // the result of a fade and is compared to two decimals.
        Assert.Equal((1f, 1f, 1f), (veil.Color.R, veil.Color.G, veil.Color.B));
        Assert.Equal(0.5f, veil.Color.A, 2);
    }

    [Fact]
    public void The_tip_box_fades_its_veil_in_and_out()
    {
        using var game = HomeGame.Start();
        var tip = GameTipPopUpController.CreateAlert()!;
        var closed = false;
        tip.Show("Tap the gift!", () => closed = true);
        game.Seconds(1f);
        Assert.Equal(0.5f, tip.mask!.Color.A, 2);
        Assert.Equal((1f, 1f, 1f), (tip.mask.Color.R, tip.mask.Color.G, tip.mask.Color.B));

        tip.OnClickClose();
        // The callback given to Show ends the wait, so the next check also proves that the box is
        // already gone once its caller hears of the close.
        game.Until(() => closed, 3f, "the tip box to close");
        Assert.False(tip.IsAlive);
    }
}
