/*
 * Keeps floats, vectors and colours in one Vector4, so a property set as one kind reads back as
 * another.
 */
using System.Numerics;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// Counts in record equality, so equal numbers under another kind still bump PropertySet's version.
/// </summary>
internal enum PropertyKind { Float, Vector, Color, Texture }

/// <summary>One named shader property: a float, a vector, a colour or a texture.</summary>
internal readonly record struct PropertyValue(PropertyKind Kind, Vector4 Vector, Texture? Texture)
{
    public float Float => Vector.X;
    public Color Color => new(Vector.X, Vector.Y, Vector.Z, Vector.W);

    /// <summary>
    /// SetInt lands here too: 3 becomes (3, 0, 0, 0).
    /// </summary>
    public static PropertyValue Of(float v) => new(PropertyKind.Float, new Vector4(v, 0, 0, 0), null);
    public static PropertyValue Of(Vector4 v) => new(PropertyKind.Vector, v, null);
    public static PropertyValue Of(Color c) => new(PropertyKind.Color, new Vector4(c.R, c.G, c.B, c.A), null);
    /// <summary>
    /// Numeric reads of a texture give zeros, not the caller's fallback.
    /// </summary>
    public static PropertyValue Of(Texture? t) => new(PropertyKind.Texture, default, t);
}
