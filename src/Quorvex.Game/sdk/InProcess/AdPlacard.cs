using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Game.Sdk.Ads;
using SkiaSharp;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>
/// A full-screen ad for this very game: a dimmed screen, a card with a dress and sparkles, and a big close
/// button. It sits above everything and takes every touch while it is up. It keeps real time, since the game's
/// clock stands still behind it.
/// </summary>
public sealed class AdPlacard(AdType kind, string id, Action close) : Component, IDrawable
{
    /// <summary>The close button's radius in stage pixels: a 112-pixel target for a small finger.</summary>
    public const float CloseRadius = 56f;

    double shownAt;

    public AdType Kind { get; } = kind;
    public string Id { get; } = id;
    public int SortingLayer => SortingLayers.UI;
    public int SortingOrder => int.MaxValue;
    public bool IsVisible => IsActiveAndEnabled;

    /// <summary>The close button's centre, in screen pixels with the origin bottom left.</summary>
    public Vector2 CloseButtonCentre
    {
        get
        {
            var (card, s) = Card(World.Screen.Width, World.Screen.Height);
            return new Vector2(card.Right - 14 * s, World.Screen.Height - (card.Top + 14 * s));
        }
    }

    protected override void OnCreate() => shownAt = World.Clock.RealTime;

    protected override void OnEnable() => World.System<DrawRegistry>().Add(this);

    protected override void OnDisable() => World.System<DrawRegistry>().Remove(this);

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (!input.WentDown) return;
        var s = World.Screen.Height / (float)Screen.StageHeight;
        if (Vector2.Distance(input.Position, CloseButtonCentre) <= CloseRadius * s * 1.2f) close();
    }

    static (SKRect Card, float Scale) Card(int width, int height)
    {
        var s = height / (float)Screen.StageHeight;
        var (w, h) = (600 * s, 780 * s);
        return (SKRect.Create((width - w) / 2, (height - h) / 2, w, h), s);
    }

    public void Draw(DrawContext context)
    {
        var canvas = context.Canvas;
        canvas.Save();
        ScreenPixels.Enter(context, World);
        var paint = context.ResetPaint();
        paint.Color = new SKColor(30, 10, 50, 150);
        canvas.DrawRect(0, 0, context.Width, context.Height, paint);

        var (card, s) = Card(context.Width, context.Height);
        var age = (float)(World.Clock.RealTime - shownAt);
        var pop = 1f + 0.08f * MathF.Exp(-age * 6f) * MathF.Sin(age * 18f) - 0.15f * MathF.Max(0, 1 - age * 5f);
        canvas.Scale(pop, pop, card.MidX, card.MidY);
        PlacardArt.Card(canvas, paint, card, s, age);
        PlacardArt.CloseButton(canvas, paint, new SKPoint(card.Right - 14 * s, card.Top + 14 * s), CloseRadius * s);
        canvas.Restore();
    }
}
