using System.Numerics;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

public enum SpriteMeshKind { FullRect, Tight }

/// <summary>
/// A rectangle of a texture, with its pivot (0 to 1, from the bottom left) and pixels per world unit.
/// <see cref="Rect"/> is in texture pixels from the top left.
/// </summary>
public sealed class Sprite(Texture texture, SKRectI rect, Vector2 pivot, float pixelsPerUnit = 100f)
{
    public Texture Texture { get; } = texture;
    public SKRectI Rect { get; } = rect;
    public Vector2 Pivot { get; } = pivot;
    public float PixelsPerUnit { get; } = pixelsPerUnit;
    /// <summary>Left, bottom, right, top border in pixels for nine-slice drawing.</summary>
    public Vector4 Border { get; init; }
    public SpriteMeshKind MeshKind { get; init; } = SpriteMeshKind.FullRect;
    public string Name { get; set; } = texture.Name;

    /// <summary>The whole texture, centred.</summary>
    public static Sprite Whole(Texture texture, float pixelsPerUnit = 100f) =>
        new(texture, new SKRectI(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit);

    public static Sprite Whole(Texture texture, Vector2 pivot, float pixelsPerUnit = 100f) =>
        new(texture, new SKRectI(0, 0, texture.Width, texture.Height), pivot, pixelsPerUnit);

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);
}
