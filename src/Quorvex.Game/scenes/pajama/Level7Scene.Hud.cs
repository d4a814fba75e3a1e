using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Popups;
using Quorvex.Game.Framework.Widgets;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Pajama;

public static partial class Level7Scene
{
    const float HitBarWidth = 380f;

    /// <summary>
    /// The fight's heads-up: the hit bar across the top (a pillow at its start, a star at its goal), the moon clock
    /// at the top right, and the ready-go countdown over everything.
    /// </summary>
    static void BuildFightHud(Node canvas, PillowGameManager fight)
    {
        var art = Builtin.Of(canvas.World ?? World.Current!);
        Image? fill = null;
        var bar = Group("HitBar", at: (-40, -72), size: (HitBarWidth + 120, 90)).With(
            Image("Track", Kit.ProgressTrack, at: (20, 0), size: (HitBarWidth, 62)),
            Image("Fill", Kit.ProgressFill, at: (20, 0), size: (HitBarWidth - 24, 36)).Keep(out fill),
            Image("Goal", Kit.ProgressKnob, at: (20 + HitBarWidth / 2 + 6, 0), scale: 1.2f),
            Image("Pillow", art.Sprite(Level7Art.Fight + "bar_pillow"), at: (-HitBarWidth / 2 - 10, 2)));
        bar.Anchor(0.5f, 1);
        fill.Kind = ImageKind.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        canvas.AddChild(bar.Hidden());
        fight.slider_obj = bar;
        fight.fill = fill;

        var clock = Group("Clock", at: (-86, -78), size: (150, 150)).With(
            Image("Moon", art.Sprite(Level7Art.Fight + "clock")),
            Label("Seconds", "60", at: (0, -4), size: (120, 70), fontSize: 48, color: Color.White, outline: new Color(0.36f, 0.23f, 0.63f))
                .Keep<Text>(out var seconds));
        clock.Anchor(1, 1);
        canvas.AddChild(clock.Hidden());
        fight.coutDown = seconds;

        var countdown = Stretch("GoStart").With(
            Fill("Mask", PopupFrame.Dim with { A = 0.35f }).Keep(out Node mask),
            // Clear until the countdown gives it its first number: an image with no picture is a plain white box.
            Image("Number", null, color: Color.Clear).Keep<Image>(out var number));
        mask.Add<Button>();
        var go = countdown.Add<GoStart>();
        go.sprites = [.. new[] { "three", "two", "one", "go" }.Select(n => art.Sprite(Level7Art.Fight + n))];
        go.image = number;
        go.mask = mask;
        canvas.AddChild(countdown.Hidden());
        fight.goStart = go;
    }
}
