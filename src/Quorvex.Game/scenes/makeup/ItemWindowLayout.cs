using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;
using static Quorvex.Game.Scenes.MakeUp.WindowParts;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>
/// The lips and eyes windows: Pemma close up over the vanity, and below her a tray with a tab per layer, the
/// row of that layer's pictures, the rubber that wipes it all off, the cross and the OK.
/// </summary>
public static class ItemWindowLayout
{
    /// <summary>The tray's centre; tabs, list and rubber are placed inside it.</summary>
    /// <summary>The tray sits clear of the phone's banner strip along the bottom.</summary>
    const float TrayY = -296f, TabY = 56f, ListY = -38f, ItemStep = 86f, ItemSize = 84f;

    public static Node Mouth()
    {
        var root = Window(MouthWindow.TemplateName, out MouthWindow w, out var box);
        w.preLoadTextures = [new("Level3_MakeUp/Lip/mouth_bg.png")];
        var lip1 = Panel("lip1Panel", "Icons/lip1_", MouthWindow.Pictures, w.ChangeLip1);
        var lip2 = Panel("lip2Panel", "Icons/lip2_", MouthWindow.Pictures, w.ChangeLip2);
        var lip3 = Panel("lip3Panel", "Icons/lip3_", MouthWindow.Pictures, w.ChangeLip3);
        (w.lip1Trans, w.lip2Trans, w.lip3Trans) = (Rect(lip1), Rect(lip2), Rect(lip3));
        box.With(Back(out w.bg), FaceHolder(w), Front().With(
            Tray(w, [("tab_lip1", lip1), ("tab_lip2", lip2), ("tab_lip3", lip3)], w.Delete, w.CloseWindow, w.Close),
            lip1, lip2, lip3));
        return root;
    }

    public static Node Eye()
    {
        var root = Window(EyeWindow.TemplateName, out EyeWindow w, out var box);
        w.preLoadTextures = [new("Level3_MakeUp/eye_bg.png"), new("Level3_MakeUp/eye.png")];
        var shadow1 = Panel("shadow1Panel", "Icons/shadow1_", EyeWindow.Pictures, w.ChangeEyeshadow1);
        var shadow2 = Panel("shadow2Panel", "Icons/shadow2_", EyeWindow.Pictures, w.ChangeEyeshadow2);
        var liner = Panel("linerPanel", "Icons/eyeliner_", EyeWindow.Pictures, w.ChangeLiner);
        var lash = Panel("lashPanel", "Icons/eyelash_", EyeWindow.Pictures, w.ChangeEyelash);
        (w.m_Eyeshadow1, w.m_Eyeshadow2, w.m_Eyeline, w.m_Eyelash) = (Group(shadow1), Group(shadow2), Group(liner), Group(lash));
        w.eyeshadow_trans = Rect(shadow1);
        box.With(Back(out w.bg), Image("eye", null, at: (0, 170), size: (720, 420)).Keep(out w.eye), FaceHolder(w), Front().With(
            Tray(w, [("tab_shadow1", shadow1), ("tab_shadow2", shadow2), ("tab_liner", liner), ("tab_lash", lash)], w.Delete,
                w.CloseWindow, w.Close),
            shadow1, shadow2, liner, lash));
        return root;
    }

    static RectTransform Rect(Node n) => n.Get<RectTransform>()!;

    static ToggleGroup Group(Node n) => n.Get<ToggleGroup>()!;

    /// <summary>The tray under her face: tabs in a row, the list below them, the rubber, the cross and the OK.</summary>
    static Node Tray(MakeUpItemWindow w, (string Icon, Node Panel)[] tabs, Action delete, Action ok, Action close)
    {
        var tray = Image("tray", Art("tray"), at: (0, TrayY), size: (750, 228), catchesTouches: true);
        var row = Ui.Group("tabs", at: (0, TabY));
        var first = -(tabs.Length - 1) * 100f / 2f - 20f;
        for (var i = 0; i < tabs.Length; i++)
        {
            var panel = tabs[i].Panel.Get<RectTransform>()!;
            var tab = Button(tabs[i].Icon, Art("Icons/" + tabs[i].Icon), at: (first + i * 100f, 0), onClick: () => w.ShowSecondBar(panel));
            row.AddChild(tab);
            w.tabs.Add((tab, panel));
        }
        var root = Ui.Group("Tray");
        return root.With(tray.With(
                row,
                Ui.Group("secondContent", at: (0, ListY), size: (8 * ItemStep, 100)).Keep(out w.secondContent),
                Button("delete", Art("Icons/delete"), at: (-300, TabY), onClick: delete)),
            CloseButton(close),
            Button("okBtn", Kit.Ok, at: (296, TrayY + TabY + 6), scale: 0.92f, onClick: ok));
    }

    /// <summary>A layer's row of pictures: a toggle each, bound to its pick with its picture number; none is on at first.</summary>
    static Node Panel(string name, string icons, int count, Action<int> pick)
    {
        var panel = Ui.Group(name, size: (count * ItemStep, 100)).Hidden();
        var group = panel.Add<ToggleGroup>();
        group.AllowSwitchOff = true;
        var first = -(count - 1) * ItemStep / 2f;
        for (var n = 1; n <= count; n++)
        {
            var number = n;
            var item = Image("item" + n, Kit.ToolFrame, at: (first + (n - 1) * ItemStep, 0), size: (ItemSize, ItemSize), catchesTouches: true);
            // The picked frame carries its own glow around a cell of the frame's size.
            var selected = Image("selected", Kit.ToolFrameSelected, size: (ItemSize * 1.41f, ItemSize * 1.41f));
            item.With(selected, Image("icon", Art(icons + n), size: (70, 70)));
            var toggle = item.Add<Toggle>();
            toggle.Checkmark = selected.Get<Image>();
            selected.Get<Image>()!.Enabled = false;
            toggle.Group = group;
            toggle.Changed.Add(on =>
            {
                if (on) pick(number);
            });
            panel.AddChild(item);
        }
        return panel;
    }
}
