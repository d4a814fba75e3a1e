/*
 * Supplies the sprites and two text colours that DialogBubble builds the speech bubble from. Each
 * sprite property-like method asks the world's built-in assets first and, when they have none,
 * calls Drawn, which paints the shape with Skia at a fixed size and turns it into a texture. Drawn
 * sprites are shared through one DrawnDialogArt per world, keyed by a short name, so the paint
 * methods run only when no live texture is kept.
 */
using System.Numerics;
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using SkiaSharp;

namespace Quorvex.Game.Framework.Dialogs;

/// <summary>
/// The pictures of the speech bubble: the interface kit's when the build has baked them, else the same shapes
/// drawn here, so the bubble never shows as a bare rectangle.
/// </summary>
public static class DialogArt
{
    public const string BubblePath = "Quorvex/UI/Panels/speech_bubble";
    public const string PlatePath = "Quorvex/UI/Panels/plate_berry";
    public const string NextPath = "Quorvex/UI/Buttons/next";

    /// <summary>Deep plum for the spoken words, readable on the cream bubble.</summary>
    public static readonly Color Ink = new(0.36f, 0.16f, 0.29f, 1f);
    /// <summary>
    /// DialogBubble outlines the white name with this, so the letters stand out from the pink
    /// plate.
    /// </summary>
    public static readonly Color PlateLine = new(0.53f, 0.09f, 0.29f, 1f);

    /// <summary>
    /// The last number is the sprite's border: 70 on 320 by 220 leaves a middle of 180 by 80.
    /// DialogBubble slices a sprite whose border is not zero, so the bubble can be resized.
    /// </summary>
    public static Sprite Bubble(World world) => Builtin.Of(world).Sprite(BubblePath) ?? Drawn(world, "bubble", DrawBubble, 320, 220, 70);
    public static Sprite Plate(World world) => Builtin.Of(world).Sprite(PlatePath) ?? Drawn(world, "plate", DrawPlate, 220, 80, 36);
    public static Sprite Next(World world) => Builtin.Of(world).Sprite(NextPath) ?? Drawn(world, "next", DrawNext, 120, 120, 0);

    /// <summary>Drawn once a world and kept by it, as built-in pictures are.</summary>
    static Sprite Drawn(World world, string name, Action<SKCanvas, int, int> draw, int width, int height, int border)
    {
        var kept = world.Service<DrawnDialogArt>() ?? Provide(world);
        // A kept sprite whose texture has died counts as missing; it is drawn again and replaces
        // the old entry under the same name.
        if (kept.Sprites.TryGetValue(name, out var sprite) && sprite.Texture.IsAlive) return sprite;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The canvas is disposed at the end of this block, so the drawing is finished before the
        // bitmap becomes a texture.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas, width, height);
        }
        var texture = Texture.FromBitmap(bitmap);
        texture.Name = name;
        return kept.Sprites[name] = new Sprite(texture, new SKRectI(0, 0, width, height), new Vector2(0.5f)) { Border = new Vector4(border) };
    }

    static DrawnDialogArt Provide(World world)
    {
        var made = new DrawnDialogArt();
        world.Provide(made);
        // Registers the dictionary itself while it is still empty; Drawn later fills this same
        // object, so it must not be swapped for another.
        LoadedTextures.Of(world).AddRoot(made.Sprites);
        return made;
    }

    sealed class DrawnDialogArt
    {
        public Dictionary<string, Sprite> Sprites { get; } = [];
    }

    /// <summary>A cream cloud with a soft shadow, a rosy rim and a gloss along the top; its tail points down left.</summary>
    static void DrawBubble(SKCanvas c, int w, int h)
    {
        // The bottom 34 pixels are left for the tail: at 320 by 220 the body ends at y 186 and the
        // tail's tip reaches y 214.
        var body = new SKRoundRect(new SKRect(10, 8, w - 10, h - 34), 48);
        using var tailBuilder = new SKPathBuilder();
        // The tail starts 6 pixels above the body's lower edge and right of its rounded corner, so
        // the two shapes overlap and the union has one outline, with no rim line across the joint.
        tailBuilder.MoveTo(70, h - 40);
        tailBuilder.QuadTo(60, h - 14, 34, h - 6);
        tailBuilder.QuadTo(84, h - 12, 112, h - 40);
        tailBuilder.Close();
        using var tail = tailBuilder.Detach();
        using var shapeBuilder = new SKPathBuilder();
        shapeBuilder.AddRoundRect(body);
        using var shape = shapeBuilder.Detach();
        using var whole = shape.Op(tail, SKPathOp.Union);

        using var shadow = new SKPaint { Color = new SKColor(120, 40, 90, 60), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) };
        // Save and Restore keep the 5 pixel drop to the shadow; without them the fill and rim
        // would move down too.
        c.Save();
        c.Translate(0, 5);
        c.DrawPath(whole, shadow);
        c.Restore();
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, h - 34),
                [new SKColor(255, 252, 246), new SKColor(255, 236, 242)], SKShaderTileMode.Clamp),
        };
        c.DrawPath(whole, fill);
        using var gloss = new SKPaint { Color = new SKColor(255, 255, 255, 170), IsAntialias = true };
        c.DrawRoundRect(new SKRoundRect(new SKRect(40, 18, w - 40, 34), 8), gloss);
        using var rim = new SKPaint { Color = new SKColor(240, 110, 160), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6 };
        // Drawn last because the 6 pixel stroke straddles the outline and its inner half covers
        // the edges of the fill.
        c.DrawPath(whole, rim);
    }

    /// <summary>A berry pill with a darker rim and a light band on top.</summary>
    static void DrawPlate(SKCanvas c, int w, int h)
    {
        // The pill is h - 16 high, so a radius of half that makes its ends full half circles: 64
        // and 32 when h is 80.
        var pill = new SKRoundRect(new SKRect(6, 6, w - 6, h - 10), (h - 16) / 2f);
        using var shade = new SKPaint { Color = new SKColor(196, 39, 101), IsAntialias = true };
        // Reaches 6 pixels lower than the pill and is drawn first, so a darker strip shows beneath
        // it.
        c.DrawRoundRect(new SKRoundRect(new SKRect(6, 10, w - 6, h - 4), (h - 14) / 2f), shade);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 6), new SKPoint(0, h - 10),
                [new SKColor(255, 133, 172), new SKColor(240, 69, 127)], SKShaderTileMode.Clamp),
        };
        c.DrawRoundRect(pill, fill);
        using var band = new SKPaint { Color = new SKColor(255, 255, 255, 90), IsAntialias = true };
        c.DrawRoundRect(new SKRoundRect(new SKRect(24, 12, w - 24, 24), 6), band);
        using var rim = new SKPaint { Color = new SKColor(134, 24, 74), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        c.DrawRoundRect(pill, rim);
    }

    /// <summary>A round sunny button with a white arrow pointing on.</summary>
    static void DrawNext(SKCanvas c, int w, int h)
    {
        var centre = new SKPoint(w / 2f, h / 2f);
        // The 8 pixel margin holds the rim and the shade's 4 pixel drop: at 120 the radius is 52
        // and the shade reaches 56 of the 60 available. The radius comes from the width alone, so
        // the picture is expected to be square.
        var r = w / 2f - 8;
        using var shade = new SKPaint { Color = new SKColor(245, 162, 36), IsAntialias = true };
        c.DrawCircle(centre.X, centre.Y + 4, r, shade);
        using var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(centre.X - r / 3, centre.Y - r / 3), r * 1.4f,
                [new SKColor(255, 242, 168), new SKColor(255, 208, 74)], SKShaderTileMode.Clamp),
        };
        c.DrawCircle(centre.X, centre.Y, r, fill);
        using var rim = new SKPaint { Color = new SKColor(176, 101, 26), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5 };
        c.DrawCircle(centre.X, centre.Y, r, rim);
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre.X - r * 0.35f, centre.Y - r * 0.45f);
        builder.LineTo(centre.X + r * 0.45f, centre.Y);
        builder.LineTo(centre.X - r * 0.35f, centre.Y + r * 0.45f);
        builder.Close();
        using var arrow = builder.Detach();
        // Filling and stroking together with round joins softens the triangle's corners and widens
        // it by 4 pixels on each side.
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 8, Style = SKPaintStyle.StrokeAndFill };
        c.DrawPath(arrow, white);
    }
}
