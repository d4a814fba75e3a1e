using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Framework.Dialogs;

/// <summary>
/// The speech bubble's interface: two bubbles (the right one mirrored), a name plate and a head icon for each
/// side, the spoken words, and the next button, all hidden until a line is shown. The player moves the plates
/// between x 600 and 307 (mirrored on the left), so the whole sits at 0.85 scale to keep them on the stage.
/// </summary>
public static class DialogBubble
{
    const float Scale = 0.85f;

    /// <summary>Builds the bubble at the bottom of <paramref name="canvas"/> and hands back its player.</summary>
    public static DialogManager Build(Node canvas)
    {
        var world = canvas.World ?? throw new InvalidOperationException("The dialog bubble is built into a live canvas.");
        var root = Rect(canvas, "DialogUI", at: new(0, 330), size: new(760, 460));
        root.AnchorMin = root.AnchorMax = new Vector2(0.5f, 0f);
        root.Node.LocalScale = new Vector3(Scale, Scale, 1f);

        var player = new DialogManager
        {
            m_ContentLeftBg = Bubble(root, "ContentLeftBg", world),
            m_ContentRightBg = Bubble(root, "ContentRightBg", world),
            m_LeftHeadIcon = Head(root, "LeftHeadIcon", x: -250),
            m_RightHeadIcon = Head(root, "RightHeadIcon", x: 250),
            m_LeftContentTxt = Words(root, "LeftContentTxt"),
            m_RightContentTxt = Words(root, "RightContentTxt"),
            m_LeftNameTxt = Plate(root, "LeftNameTxt", world),
            m_RightNameTxt = Plate(root, "RightNameTxt", world),
        };
        player.m_BtnNext = NextButton(root, world, player);
        root.Node.Add(player);
        return player;
    }

    static RectTransform Rect(Node parent, string name, Vector2 at, Vector2 size)
    {
        var node = new Node(name);
        var rect = node.Add(new RectTransform { AnchoredPosition = at, SizeDelta = size });
        parent.AddChild(node);
        return rect;
    }

    static RectTransform Rect(RectTransform parent, string name, Vector2 at, Vector2 size) => Rect(parent.Node, name, at, size);

    static RectTransform Bubble(RectTransform root, string name, World world)
    {
        var bubble = Rect(root, name, at: new(0, -10), size: new(640, 290));
        var sprite = DialogArt.Bubble(world);
        bubble.Node.Add(new Image { Sprite = sprite, Kind = sprite.Border == Vector4.Zero ? ImageKind.Simple : ImageKind.Sliced, RaycastTarget = false });
        return bubble;
    }

    static RectTransform Head(RectTransform root, string name, float x)
    {
        var head = Rect(root, name, at: new(x, 150), size: new(160, 160));
        head.Node.Add(new Image { PreserveAspect = true, RaycastTarget = false });
        return head;
    }

    static RectTransform Words(RectTransform root, string name)
    {
        var words = Rect(root, name, at: new(0, 0), size: new(560, 190));
        words.Node.Add(new Text
        {
            Color = DialogArt.Ink,
            FontSize = DialogManager.s_DefaultContentFontSize,
            Wrap = true,
            ShrinkToFit = true,
            MinFontSize = 18,
            RaycastTarget = false,
        });
        return words;
    }

    /// <summary>The plate's picture on the part itself, its name on a child so the words draw over the picture.</summary>
    static RectTransform Plate(RectTransform root, string name, World world)
    {
        var plate = Rect(root, name, at: new(600, 168), size: new(190, 68));
        var sprite = DialogArt.Plate(world);
        plate.Node.Add(new Image { Sprite = sprite, Kind = sprite.Border == Vector4.Zero ? ImageKind.Simple : ImageKind.Sliced, RaycastTarget = false });
        var label = Rect(plate, "Name", at: new(0, 3), size: new(170, 56));
        label.Node.Add(new Text
        {
            Color = Color.White,
            OutlineColor = DialogArt.PlateLine,
            OutlineWidth = 3,
            FontSize = DialogManager.s_DefaultNameFontSize,
            ShrinkToFit = true,
            Wrap = false,
            MinFontSize = 20,
            RaycastTarget = false,
        });
        return plate;
    }

    static RectTransform NextButton(RectTransform root, World world, DialogManager player)
    {
        // The button breathes while the face inside it squashes under the finger: two scales that never fight.
        var next = Rect(root, "BtnNext", at: new(262, -112), size: new(110, 110));
        next.Node.Add<PulseWhileShown>();
        var face = Rect(next, "Face", at: Vector2.Zero, size: new(110, 110));
        face.Node.Add(new Image { Sprite = DialogArt.Next(world), PreserveAspect = true });
        next.Node.Add(new Button { SquashTarget = face.Node }).Clicked.Add(player.OnClickNext);
        return next;
    }
}
