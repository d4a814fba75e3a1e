/*
 * Paints a face mask with a loose rub whose centre is shifted from the middle of the face, and
 * checks that it is finished in time. The mask has to be ground and confirmed first, and the brush
 * must be at rest before it is picked up.
 */
using System.Numerics;
using Quorvex.Game.Scenes.Spa;
using Quorvex.Game.Tools.Painting;

namespace Quorvex.Game.Tests.Scenes.Spa;

/// <summary>A child paints the mask round and round where the face seems to be: a little off its middle is still enough.</summary>
public sealed class SpaMaskReachTests
{
    /// <summary>
    /// Each row gives the mask to paint, its index in mask_finish and the shift from its middle.
    /// </summary>
    [Theory]
    [InlineData("PemmaMask", 0, 0f, 25f)]
    [InlineData("TavineMask", 1, 0f, 25f)]
    [InlineData("PemmaMask", 0, -20f, -10f)]
    [InlineData("TavineMask", 1, 20f, -10f)]
    public void A_loose_round_rub_a_little_off_the_middle_of_a_face_paints_its_mask_in_a_few_seconds(string mask, int done, float dx, float dy)
    {
        using var spa = new SpaVisit();
        spa.Session.Pointer.Tap(SpaMaskTests.Grind(spa).okBtn!);
        var brush = spa.Find("MaskBrush");
        spa.Session.Until(() => Vector3.Distance(brush.LocalPosition, LuxurySpaViewController.BrushRest) < 0.5f, 5f, "the brush");
        spa.Settle();
        var face = spa.At(spa.Find(mask)) + new Vector2(dx, dy);
        var input = spa.Session.World.Input;
        spa.Session.Pointer.Drag(spa.At(brush), face, 0.4f, release: false);
        // Declared outside the loop because the count is read afterwards as the time taken.
        var frames = 0;
        for (; frames < 8 * 60 && !spa.View.mask_finish[done]; frames++)
        {
            var t = frames / 60f;
            // One swing across takes about 0.9 s and one up and down about 3 s, so the strokes
            // wander over the face instead of retracing one line.
            input.Move(face + new Vector2(MathF.Sin(t * 7f) * 70f, MathF.Sin(t * 2.1f) * 65f));
            spa.Session.Frames(1);
        }
        spa.LetGo();
        Assert.True(spa.View.mask_finish[done], $"only {spa.Find(mask).Get<PaintCompleteChecker>()!.Progress():P0} of the mask is on after 8 s");
        // The loop runs up to 8 s so that a slow mask can still finish and report its time; the
        // limit that counts is 6 s.
        Assert.True(frames < 6 * 60, $"{frames / 60f:0.0} s to paint one face");
    }
}
