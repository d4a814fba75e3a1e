using System.Numerics;
using Quorvex.Engine.Drawing.Shaders;
using SkiaSharp;

namespace Quorvex.Engine.Drawing;

/// <summary>Clips the canvas to a masked shader's rectangle; the caller restores the canvas afterwards.</summary>
internal static class ClipRegion
{
    public static void Apply(DrawContext context, PaintState state, in SKMatrix localToCanvas)
    {
        var r = state.ClipRect;
        if (state.Clip == SpriteClip.World)
        {
            context.SetMatrix(context.View);
            context.Canvas.ClipRect(SKRect.Create(MathF.Min(r.X, r.Z), MathF.Min(r.Y, r.W), MathF.Abs(r.Z - r.X), MathF.Abs(r.W - r.Y)), antialias: true);
            return;
        }
        // The two corners are in the renderer's space; the rectangle they span is turned by "_Rotation".
        var turn = state.ClipRotation * MathF.PI / 180f;
        var d = new Vector2(r.Z - r.X, r.W - r.Y);
        var (sin, cos) = MathF.SinCos(-turn);
        var q = new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
        var m = SKMatrix.CreateRotationDegrees(state.ClipRotation).PostConcat(SKMatrix.CreateTranslation(r.X, r.Y)).PostConcat(localToCanvas);
        context.SetMatrix(m);
        context.Canvas.ClipRect(SKRect.Create(MathF.Min(0, q.X), MathF.Min(0, q.Y), MathF.Abs(q.X), MathF.Abs(q.Y)), antialias: true);
    }
}
