using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Scenes.MakeUp;

/// <summary>
/// Pemma seen close in a make-up window: her own rig, blinking and breathing, so every layer a window puts on
/// her face sits where it sits on her in every scene. The rig draws above the window's back and below its front.
/// </summary>
public static class CloseUp
{
    /// <summary>The window's rig scale: her face about 570 pixels across.</summary>
    public const float Scale = 3.45f;
    /// <summary>Her face's centre above the window's centre, in world units.</summary>
    public const float FaceY = 1.45f;
    /// <summary>Sorting orders inside a window: the back (the window's own canvas), the face, the paint, the front.</summary>
    public const int FaceOrder = 1, PaintOrder = 2, FrontOrder = 3;

    /// <summary>The height of her face's centre over the rig's origin, in the rig's units.</summary>
    public static float FaceHeight => (BodySpace.Floor - BodySpace.HeadTop) / 100f;

    /// <summary>Builds her under the holder (a node at world scale), her face centred <paramref name="faceY"/> above it.</summary>
    public static PemmaMananger Build(World world, Node holder, float scale = Scale, float faceY = FaceY)
    {
        var rig = HeroineRigBuilder.BuildPemma(world, RigPose.Standing, holder);
        rig.Node.LocalPosition = new Vector3(0, faceY - FaceHeight * scale, 0);
        rig.Node.LocalScale = new Vector3(scale, scale, 1f);
        foreach (var renderer in rig.Node.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.SortingLayerName = "UI";
            renderer.SortingOrder = FaceOrder;
        }
        return rig;
    }

    /// <summary>A point of her head (head units, y down, from the head's centre) in the holder's space, for placing paint and guides.</summary>
    public static Vector2 OnHead(float x, float y, float scale = Scale, float faceY = FaceY) =>
        new(x * BodySpace.HeadScale * scale / 100f, faceY - y * BodySpace.HeadScale * scale / 100f);

    /// <summary>Head units to holder units at the window's scale.</summary>
    public static float Units(float headUnits, float scale = Scale) => headUnits * BodySpace.HeadScale * scale / 100f;

    /// <summary>
    /// A picture of the window's own on her head, drawn just after the part named <paramref name="after"/> (her
    /// blush, her brows), centred on the head's centre; hidden until <see cref="Fit"/> gives it a picture.
    /// </summary>
    public static SpriteRenderer Overlay(PemmaMananger rig, string name, string after)
    {
        var head = rig.Node.Find(HeroinePaths.Head)!;
        var node = new Node(name);
        head.AddChild(node);
        if (head.Find(after) is { } part) node.SiblingIndex = part.SiblingIndex + 1;
        var renderer = node.Add<SpriteRenderer>();
        renderer.SortingLayerName = "UI";
        renderer.SortingOrder = FaceOrder;
        return renderer;
    }

    /// <summary>Puts a head-frame picture on an overlay, fitted to the frame's width in head units.</summary>
    public static void Fit(SpriteRenderer overlay, Sprite? sprite, float width)
    {
        if (sprite is null) return;
        overlay.Sprite = sprite;
        var k = sprite.Size.X > 0f ? width / 100f / sprite.Size.X : 1f;
        overlay.Node.LocalScale = new Vector3(k, k, 1f);
    }

    /// <summary>What she already wears from this visit: the other windows' finished choices.</summary>
    public static void WearChosen(PemmaMananger rig, bool lips, bool eyes)
    {
        if (MakeUpPageManager.Instance?.viewController is not { } view) return;
        if (lips && MakeUpPageManager.Instance.STEP_1) rig.SetMouth(view.pemmaLipIndex1, view.pemmaLipIndex2, view.pemmaLipIndex3);
        if (eyes && MakeUpPageManager.Instance.STEP_2)
            rig.SetEye(view.pemmaEyeShadow1, view.pemmaEyeShadow2, view.pemmaEyeLash, view.pemmaEyeline);
    }
}
