using System.Numerics;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Scenes.Cloth;

namespace Quorvex.Game.Tests.Scenes.Cloth;

/// <summary>The card window forgives a small child's aim: the whole machine takes the card, and a missed stroke shows the pen again.</summary>
public sealed class BoutiqueCardForgivenessTests
{
    [Fact]
    public void A_card_let_go_on_the_keypad_pays_and_a_stroke_beside_the_line_brings_the_pen_back()
    {
        using var b = new BoutiqueGame();
        var page = b.Page;
        page.STEP_1 = page.STEP_2 = page.STEP_3 = page.STEP_4 = true;
        page.CheckLevelComplete(false);
        b.Game.Seconds(1f);
        b.Game.Until(() => BoutiqueGame.Calm, 8, "the four ticks to land");
        b.Pointer.Tap(b.Find("Tool5"));
        CreditCardWindow? found = null;
        b.Game.Until(() => (found = b.Game.World.FindFirst<CreditCardWindow>()) is { finger: not null } && BoutiqueGame.Calm, 8, "the card window");
        var window = found!;
        var camera = Camera.Main(b.Game.World)!;
        Vector2 Screen(Vector3 world) => camera.WorldToScreen(world);
        b.Pointer.Tap(b.Find("btnMachine"));
        b.Game.Until(() => window.card_drag is { ActiveSelf: true }, 3, "the card");
        b.Game.Seconds(0.5f);

        // Let go low on the machine's buttons, well below the slot.
        var machine = window.creditCard!.Node.Position;
        b.Pointer.Drag(Screen(window.card_drag!.Position), Screen(machine - new Vector3(0, 1.2f, 0)), 0.25f);
        b.Game.Until(() => window.bill!.Node.Get<Engine.Physics.Collider2D>() is { Enabled: true }, 4, "the slip to print");
        Assert.False(window.card_drag.ActiveSelf);
        // Beside the machine is still not in it: that drop area ends with the body.
        Assert.True(window.card!.Node.Get<Engine.Physics.Collider2D>()!.OverlapPoint(new Vector2(machine.X, machine.Y - 1.2f)));
        Assert.False(window.card.Node.Get<Engine.Physics.Collider2D>()!.OverlapPoint(new Vector2(machine.X + 2.2f, machine.Y)));

        b.Pointer.Tap(Screen(window.bill!.Node.Position - new Vector3(0, 0.8f, 0)));
        b.Game.Until(() => window.canCheckDraw, 3, "the receipt");
        Assert.True(window.sign_anim!.Node.ActiveSelf);

        // A scribble well beside the signature line hides the pen while the finger is down and shows it again after.
        var pad = window.m_Paint!.Node.Position;
        b.Pointer.Drag(Screen(pad + new Vector3(0.5f, 1.6f, 0)), Screen(pad + new Vector3(1.5f, 1.8f, 0)), 0.4f);
        b.Game.Frames(2);
        Assert.True(window.sign_anim.Node.ActiveSelf);
        Assert.Equal(0f, window.ok!.LocalScale.X, 2);

        // A real signature puts the pen away for good.
        b.Pointer.Drag(Screen(pad - new Vector3(1f, 0, 0)), Screen(pad + new Vector3(1f, 0.1f, 0)), 0.5f);
        b.Game.Seconds(1.1f);
        Assert.False(window.sign_anim.Node.ActiveSelf);
        Assert.Equal(1f, window.ok.LocalScale.X, 2);
        Assert.Empty(b.Game.LogLines.Problems);
    }
}
