using Quorvex.Engine.Interface;
using SkiaSharp;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>The placard's card, drawn live so its dress sways and its sparkles circle.</summary>
internal sealed class PlacardPicture : Graphic
{
    /// <summary>Whether to draw the card's panel too, when the kit has no panel to lay beneath.</summary>
    public bool DrawsPanel { get; init; }

    protected override void Paint(SKCanvas canvas, float alpha, SKBlendMode blend)
    {
        var paint = PaintFor(Color, alpha, blend);
        var rect = Flip(RectTransform.Rect);
        if (DrawsPanel) PlacardArt.Background(canvas, paint, rect);
        PlacardArt.Showcase(canvas, paint, rect, (float)World.Clock.RealTime);
    }
}
