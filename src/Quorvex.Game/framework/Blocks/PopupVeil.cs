using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Popups;

namespace Quorvex.Game.Framework.Blocks;

/// <summary>
/// The screen behind every popup box: the kit's veil, which the popups fade in and out by its alpha alone.
/// The picture carries its own colours (a deep plum edge and a warm glow around the box), so the veil keeps
/// its tint white whatever colour a popup resets it to; without the picture it falls back to the plain plum.
/// </summary>
public sealed class PopupVeil : Component
{
    public Image? veil;

    /// <summary>The veil as a full-screen mask named <paramref name="name"/> that catches the touches behind the box.</summary>
    public static Node Build(string name = "mask")
    {
        var node = Ui.Fill(name, PopupFrame.Dim);
        if (Kit.Veil is not { } picture) return node;
        var image = node.Get<Image>()!;
        image.Sprite = picture;
        image.Color = Color.White with { A = 0f };
        node.Add<PopupVeil>().veil = image;
        return node;
    }

    protected override void OnLateUpdate()
    {
        if (veil is { Color: var c } && (c.R < 1f || c.G < 1f || c.B < 1f)) veil.Color = Color.White with { A = c.A };
    }
}
