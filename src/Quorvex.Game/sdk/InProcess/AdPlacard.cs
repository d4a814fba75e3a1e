using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Tweens;
using Quorvex.Game.Sdk.Ads;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>
/// A full-screen ad for this very game: a dimmed screen that takes every touch, a card with a dress and
/// sparkles, and a big close button. It sits above everything, and it moves in real time, since the game's
/// clock stands still behind it.
/// </summary>
public sealed class AdPlacard : Component
{
    /// <summary>The close button's side in stage pixels: a 112-pixel target for a small finger.</summary>
    public const float CloseSize = 112f;

    static readonly Vector2 CardSize = new(600, 780);

    AdPlacard(AdType kind, string id)
    {
        Kind = kind;
        Id = id;
    }

    public AdType Kind { get; }
    public string Id { get; }
    public Button Close { get; private set; } = null!;

    /// <summary>The middle of the close button, in screen pixels with the origin bottom left.</summary>
    public Vector2 CloseButtonCentre =>
        InterfacePoints.LocalToScreen(Close.Node, Close.Node.Get<RectTransform>()!.Rect.Center);

    /// <summary>Builds the placard over everything and pops its card in.</summary>
    internal static AdPlacard Open(World world, AdType kind, string id, Action close)
    {
        var root = new Node("[AdPlacard]");
        root.Add(new Canvas { SortingLayer = SortingLayers.UI, SortingOrder = int.MaxValue });
        var placard = root.Add(new AdPlacard(kind, id));
        Box(root, "Dim", Vector2.Zero, Vector2.Zero).Add(new Image { Color = new Color(0.12f, 0.04f, 0.2f, 0.6f) })
            .RectTransform.Stretch();
        var card = Box(root, "Card", Vector2.Zero, CardSize);
        card.Add<PlacardPicture>();
        var closeButton = Box(card, "Close", CardSize / 2 - new Vector2(14, 14), new Vector2(CloseSize));
        closeButton.Add<CloseMark>();
        placard.Close = closeButton.Add<Button>();
        placard.Close.Clicked.Add(close);
        world.Scenes.Persistent.Add(root);
        card.LocalScale = new Vector3(0.8f);
        card.Tween().Scale(1f, 0.35f).Ease(Ease.OutBack).RealTime();
        return placard;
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
