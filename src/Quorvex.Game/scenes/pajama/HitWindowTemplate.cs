using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Pajama;

/// <summary>
/// The pillow fight's popup: the night-sky panel with a big picture of what it is about (two pillows flying at
/// each other, the trophy pillow, or the moon clock run out) over a small line for the grown-ups, and the
/// buttons of that form. Everything of the three forms starts hidden; the popup shows its own.
/// </summary>
public static class HitWindowTemplate
{
    /// <summary>The ribbon's own dark berry, round the white words on it.</summary>
    static readonly Color Ribbon = new(0.53f, 0.09f, 0.29f);

    public static Node Build()
    {
        var art = Builtin.Of(World.Current!);
        Sprite? Pic(string name) => art.Sprite(Level7Art.Window + name);
        HitWindw popup = null!;
        return Stretch(HitWindw.TemplateName).Has<HitWindw>(c => popup = c).With(
            PopupVeil.Build().Keep(out popup.mask),
            Group("container", size: (620, 660)).Keep(out popup.container).With(
                Image("Panel", Kit.Popup, size: (620, 660), catchesTouches: true),
                Image("Ribbon", Kit.Ribbon, at: (0, 318)),
                Form("start_text", Pic("invite"), "Pillow fight?").Keep(out popup.start_text),
                Form("win_text", Pic("win"), "You did it!").Keep(out popup.win_text),
                Form("lose_text", Pic("lose"), "Time is up!").Keep(out popup.lose_text),
                Button("start", Kit.Ok, at: (-130, -230), scale: 1.15f, onClick: popup.ClickStartGame).Keep(out popup.start).Hidden(),
                Button("nostart", Kit.Close, at: (130, -230), onClick: popup.ClickNoStartGame).Keep(out popup.nostart).Hidden(),
                Button("win", Kit.Next, at: (0, -230), scale: 1.2f, onClick: popup.ClickWin).Keep(out popup.win).Hidden(),
                Button("restart", Kit.Restart, at: (-130, -230), scale: 1.15f, onClick: popup.ClickRestart).Keep(out popup.restart).Hidden(),
                Button("backmap", Kit.Map, at: (130, -230), onClick: popup.OnClickMap).Keep(out popup.backmap).Hidden()));
    }

    /// <summary>One form's picture, big in the middle, and its line on the ribbon.</summary>
    static Node Form(string name, Sprite? picture, string line) =>
        Group(name).With(
            Image("Picture", picture, at: (0, 40), scale: 1.25f),
            Label("Line", line, at: (0, 330), size: (420, 60), fontSize: 40, color: Color.White, outline: Ribbon)).Hidden();
}
