using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Popups;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Framework.Blocks;

/// <summary>The tip box: the same panel as the question's, with a tapping finger over the message, and one tick to close it.</summary>
public static class GameTipTemplate
{
    public static Node Build()
    {
        var root = PopupFrame.Alert<GameTipPopUpController>(GameTipPopUpController.TemplateName, (600, 480), out var tip, out var box);
        box.With(
            Image("Panel", Kit.Popup, size: (600, 480), catchesTouches: true),
            TitleRibbon.Build("Ribbon", at: (0, 228)),
            // A tapping finger in its ring: the box always tells what to do next.
            Image("TapRing", Kit.TapRing, at: (-30, 118), scale: 0.95f),
            Image("Finger", Kit.Finger, at: (-24, 112), scale: 0.7f),
            Label("word", "", at: (0, -64), size: (520, 90), fontSize: 36, color: new Color(0.45f, 0.24f, 0.52f)).Keep(out tip.word),
            Button("Close", Kit.Ok, at: (0, -166), onClick: tip.OnClickClose));
        return root;
    }
}
