using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Sdk.Ads;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>
/// A full-screen ad for this very game: a dimmed screen that takes every touch, a card with a dress and
/// sparkles, a play button and a close button, both of which go back to the game. It sits above everything and
/// moves in real time, since the game's clock stands still behind it. It wears the interface kit where the
/// kit has the piece, and pictures of its own where it does not.
/// </summary>
public sealed class AdPlacard : Component
{
    /// <summary>The close button's side in stage pixels: a big target for a small finger.</summary>
    public const float CloseSize = 112f;
    public const string KitFolder = "Quorvex/UI/";

    static readonly Vector2 CardSize = new(600, 780);

    AdPlacard(AdType kind, string id)
    {
        Kind = kind;
        Id = id;
    }

    public AdType Kind { get; }
    public string Id { get; }
    public Button Close { get; private set; } = null!;
    public Button Play { get; private set; } = null!;

    /// <summary>The middle of the close button, in screen pixels with the origin bottom left.</summary>
    public Vector2 CloseButtonCentre => Centre(Close);
    public Vector2 PlayButtonCentre => Centre(Play);

    static Vector2 Centre(Button button) =>
        InterfacePoints.LocalToScreen(button.Node, button.Node.Get<RectTransform>()!.Rect.Center);

    /// <summary>Builds the placard over everything and pops its card in.</summary>
    internal static AdPlacard Open(World world, AdType kind, string id, Action close)
    {
        var kit = Builtin.Of(world);
        var root = new Node("[AdPlacard]");
        root.Add(new Canvas { SortingLayer = SortingLayers.UI, SortingOrder = int.MaxValue });
        var placard = root.Add(new AdPlacard(kind, id));

        // The kit's dim is already plum and only needs fading; our own is a plain plum veil.
        var dim = kit.Sprite(KitFolder + "Block/dim");
        Box(root, "Dim", Vector2.Zero, Vector2.Zero)
            .Add(new Image { Sprite = dim, Color = dim is null ? new Color(0.12f, 0.04f, 0.2f, 0.6f) : new Color(1, 1, 1, 0.7f) })
            .RectTransform.Stretch();
        var card = Box(root, "Card", Vector2.Zero, CardSize);
        var panel = kit.Sprite(KitFolder + "Panels/popup");
        if (panel is not null) card.Add(new Image { Sprite = panel, Kind = ImageKind.Sliced });
        Box(card, "Showcase", Vector2.Zero, CardSize).Add(new PlacardPicture { DrawsPanel = panel is null, RaycastTarget = panel is null });
        placard.Play = RoundButton(card, kit, "play", new Vector2(0, -270), 156, close);
        placard.Close = RoundButton(card, kit, "close", CardSize / 2 - new Vector2(14, 14), CloseSize, close);

        world.Scenes.Persistent.Add(root);
        card.LocalScale = new Vector3(0.8f);
        card.Tween().Scale(1f, 0.35f).Ease(Ease.OutBack).RealTime();
        return placard;
    }

    static Button RoundButton(Node parent, Builtin kit, string name, Vector2 at, float size, Action click)
    {
        var node = Box(parent, name, at, new Vector2(size));
        if (kit.Sprite(KitFolder + "Buttons/" + name) is { } sprite) node.Add(new Image { Sprite = sprite, PreserveAspect = true });
        else node.Add(new RoundMark(close: name == "close"));
        var button = node.Add<Button>();
        button.Clicked.Add(click);
        return button;
    }

    /// <summary>A rectangle centred at <paramref name="at"/> in its parent.</summary>
    static Node Box(Node parent, string name, Vector2 at, Vector2 size)
    {
        var node = new Node(name);
        node.Add(new RectTransform { AnchoredPosition = at, SizeDelta = size });
        parent.AddChild(node);
        return node;
    }
}
