/*
 * Builds the check list's node tree and fills the popup's fields as it goes. The component is
 * added first and caught in a local, because the arguments that follow write their nodes into it.
 * Each tick lands in its own step field, which CheckListPopup later shrinks and grows by number.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Gift;

/// <summary>The check list: the popup panel with five rows of empty frames, each with its tick ready to pop in, and a close tick.</summary>
public static class CheckListTemplate
{
    public static Node Build()
    {
        CheckListPopup list = null!;
        return Stretch(CheckListPopup.TemplateName).Has<CheckListPopup>(c => list = c).With(
            PopupVeil.Build().Keep(out list.mask),
            Group("container", size: (560, 760)).Keep(out list.container).With(
                Image("bg", Kit.Popup, size: (560, 760), catchesTouches: true).Keep(out list.bg),
                Image("Ribbon", Kit.Ribbon, at: (0, 360)),
                Row(1, out list.step1), Row(2, out list.step2), Row(3, out list.step3), Row(4, out list.step4), Row(5, out list.step5),
                Button("Close", Kit.Ok, at: (0, -320), onClick: list.Close)));
    }

    /// <summary>
    /// Rows count from 1 and step down by 110: row 1 sits at 260 and row 5 at -180, which leaves
    /// the close button at -320 clear.
    /// </summary>
    static Node Row(int n, out Node tick) =>
        Group("row" + n, at: (0, 260 - (n - 1) * 110), size: (400, 100)).With(
            Image("plate", Kit.Plate("berry"), at: (40, 0), size: (300, 80), color: new Color(1f, 1f, 1f, 0.8f)),
            Image("frame", Kit.ToolFrame, at: (-170, 0), size: (90, 90)),
            Image("step" + n, Kit.Tick, at: (-170, 0), size: (80, 80)).Keep(out tick));
}
