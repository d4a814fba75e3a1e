using Quorvex.Engine.Interface;
using SkiaSharp;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>The placard's card, drawn live so its dress sways and its sparkles circle.</summary>
internal sealed class PlacardPicture : Graphic
{
    protected override void Paint(SKCanvas canvas, float alpha, SKBlendMode blend)
    {
        var paint = PaintFor(Color, alpha, blend);
        PlacardArt.Card(canvas, paint, Flip(RectTransform.Rect), 1f, (float)World.Clock.RealTime);
    }
}
