using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using UiCanvas = Quorvex.Engine.Interface.Canvas;
using UiImage = Quorvex.Engine.Interface.Image;

namespace Quorvex.Game.Framework.Layout;

/// <summary>
/// The words every layout is written in. Each makes one interface node; <see cref="UiTree.With"/> hangs children
/// under it, so the nesting of the code is the nesting of the tree. Positions are anchored canvas units from the
/// parent's centre, sizes canvas units; a picture without a size takes its own.
/// </summary>
public static class Ui
{
    /// <summary>A root canvas that fits the stage, tagged so that popups and blocks find it.</summary>
    public static Node Canvas(string name = "Canvas", int order = 0, string tag = "Canvas")
    {
        var node = new Node(name) { Tag = tag };
        var canvas = node.Add<UiCanvas>();
        canvas.SortingOrder = order;
        return node;
    }

    /// <summary>An empty rectangle that groups and places its children.</summary>
    public static Node Group(string name, (float X, float Y) at = default, (float W, float H)? size = null, float scale = 1f)
    {
        var node = new Node(name);
        Place(node.Add<RectTransform>(), at, size ?? (0, 0), scale);
        return node;
    }

    /// <summary>A rectangle that covers its parent whole.</summary>
    public static Node Stretch(string name)
    {
        var node = new Node(name);
        node.Add<RectTransform>().Stretch();
        return node;
    }

    /// <summary>A plain rectangle of colour over the whole parent (a dimming mask, a curtain, an input block).</summary>
    public static Node Fill(string name, Color color, bool catchesTouches = true)
    {
        var node = Stretch(name);
        var image = node.Add<UiImage>();
        image.Color = color;
        image.RaycastTarget = catchesTouches;
        return node;
    }

    /// <summary>A picture placed by its own pivot; a nine-sliced one when it has borders and a size is given.</summary>
    public static Node Image(string name, Sprite? sprite, (float X, float Y) at = default, (float W, float H)? size = null,
        float scale = 1f, Color? color = null, bool catchesTouches = false, float turn = 0f)
    {
        var node = new Node(name);
        var image = node.Add<UiImage>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        image.RaycastTarget = catchesTouches;
        if (size is not null && sprite is { Border: var b } && b != Vector4.Zero) image.Kind = ImageKind.Sliced;
        // The picture's own pivot is its point: a button's disc centre, the fingertip, a lid's hinge.
        if (sprite is not null) image.RectTransform.Pivot = sprite.Pivot;
        Place(image.RectTransform, at, size ?? NativeSize(sprite), scale);
        node.LocalRotationZ = turn;
        return node;
    }

    /// <summary>A candy button: its picture takes the touch, squashes when pressed and calls <paramref name="onClick"/>.</summary>
    public static Node Button(string name, Sprite? sprite, (float X, float Y) at = default, float scale = 1f, Action? onClick = null,
        (float W, float H)? size = null)
    {
        var node = Image(name, sprite, at, size, scale, catchesTouches: true);
        var button = node.Add<Engine.Interface.Button>();
        if (onClick is not null) button.Clicked.Add(onClick);
        return node;
    }

    /// <summary>A line of text in the game's typeface.</summary>
    public static Node Label(string name, string text, (float X, float Y) at = default, (float W, float H)? size = null,
        float fontSize = 40f, Color? color = null, Color? outline = null)
    {
        var node = new Node(name);
        var label = node.Add<Text>();
        label.Value = text;
        label.FontSize = fontSize;
        label.Color = color ?? Color.White;
        label.RaycastTarget = false;
        if (outline is { } o)
        {
            label.OutlineColor = o;
            label.OutlineWidth = fontSize / 8f;
        }
        Place(label.RectTransform, at, size ?? (600, fontSize * 1.6f), 1f);
        return node;
    }

    static (float, float) NativeSize(Sprite? sprite) =>
        sprite is null ? (100, 100) : (sprite.Rect.Width * (UiCanvas.UnitsPerWorldUnit / sprite.PixelsPerUnit),
            sprite.Rect.Height * (UiCanvas.UnitsPerWorldUnit / sprite.PixelsPerUnit));

    static void Place(RectTransform rect, (float X, float Y) at, (float W, float H) size, float scale)
    {
        rect.SizeDelta = new Vector2(size.W, size.H);
        rect.AnchoredPosition = new Vector2(at.X, at.Y);
        rect.Node.LocalScale = new Vector3(scale, scale, 1f);
    }
}
