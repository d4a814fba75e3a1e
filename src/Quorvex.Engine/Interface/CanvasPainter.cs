using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Engine.Interface;

/// <summary>
/// Draws a canvas's tree in tree order: each node's graphics, then its children, inside its masks. What lies
/// under the last graphic that hides the whole screen (a popup's opaque backdrop) is left out.
/// </summary>
internal static class CanvasPainter
{
    // Graphics draw with y down in their node's units, so pictures and text come out upright.
    static readonly SKMatrix FlipY = SKMatrix.CreateScale(1, -1);

    public static void Draw(Canvas canvas, DrawContext context, Graphic? cover)
    {
        var sk = context.Canvas;
        var saved = sk.Save();
        // The frame's view already carries the host's letterbox; the canvas matrix must not add it again.
        var hidden = cover;
        DrawNode(canvas.Node, canvas, context, InheritedAlpha(canvas.Node), ref hidden);
        sk.RestoreToCount(saved);
    }

    /// <summary>The last graphic in drawing order that paints the whole screen opaquely, or null.</summary>
    public static Graphic? FindCover(Canvas canvas, DrawContext context)
    {
        Graphic? cover = null;
        FindCover(canvas.Node, canvas, context, InheritedAlpha(canvas.Node), ref cover);
        return cover;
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

    /// <summary>Whether the node is drawn at all, and at what alpha; the same rules for drawing and for finding a cover.</summary>
    static bool Shown(Node node, Canvas owner, ref float alpha)
    {
        if (!node.ActiveSelf || !node.IsAlive) return false;
        var scale = node.LocalScale;
        if (scale.X == 0 || scale.Y == 0) return false;
        var nested = node.Get<Canvas>();
        if (nested is not null && nested != owner && nested.IsActiveAndEnabled && nested.OverrideSorting) return false;
        var group = node.Get<CanvasGroup>();
        if (group is not null && group.IsActiveAndEnabled) alpha = group.Independent ? group.Alpha : alpha * group.Alpha;
        return alpha > 0f;
    }

    static SKMatrix LocalMatrix(Node node, DrawContext context) => context.MatrixFor(node).PreConcat(FlipY);

    static void FindCover(Node node, Canvas owner, DrawContext context, float alpha, ref Graphic? cover)
    {
        if (!Shown(node, owner, ref alpha)) return;
        // What a mask or a clip cuts is never sure to fill the screen.
        if (Enabled(node.Get<Mask>()) is not null || Enabled(node.Get<RectMask>()) is not null) return;
        var components = node.Components;
        SKMatrix? local = null;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || !g.IsActiveAndEnabled) continue;
            local ??= LocalMatrix(node, context);
            if (g.HidesScreen(context, local.Value, alpha)) cover = g;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) FindCover(children[i], owner, context, alpha, ref cover);
    }

    /// <summary>Draws the node's tree; while <paramref name="hidden"/> is set, graphics before it are skipped.</summary>
    static void DrawNode(Node node, Canvas owner, DrawContext context, float alpha, ref Graphic? hidden)
    {
        if (!Shown(node, owner, ref alpha)) return;

        var sk = context.Canvas;
        var local = LocalMatrix(node, context);
        var mask = Enabled(node.Get<Mask>());
        var clipped = mask is not null || Enabled(node.Get<RectMask>()) is not null;
        // The cover is never inside a clip, so a clipped tree met before it is hidden whole.
        if (clipped && hidden is not null) return;
        var restoreTo = -1;
        if (clipped)
        {
            restoreTo = sk.Save();
            sk.SetMatrix(local);
            // A shaped mask cuts its own soft edge; a soft rectangle under it would leave a line of the fill.
            sk.ClipRect(Flip(node.GetOrAdd<RectTransform>().Rect), SKClipOperation.Intersect, antialias: mask is null);
            if (mask is not null) sk.SaveLayer();
        }

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic g || !g.IsActiveAndEnabled) continue;
            if (hidden is not null)
            {
                if (g != hidden) continue;
                hidden = null;
            }
            if (mask is not null && !mask.ShowsShape && g == mask.Graphic) continue;
            sk.SetMatrix(local);
            context.Probe?.Drawing(node, g);
            g.Paint(sk, alpha, SKBlendMode.SrcOver);
            context.Probe?.Drawn(node, g);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++) DrawNode(children[i], owner, context, alpha, ref hidden);

        if (mask?.Graphic is { } shape && shape.IsActiveAndEnabled)
        {
            // Keep only what lies under the mask's own shape. The shape is laid on as a whole layer, so the
            // pixels its picture only partly covers are cut too.
            sk.SetMatrix(local);
            sk.SaveLayer(KeepUnderShape);
            shape.Paint(sk, 1f, SKBlendMode.SrcOver);
            sk.Restore();
        }
        if (restoreTo >= 0) sk.RestoreToCount(restoreTo);
    }

    static readonly SKPaint KeepUnderShape = new() { BlendMode = SKBlendMode.DstIn };

    static T? Enabled<T>(T? c) where T : Component => c is not null && c.IsActiveAndEnabled ? c : null;

    static SKRect Flip(Rect r) => new(r.X, -r.YMax, r.XMax, -r.Y);
}
