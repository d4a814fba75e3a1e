/*
 * Plays the ready-made effects, once in the scene on the left and once on the canvas on the right,
 * and judges them by the drawn frame. Lit counts samples that differ from the background, and
 * Subset cuts the frame in two so that each half answers for one of the two ways to play.
 * Afterwards the sound is counted and both effects must have removed themselves.
 */
using System.Numerics;
using Quorvex.Game.Tools.Particles;
using SkiaSharp;

namespace Quorvex.Game.Tests.Tools.Particles;

public sealed class ParticleEffectsTests
{
    /// <summary>
    /// Looks at every second pixel both ways, a quarter of them, and counts those whose three
    /// channel differences add up to more than 60.
    /// </summary>
    static int Lit(SKBitmap frame, SKColor background)
    {
        var n = 0;
        for (var y = 0; y < frame.Height; y += 2)
            for (var x = 0; x < frame.Width; x += 2)
            {
                var c = frame.GetPixel(x, y);
                if (Math.Abs(c.Red - background.Red) + Math.Abs(c.Green - background.Green) + Math.Abs(c.Blue - background.Blue) > 60) n++;
            }
        return n;
    }

    [Theory]
    [InlineData(ParticleEffect.Stars)]
    [InlineData(ParticleEffect.Sparkles)]
    [InlineData(ParticleEffect.Bubbles)]
    public void Each_effect_shows_its_picture_plays_its_sound_and_clears_itself_away(ParticleEffect effect)
    {
        using var stage = new PaintStage(background: new Engine.Drawing.Color(0.35f, 0.2f, 0.45f));
        // The stage background in bytes: 0.35, 0.2 and 0.45 times 255 give 89, 51 and 115. Change
        // the two together, or the whole frame counts as lit.
        var backdrop = new SKColor(89, 51, 115);
        // The sound has to be on the stage before the effects start, since they ask for it as they
        // play.
        stage.PutSound(ParticleEffects.SoundOf(effect));
        var inScene = ParticleEffects.PlayInScene(effect, new Vector3(-1.5f, 0, 0));
        var onCanvas = ParticleEffects.PlayOnCanvas(effect, stage.Canvas, new Vector2(150, 0));
        stage.Seconds(0.3f);
        using (var frame = stage.Render("effect-" + effect))
        {
            var left = Lit(frame.Subset(0, 300), backdrop);
            var right = Lit(frame.Subset(300, 600), backdrop);
            Assert.True(left > 150, $"{effect} in the scene lit {left} samples");
            Assert.True(right > 150, $"{effect} on the canvas lit {right} samples");
        }
        // Two, one for each way of playing.
        Assert.Equal(2, stage.Audio.Named(ParticleEffects.SoundOf(effect)).Count());
        stage.Seconds(3f);
        Assert.False(inScene.IsAlive);
        Assert.False(onCanvas.IsAlive);
        Assert.Empty(stage.Problems);
    }
}

internal static class FrameHalves
{
    /// <summary>The columns from one x to another, as a frame of their own.</summary>
    public static SKBitmap Subset(this SKBitmap frame, int fromX, int toX)
    {
        var part = new SKBitmap(toX - fromX, frame.Height);
        // ExtractSubset lets the part share the frame's pixels and does not copy them, so use it
        // while the frame is still alive. Column toX itself is left out.
        frame.ExtractSubset(part, new SKRectI(fromX, 0, toX, frame.Height));
        return part;
    }
}
