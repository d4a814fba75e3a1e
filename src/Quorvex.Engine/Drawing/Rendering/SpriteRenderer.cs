using System.Numerics;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>
/// Shows a sprite at its node: the sprite's pivot sits on the node's origin, and the sprite measures its
/// pixels divided by its pixels per unit. The colour tints it; flips mirror it about the pivot.
/// </summary>
public sealed class SpriteRenderer : Renderer, IColored, ISpriteHolder
{
    SpritePainter painter = new();

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The sprite's rectangle in the node's space, or empty when there is no sprite.</summary>
    public (Vector2 Min, Vector2 Max) LocalBounds
    {
        get
        {
            if (Sprite is not { } s) return default;
            var size = s.Size;
            var min = -s.Pivot * size;
            return (min, min + size);
        }
    }

    /// <summary>The box around the drawn sprite in world space (empty at the node without a sprite).</summary>
    public Bounds Bounds
    {
        get
        {
            var (min, max) = LocalBounds;
            var lo = new Vector3(float.MaxValue);
            var hi = new Vector3(float.MinValue);
            for (var i = 0; i < 4; i++)
            {
                var p = Node.TransformPoint(new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, 0));
                lo = Vector3.Min(lo, p);
                hi = Vector3.Max(hi, p);
            }
            return new Bounds((lo + hi) / 2f, hi - lo);
        }
    }

    public override void Draw(DrawContext context)
    {
        if (Sprite is not { } sprite) return;
        var (min, max) = LocalBounds;
        painter.Draw(context, sprite, context.MatrixFor(Node), min, max, Color, SharedMaterial, Block, FlipX, FlipY);
    }

    /// <summary>An opaque picture over the whole screen, drawn the plain way (no material), fully opaque.</summary>
    public override bool HidesScreen(DrawContext context)
    {
        if (Sprite is not { } sprite || SharedMaterial is not null || Color.A < 1f || !sprite.Texture.IsOpaque) return false;
        var (min, max) = LocalBounds;
        return context.Covers(context.MatrixFor(Node), new SKRect(min.X, min.Y, max.X, max.Y));
    }

    protected internal override void OnDestroy()
    {
        base.OnDestroy();
        painter.Dispose();
    }

    protected override void OnCloned()
    {
        base.OnCloned();
        painter = new SpritePainter();
    }
}
