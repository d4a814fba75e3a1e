using System.Numerics;

namespace Quorvex.Engine.Interface;

public sealed partial class Image
{
    /// <summary>
    /// Pixels fainter than this do not take the pointer (0.1 makes a round button round to the finger too).
    /// It needs a readable sprite texture; otherwise, and at 0, the whole rectangle takes the pointer.
    /// </summary>
    public float AlphaHitThreshold { get; set; }

    public override bool HitTest(Vector2 local)
    {
        var rect = RectTransform.Rect;
        if (!rect.Contains(local)) return false;
        var sprite = Sprite;
        if (AlphaHitThreshold <= 0 || sprite is null || !sprite.Texture.IsAlive || !sprite.Texture.Readable) return true;
        if (Kind != ImageKind.Sliced && PreserveAspect) rect = Fit(rect, sprite);
        if (!rect.Contains(local)) return false;
        // Sliced images stretch unevenly; their middle decides, which is what a panel's shape needs.
        var u = (local.X - rect.X) / rect.Width;
        var v = (local.Y - rect.Y) / rect.Height;
        var r = sprite.Rect;
        var x = Math.Clamp(r.Left + (int)(u * r.Width), r.Left, r.Right - 1);
        var y = Math.Clamp(r.Bottom - 1 - (int)(v * r.Height), r.Top, r.Bottom - 1);
        var alpha = sprite.Texture.Pixels[(y * sprite.Texture.Width + x) * 4 + 3] / 255f;
        return alpha >= AlphaHitThreshold;
    }
}
