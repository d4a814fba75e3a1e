using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Interface;

/// <summary>Draws a canvas's tree in tree order: each node's graphics, then its children, inside its masks.</summary>
internal static class CanvasPainter
{
    // Graphics draw with y down in their node's units, so pictures and text come out upright.
    static readonly SKMatrix FlipY = SKMatrix.CreateScale(1, -1);

    public static void Draw(Canvas canvas, DrawContext context)
    {
        var sk = context.Canvas;
        var saved = sk.Save();
        // The frame's view already carries the host's letterbox; the canvas matrix must not add it again.
        DrawNode(canvas.Node, canvas, context, SKMatrix.Identity, InheritedAlpha(canvas.Node));
        sk.RestoreToCount(saved);
    }

    /// <summary>A canvas nested in another still fades with the groups above it.</summary>
    static float InheritedAlpha(Node node)
    {
        var alpha = 1f;
        for (var n = node.Parent; n is not null; n = n.Parent)
        {
            var group = n.Get<CanvasGroup>();
            if (group is null || !group.IsActiveAndEnabled) continue;
            alpha *= group.Alpha;
            if (group.Independent) break;
        }
        return alpha;
    }

    static void DrawNode(Node node, Canvas owner, DrawContext context, SKMatrix baseMatrix, float alpha)
    {
        if (!node.ActiveSelf || !node.IsAlive) return;
        var scale = node.LocalScale;
        if (scale.X == 0 || scale.Y == 0) return;
        var nested = node.Get<Canvas>();
        if (nested is not null && nested != owner && nested.IsActiveAndEnabled && nested.OverrideSorting) return;
        var group = node.Get<CanvasGroup>();
        if (group is not null && group.IsActiveAndEnabled) alpha = group.Independent ? group.Alpha : alpha * group.Alpha;
        if (alpha <= 0f) return;

        var sk = context.Canvas;
        var local = baseMatrix.PreConcat(context.MatrixFor(node)).PreConcat(FlipY);
        var mask = Enabled(node.Get<Mask>());
        var clipped = mask is not null || Enabled(node.Get<RectMask>()) is not null;
        var restoreTo = -1;
        if (clipped)
        {
            restoreTo = sk.Save();
            sk.SetMatrix(local);
            sk.ClipRect(Flip(node.GetOrAdd<RectTransform>().Rect), SKClipOperation.Intersect, antialias: true);
            if (mask is not null) sk.SaveLayer();
        }

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || !g.IsActiveAndEnabled) continue;
            if (mask is not null && !mask.ShowsShape && g == mask.Graphic) continue;
            sk.SetMatrix(local);
            g.Paint(sk, alpha, SKBlendMode.SrcOver);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++) DrawNode(children[i], owner, context, baseMatrix, alpha);

        if (mask?.Graphic is { } shape && shape.IsActiveAndEnabled)
        {
            // Keep only what lies under the mask's own shape.
            sk.SetMatrix(local);
            shape.Paint(sk, 1f, SKBlendMode.DstIn);
        }
        if (restoreTo >= 0) sk.RestoreToCount(restoreTo);
    }

    static T? Enabled<T>(T? c) where T : Component => c is not null && c.IsActiveAndEnabled ? c : null;

    static SKRect Flip(Rect r) => new(r.X, -r.YMax, r.XMax, -r.Y);
}
