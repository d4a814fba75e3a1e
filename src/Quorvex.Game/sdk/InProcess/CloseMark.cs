using System.Numerics;
using Quorvex.Engine.Interface;
using SkiaSharp;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>The round close button's picture; the whole square around it takes the tap.</summary>
internal sealed class CloseMark : Graphic
{
    protected override void Paint(SKCanvas canvas, float alpha, SKBlendMode blend)
    {
        var rect = Flip(RectTransform.Rect);
        PlacardArt.CloseButton(canvas, PaintFor(Color, alpha, blend), new SKPoint(rect.MidX, rect.MidY), rect.Width / 2);
    }

    public override bool HitTest(Vector2 local) => RectTransform.Rect.Contains(local);
}
