using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Scenes.Cloth;

/// <summary>
/// A heroine seen in a jewellery-window mirror: her head and shoulders drawn from the cast's own parts, in body
/// units about her neck, with an empty necklace and two empty earrings waiting for what the child brings.
/// </summary>
public static class MirrorBust
{
    const float HeadScale = 0.83f, NeckY = 190f, HeadNeck = 103.6f;
    /// <summary>Where the earrings hang, in head units: the lobes.</summary>
    const float LobeX = 104f, LobeY = 48f;
    /// <summary>Where a necklace's chain meets the neck, in body units.</summary>
    public const float ChainTop = 198f;

    public sealed record Jewels(Image Necklace, Image LeftEarring, Image RightEarring);

    public static Node Build(string name, bool pemma, float scale, out Jewels jewels)
    {
        var art = Builtin.Of(World.Current!);
        var folder = "Quorvex/Cast/" + (pemma ? "Pemma" : "Tavine") + "/";
        var bust = Group(name, scale: scale);
        Node Part(string picture, float x, float y, bool head = true)
        {
            // Head parts sit at their pivots in head space; body parts at theirs in body space.
            var (bx, by) = head ? (x * HeadScale, NeckY + (y - HeadNeck) * HeadScale) : (x, y);
            var node = Image(picture.Replace('/', '_'), art.Sprite(folder + picture), at: (bx, NeckY - by));
            if (head) node.LocalScale = new System.Numerics.Vector3(HeadScale, HeadScale, 1f);
            bust.AddChild(node);
            return node;
        }
        if (!pemma)
        {
            Part("Hair/puff_left", -78, -70);
            Part("Hair/puff_right", 78, -70);
        }
        Part("Hair/back", 0, HeadNeck);
        Part("Body/arm_upper_left", -47, 234, head: false);
        Part("Body/arm_upper_right", 47, 234, head: false);
        Part("Body/torso", 0, 420, head: false);
        Part("Outfit/top", 0, 346, head: false);
        Part("Outfit/sleeve_left", -47, 234, head: false);
        Part("Outfit/sleeve_right", 47, 234, head: false);
        var necklace = Image("Necklace", null, at: (0, NeckY - ChainTop));
        necklace.Get<RectTransform>()!.Pivot = new System.Numerics.Vector2(0.5f, 1f);
        bust.AddChild(necklace);
        Part("Face/face", 0, HeadNeck);
        Part("Hair/fringe_shadow", 0, HeadNeck);
        Part("Face/blush", 0, HeadNeck);
        foreach (var (side, x) in new[] { ("left", -46f), ("right", 46f) })
        {
            Part($"Face/eye_{side}_open", x, 22);
            if (pemma) Part($"Face/eye_default_{side}", x, 22);
            Part($"Face/brow_{side}_calm", x, -25);
        }
        Part("Face/mouth_smile", 0, 77);
        if (pemma) Part("Face/lips_default", 0, 77);
        Part("Hair/front", 0, HeadNeck);
        var left = Part("Earring_left", -LobeX, LobeY);
        var right = Part("Earring_right", LobeX, LobeY);
        // One earring picture serves both ears: the left one is its mirror image.
        left.LocalScale = new System.Numerics.Vector3(-HeadScale, HeadScale, 1f);
        foreach (var n in new[] { necklace, left, right }) n.SetActive(false);
        jewels = new Jewels(necklace.Get<Image>()!, left.Get<Image>()!, right.Get<Image>()!);
        return bust;
    }
}
