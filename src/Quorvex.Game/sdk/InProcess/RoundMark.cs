using Quorvex.Engine.Interface;
using SkiaSharp;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>A round button's picture of our own, for when the kit has none: the close cross or the play arrow.</summary>
internal sealed class RoundMark(bool close) : Graphic
{
    protected override void Paint(SKCanvas canvas, float alpha, SKBlendMode blend)
    {
        var rect = Flip(RectTransform.Rect);
        var paint = PaintFor(Color, alpha, blend);
        var centre = new SKPoint(rect.MidX, rect.MidY);
        if (close) PlacardArt.CloseButton(canvas, paint, centre, rect.Width / 2);
        else PlacardArt.PlayButton(canvas, paint, centre, rect.Width / 2);
    }
}
