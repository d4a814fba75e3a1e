/*
 * Changes one axis of a node's or rectangle's vector by reading the whole value, copying it with
 * that component replaced and assigning the copy back. The assignment is what reaches the object,
 * since editing the copy alone would change nothing.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Framework.Utilities;

/// <summary>Setters that change one component of a transform and keep the others.</summary>
public static class TransformExtension
{
    public static void SetPosX(this Node t, float v) => t.Position = t.Position with { X = v };
    public static void SetPosY(this Node t, float v) => t.Position = t.Position with { Y = v };
    public static void SetPosZ(this Node t, float v) => t.Position = t.Position with { Z = v };
    /// <summary>
    /// With a local position of (2, 3, 1), a value of 5 gives (5, 3, 1).
    /// </summary>
    public static void SetLocalPosX(this Node t, float v) => t.LocalPosition = t.LocalPosition with { X = v };
    public static void SetLocalPosY(this Node t, float v) => t.LocalPosition = t.LocalPosition with { Y = v };
    public static void SetLocalPosZ(this Node t, float v) => t.LocalPosition = t.LocalPosition with { Z = v };
    /// <summary>
    /// The anchored position has a property for each axis, so this pair writes straight through
    /// without a read first.
    /// </summary>
    public static void SetAnchoredPosX(this RectTransform r, float v) => r.AnchoredX = v;
    public static void SetAnchoredPosY(this RectTransform r, float v) => r.AnchoredY = v;
    /// <summary>
    /// Width and height are written to SizeDelta's X and Y.
    /// </summary>
    public static void SetWidth(this RectTransform r, float v) => r.SizeDelta = r.SizeDelta with { X = v };
    public static void SetHeight(this RectTransform r, float v) => r.SizeDelta = r.SizeDelta with { Y = v };
    public static void SetLocalScaleX(this Node t, float v) => t.LocalScale = t.LocalScale with { X = v };
    public static void SetLocalScaleY(this Node t, float v) => t.LocalScale = t.LocalScale with { Y = v };
    public static void SetLocalScaleZ(this Node t, float v) => t.LocalScale = t.LocalScale with { Z = v };
}
