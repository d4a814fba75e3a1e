/*
 * Exercises the spa's face mask step: choosing and grinding plants in the mask window, painting
 * both faces, and the whole level from launch. Open, Drop and Grind build on one another: Open
 * taps the tool and waits for the window, Drop drags one plant to the mortar, and Grind uses both
 * and works the pestle until OK shows. The window is reached through the static
 * FacialMaskWindow._intance, so a window being closed has to be gone before another is opened. The
 * painting test starts from Grind, while the full run drives its own session through PlayThrough
 * instead of a SpaVisit.
 */
using System.Numerics;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Scenes.Spa;
using Quorvex.Harness;
using Quorvex.Harness.Play;

namespace Quorvex.Game.Tests.Scenes.Spa;

public sealed class SpaMaskTests
{
    /// <summary>
    /// Returns the window once its three plants are chosen and no block covers the screen; the
    /// extra second lets its opening come to rest before a plant is dragged.
    /// </summary>
    internal static FacialMaskWindow Open(SpaVisit spa)
    {
        spa.Session.Pointer.Tap(spa.Find("tool4"));
        FacialMaskWindow? window = null;
        // Every poll stores the current instance, and the pattern matches only a non-null window
        // holding exactly three plant ids, which is what makes the null-forgiving return valid.
        spa.Session.Until(() => (window = FacialMaskWindow._intance) is { plant_id.Count: 3 } && BlockLayer.blocks.Count == 0, 10f, "the mask window");
        spa.Session.Seconds(1f);
        return window!;
    }

    /// <summary>
    /// The plant argument is the number in the plant node's name, not an index into plant_id, so
    /// callers pass plant_id[0] rather than 0. The wait after the drag lets the drop be judged, so
    /// callers can assert at once.
    /// </summary>
    internal static void Drop(SpaVisit spa, FacialMaskWindow window, int plant)
    {
        spa.Session.Pointer.Drag(spa.At(window.plantTrans!.Find(FacialMaskWindow.PlantPrefix + plant)!), spa.At(window.grind_trans!), 0.5f);
        spa.Session.Seconds(0.7f);
    }

    [Fact]
    public void A_wrong_plant_goes_back_and_a_closed_window_leaves_the_spa_as_it_was()
    {
        using var spa = new SpaVisit();
        var window = Open(spa);
        // Picks the lowest plant number the recipe does not use: with ids 0, 1 and 3 it gives 2.
        var wrong = Enumerable.Range(0, FacialMaskTemplate.Plants).First(i => !window.plant_id.Contains(i));
        Drop(spa, window, wrong);
        Assert.Equal(0, window.count);
        // A refused plant stays active and leaves the count at 0, whereas the right one below is
        // hidden and counted.
        Assert.True(window.plantTrans!.Find(FacialMaskWindow.PlantPrefix + wrong)!.ActiveSelf);
        Drop(spa, window, window.plant_id[0]);
        Assert.Equal(1, window.count);
        Assert.False(window.plantTrans.Find(FacialMaskWindow.PlantPrefix + window.plant_id[0])!.ActiveSelf);

        spa.Session.Pointer.Tap(window.closeBtn!);
        // Grind polls the same static instance further down, so the closed window must be gone
        // first or it could be taken for the new one.
        spa.Session.Until(() => FacialMaskWindow._intance is null, 5f, "the window to close");
        spa.Settle();
        // Closing with one plant in keeps the mask tool available and the brush tool hidden;
        // finishing with OK swaps the two, as the end of this test checks.
        Assert.True(spa.Find("tool4").ActiveInHierarchy);
        Assert.False(spa.View.tool6!.Node.ActiveSelf);

        // A new window starts afresh and can be finished.
        var again = Grind(spa);
        // Exactly one praise is heard over both windows, so the one abandoned after a single right
        // plant gave none.
        Assert.Single(spa.Session.Audio.Named("Quorvex/UI/great"));
        Assert.False(again.closeBtn!.ActiveSelf);
        spa.Session.Pointer.Tap(again.okBtn!);
        spa.Session.Until(() => FacialMaskWindow._intance is null, 5f, "the window to close");
        Assert.False(spa.View.tool4!.ActiveSelf);
        Assert.True(spa.View.tool6!.Node.ActiveSelf);
        Assert.Empty(spa.Session.LogLines.Problems);
    }

    /// <summary>Opens a window, drops its three plants and grinds them until OK shows.</summary>
    internal static FacialMaskWindow Grind(SpaVisit spa)
    {
        var again = Open(spa);
        Assert.Equal(0, again.count);
        // ToArray walks a copy, so the loop does not depend on plant_id staying unchanged while
        // the plants are dropped.
        foreach (var plant in again.plant_id.ToArray()) Drop(spa, again, plant);
        spa.Session.Until(() => again.slider_fill!.Node.Parent!.ActiveInHierarchy, 4f, "the pestle");
        // The pointer stays down after this drag, so the scribble that follows moves the stick
        // already in hand.
        spa.Session.Pointer.Drag(spa.At(again.stick_bar!), spa.At(again.grind_trans!.Find("mix")!), 0.4f, release: false);
        spa.Session.Pointer.Scribble(again.grind_trans.Find("mix")!, 50f, 6f);
        Assert.True(again.isfinish);
        spa.Session.Seconds(1.2f);
        Assert.Equal(Vector3.One, again.okBtn!.LocalScale);
        return again;
    }

    [Fact]
    public void Each_face_is_painted_by_itself_and_the_brush_leaves_nothing_switched_on()
    {
        using var spa = new SpaVisit();
        spa.Session.Pointer.Tap(Grind(spa).okBtn!);
        var brush = spa.Find("MaskBrush");
        spa.Session.Until(() => Vector3.Distance(brush.LocalPosition, LuxurySpaViewController.BrushRest) < 0.5f, 5f, "the brush");
        spa.Settle();
        // The brush is still held when the first mask is checked, which shows that a face is
        // finished by the strokes and not by the release. One finished face must not set STEP_4.
        spa.Sweep(brush, Rows(spa.Find("PemmaMask")), release: false);
        Assert.True(spa.View.mask_finish[0]);
        Assert.False(spa.Page.STEP_4);
        // The next sweep begins with a new drag from the brush, so the brush has to be released
        // and given time to return first.
        spa.LetGo();
        spa.Session.Seconds(1f);
        spa.Sweep(brush, Rows(spa.Find("TavineMask")), release: false);
        Assert.True(spa.Page.STEP_4);
        Assert.Single(spa.Session.Audio.Named("Quorvex/Level2/212"));
        spa.LetGo();
        spa.Session.Seconds(1f);
        Assert.All(SpaFaces(spa), c => Assert.False(c.Enabled));
        Assert.Empty(spa.Loops);
        Assert.Empty(spa.Session.LogLines.Problems);
    }

    static Engine.Physics.Collider2D[] SpaFaces(SpaVisit spa) =>
        [spa.Find("p_face").Get<Engine.Physics.Collider2D>()!, spa.Find("t_face").Get<Engine.Physics.Collider2D>()!];

    /// <summary>Points across a face, row by row, for a brush to pass over.</summary>
    static IEnumerable<Engine.Core.Node> Rows(Engine.Core.Node face)
    {
        // Sweep aims at nodes, so each point is made a child of the face and follows its position
        // and scale. The nodes stay under the face when the sweep is over.
        var points = new List<Engine.Core.Node>();
        for (var row = 0; row < 7; row++)
            for (var col = 0; col < 5; col++)
            {
                // Even rows run left to right and odd rows back, so the brush never jumps across
                // the face between rows. Row 0 goes from -0.72 to 0.72 and row 1 from 0.72 to
                // -0.72, before the doubling on the next line.
                var x = (row % 2 == 0 ? col : 4 - col) * 0.36f - 0.72f;
                var spot = new Engine.Core.Node("spot") { LocalPosition = new Vector3(x * 2f, (0.6f - row * 0.22f) * 2f, 0) };
                face.AddChild(spot);
                points.Add(spot);
            }
        return points;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_spa_is_played_to_its_end_in_either_order(int seed)
    {
        // The map counts level entries for the whole run to time its rating request; this visit leaves the count as it found it.
        var entries = Game.Scenes.Map.MapUIController.Count;
        try
        {
            var options = new PlayOptions { Level = 2, Seed = seed };
            using var session = new GameSession(new SessionOptions { Seed = seed, Preferences = PlayThrough.ProgressFor(options) });
            PlayThrough.Run(session, options);
            // The loading screen goes and the map greets the newly opened level behind a block; both are let finish
            // before the session ends, so neither outlives it.
            session.Until(() => Quorvex.Game.Framework.Loading.Loading.current is null && BlockLayer.blocks.Count == 0, 30f, "the map to settle");

            Assert.Empty(session.LogLines.Problems);
            Assert.DoesNotContain(session.Audio.Sounding, v => v.Loop && !v.Name.Contains("/BGM/"));
            // The bath water is praised first in one order, the eye masks in the other.
            double First(params string[] voices) => session.Audio.Voices.Where(v => voices.Contains(v.Name)).Min(v => v.StartedAt);
            // First takes the earliest start among the named voices, and Min throws on an empty
            // sequence, so at least one voice of both groups must have played.
            var water = First("Quorvex/Common/203", "Quorvex/Common/104", "Quorvex/Common/204");
            var eyes = First("Quorvex/Common/nice", "Quorvex/Common/cool", "Quorvex/Common/great");
            // Seed 1 expects the eye masks to be praised no later than the water, seed 2 the water
            // first.
            Assert.Equal(seed % 2 == 0, water < eyes);
        }
        finally
        {
            // Restoring in finally keeps the static count right for other tests even when an
            // assertion above fails.
            Game.Scenes.Map.MapUIController.Count = entries;
        }
    }
}
