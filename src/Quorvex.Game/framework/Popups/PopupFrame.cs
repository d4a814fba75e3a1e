using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Framework.Popups;

/// <summary>
/// Every popup's frame: the popup on a full-screen root, the dim over the scene, and the box that opens and
/// closes. The box's children are the popup's own. The dim is the kit's veil (<see cref="PopupVeil"/>).
/// </summary>
public static class PopupFrame
{
    /// <summary>The dim behind popups: the kit's plum, clear until the popup fades it in.</summary>
    public static readonly Color Dim = new(0.16f, 0.08f, 0.22f, 0f);

    /// <summary>A popup's root, with its dim and an empty box of <paramref name="size"/>.</summary>
    public static Node Build<T>(string name, (float W, float H) size, out T popup, out Node box) where T : BasePopUp, new()
    {
        var root = Frame(name, size, out popup, out var mask, out box);
        popup.mask = mask;
        popup.container = box.Get<RectTransform>();
        return root;
    }

    /// <summary>The same frame for a small alert.</summary>
    public static Node Alert<T>(string name, (float W, float H) size, out T alert, out Node box) where T : AlertPopUp<T>, new()
    {
        var root = Frame(name, size, out alert, out var mask, out box);
        alert.mask = mask;
        alert.container = box;
        return root;
    }

    static Node Frame<T>(string name, (float W, float H) size, out T popup, out Image mask, out Node box) where T : Component, new()
    {
        T made = null!;
        var root = Stretch(name).Has<T>(p => made = p).With(
            PopupVeil.Build().Keep(out Image? dim),
            Group("container", size: size).Keep(out box));
        popup = made;
        mask = dim;
        return root;
    }
}
