/*
 * Checks that the blush window's finger skips painted areas. The test marks the leading areas of
 * one stage as finished, picks up and drops the brush to bring the finger back, and compares the
 * end of its stroke with the next area.
 */
using System.Numerics;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Scenes.MakeUp;

namespace Quorvex.Game.Tests.Scenes.MakeUp;

public sealed class BlushHintTests
{
    /// <summary>Where the finger is at the end of its stroke, in the window's world.</summary>
    static Vector3 FingerEnd(MakeUpGame m)
    {
        m.Game.Seconds(1.55f);
        var finger = m.Game.World.FindFirst<FingerTips>();
        Assert.NotNull(finger);
        Assert.True(finger.Node.ActiveInHierarchy);
        return finger.Node.Position;
    }

    /// <summary>
    /// The first done areas are marked, so the area at index done is the first one left; with 4
    /// finished shadows the finger must reach index 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    public void The_finger_leads_to_an_area_still_to_paint_not_one_already_done(int stage, int done)
    {
        using var m = new MakeUpGame();
        var w = m.Open<BlushWindow>(1);
        var areas = stage switch { 0 => w.blusher_paint, 1 => w.face_paint, _ => w.shadow_paint };
        for (var i = 0; i < done; i++) areas[i].isFinish = true;
        w.step = stage;
        // A brush let go of brings the finger back.
        w.ToolHeld(true);
        w.ToolHeld(false);

        var end = FingerEnd(m);
        var target = areas[done].Node.Position;
        // Depth is left out, since finger and area may lie at different Z and still overlap on
        // screen.
        Assert.True(Vector2.Distance(new(end.X, end.Y), new(target.X, target.Y)) < 0.05f,
            $"the finger ends at {end}, the area to paint is at {target}");
    }
}
