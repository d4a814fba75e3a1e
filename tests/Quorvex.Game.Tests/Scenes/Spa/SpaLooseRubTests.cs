using System.Numerics;
using Quorvex.Engine.Interface;

namespace Quorvex.Game.Tests.Scenes.Spa;

/// <summary>The spa's rubbing tasks as a small child does them: loosely, round and round, lifting the finger now and then.</summary>
public sealed class SpaLooseRubTests
{
    [Theory]
    [InlineData("p")]
    [InlineData("t")]
    public void Rubbing_the_middle_of_a_face_for_a_few_seconds_lays_all_its_foam_the_chin_included(string who)
    {
        using var spa = new SpaVisit();
        var spots = spa.Foam(who);
        var points = spots.Select(spa.At).ToArray();
        // The middle of the face, and a rub that stays on it, never down at the chin: the nozzle rides above the finger.
        var middle = points.Aggregate(Vector2.Zero, (a, p) => a + p) / points.Length;
        var lowest = points.Min(p => p.Y);
        var input = spa.Session.World.Input;
        spa.Session.Pointer.Drag(spa.At(spa.Find("Cleanser")), middle, 0.4f, release: false);
        for (var i = 0; i < 4 * 60; i++)
        {
            var t = i / 60f;
            var at = middle + new Vector2(MathF.Sin(t * 9f) * 60f, MathF.Sin(t * 2.3f) * 50f);
            Assert.True(at.Y > lowest + 20f);
            input.Move(at);
            spa.Session.Frames(1);
        }
        spa.LetGo();
        Assert.All(spots, s => Assert.True(s.Get<Engine.Drawing.SpriteRenderer>()!.Enabled, $"{s.Name} was not laid"));
    }

    [Fact]
    public void The_mask_is_ground_in_a_few_seconds_of_slow_loose_rubbing_and_its_bar_fills_as_it_goes()
    {
        using var spa = new SpaVisit();
        var window = SpaMaskTests.Open(spa);
        foreach (var plant in window.plant_id.ToArray()) SpaMaskTests.Drop(spa, window, plant);
        spa.Session.Until(() => window.slider_fill!.Node.Parent!.ActiveInHierarchy, 4f, "the pestle");
        Assert.Equal((ImageKind.Filled, 0f), (window.slider_fill!.Kind, window.slider_fill.FillAmount));
        var mix = spa.At(window.grind_trans!.Find("mix")!);
        var input = spa.Session.World.Input;
        // Two goes of two seconds, the finger moving only every other frame, as a slow hand on a mouse does.
        for (var go = 0; go < 2 && !window.isfinish; go++)
        {
            spa.Session.Pointer.Drag(spa.At(window.stick_bar!), mix, 0.4f, release: false);
            for (var i = 0; i < 2 * 60 && !window.isfinish; i++)
            {
                var t = i / 60f;
                if (i % 2 == 0) input.Move(mix + new Vector2(MathF.Sin(t * 6f) * 60f, MathF.Cos(t * 4f) * 30f));
                spa.Session.Frames(1);
            }
            spa.LetGo();
            if (go == 0 && !window.isfinish) Assert.InRange(window.slider_fill.FillAmount, 0.2f, 0.95f);
            spa.Session.Seconds(1f);
        }
        Assert.True(window.isfinish);
    }

    [Fact]
    public void A_face_mask_is_painted_by_rubbing_loosely_round_the_face_for_a_few_seconds()
    {
        using var spa = new SpaVisit();
        spa.Session.Pointer.Tap(SpaMaskTests.Grind(spa).okBtn!);
        var brush = spa.Find("MaskBrush");
        spa.Session.Until(() => Vector3.Distance(brush.LocalPosition, Quorvex.Game.Scenes.Spa.LuxurySpaViewController.BrushRest) < 0.5f, 5f, "the brush");
        spa.Settle();
        var face = spa.At(spa.Find("PemmaMask"));
        var input = spa.Session.World.Input;
        spa.Session.Pointer.Drag(spa.At(brush), face, 0.4f, release: false);
        // Round and round over the face, never aiming: a wide loop and a narrower one, the finger where the face is.
        for (var i = 0; i < 6 * 60 && !spa.View.mask_finish[0]; i++)
        {
            var t = i / 60f;
            input.Move(face + new Vector2(MathF.Sin(t * 7f) * 75f, MathF.Sin(t * 2.1f) * 75f));
            spa.Session.Frames(1);
        }
        spa.LetGo();
        Assert.True(spa.View.mask_finish[0], $"only {spa.Find("PemmaMask").Get<Quorvex.Game.Tools.Painting.PaintCompleteChecker>()!.Progress():P0} of the mask is on");
    }
}
