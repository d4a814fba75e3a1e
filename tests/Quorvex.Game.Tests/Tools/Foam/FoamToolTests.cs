/*
 * Drags soap and shower tools over FoamStage's twenty points and checks that the soap lays one
 * blob for a point and the shower takes the blobs away. Pair links the two through the shower's
 * foamTools, so both work on the same foam, and the tests read foamCount, the container's children
 * and the completion events. Carry leaves the finger down, so a Release has to end one tool's drag
 * before the other tool is picked up.
 */
using System.Numerics;
using Quorvex.Game.Tools.Base;
using Quorvex.Game.Tools.Foam;

namespace Quorvex.Game.Tests.Tools.Foam;

public sealed class FoamToolTests
{
    /// <summary>
    /// The soap is made first because the shower's setup captures it in foamTools.
    /// </summary>
    static (FoamTool Soap, FoamCleanTool Shower) Pair(FoamStage s)
    {
        var soap = s.Tool<FoamTool>("Soap", -120, t =>
        {
            t.checkData = FoamStage.Points();
            t.foamPrefab = s.Prefab;
            t.foamAddContainer = s.Container;
        });
        var shower = s.Tool<FoamCleanTool>("Shower", 120, t => t.foamTools = [soap]);
        // The radius belongs to the drag component, which is there only once the tool has been
        // built, so it cannot be set on the shower itself.
        shower.Node.Get<Game.Tools.Drag.UGUIDrag>()!.triggerRadius = 0.3f;
        s.Stage.Frames(1);
        return (soap, shower);
    }

    [Fact]
    public void Soaping_the_patch_completes_once_at_the_nineteenth_of_twenty_blobs_and_the_foam_shows()
    {
        using var s = new FoamStage();
        var (soap, _) = Pair(s);
        // Storing the blob count at each call lets one comparison check both how often completion
        // is told and at which blob.
        var counts = new List<int>();
        soap.onAddComplete.Add(() => counts.Add(soap.foamCount));
        using var before = s.Stage.Render();

        s.Carry(soap.Node, FoamStage.Sweep());
        s.Release();

        Assert.Equal([19], counts);
        Assert.True(soap.m_isComplete);
        // A second sweep lays what was still missing, up to twenty, without another completion and
        // without a second blob on any point.
        s.Carry(soap.Node, FoamStage.Sweep());
        s.Release();
        Assert.Equal([19], counts);
        Assert.Equal(20, soap.foamCount);
        Assert.Equal(20, s.Container.ChildCount);
        // Each point holds one blob, within a quarter unit of it, grown to the template's size give or take a half.
        foreach (var point in soap.foamZonePoints!)
        {
            // The key is the point's X and Y joined by a hyphen, so (-0.4, -0.3) becomes
            // "-0.4--0.3". The invariant culture matters: a decimal comma would make a key that is
            // not in the dictionary.
            var blob = soap.foamsDictionary[$"{point.X.ToString(System.Globalization.CultureInfo.InvariantCulture)}-{point.Y.ToString(System.Globalization.CultureInfo.InvariantCulture)}"];
            // A quarter unit off on both axes at once is a distance of about 0.354, just inside
            // this bound.
            Assert.InRange(Vector2.Distance(new Vector2(blob.LocalPosition.X, blob.LocalPosition.Y), point), 0, 0.36f);
            Assert.InRange(blob.LocalScale.X, 0.1f, 1.1f);
        }
        using var after = s.Stage.Render("foam-soaped");
        Assert.NotEqual(PaintStage.At(before, 0, 1), PaintStage.At(after, 0, 1));
    }

    [Fact]
    public void Lingering_within_reach_of_one_point_lays_exactly_one_blob()
    {
        using var s = new FoamStage();
        var (soap, _) = Pair(s);
        var corner = FoamStage.Patch + new Vector2(-0.4f, -0.3f);
        // The finger strays at most about 0.07 from the corner point. At its rightmost it is still
        // 0.15 from the next point, which is not under the reach, so a second blob would have to
        // come from the same point.
        s.Carry(soap.Node, corner, corner + new Vector2(0.05f, 0), corner + new Vector2(-0.05f, 0.05f), corner);
        s.Stage.Frames(60);
        s.Release();
        Assert.Equal(1, soap.foamCount);
    }

    [Fact]
    public void The_shower_tells_only_in_the_step_that_washes_away_the_last_blob()
    {
        using var s = new FoamStage();
        var (soap, shower) = Pair(s);
        var cleaned = 0;
        shower.onCleanComplete.Add(() => cleaned++);
        // A sweep with no foam laid yet must not count as a finished wash.
        s.Carry(shower.Node, FoamStage.Sweep());
        s.Release();
        Assert.Equal(0, cleaned);

        s.Carry(soap.Node, FoamStage.Sweep());
        s.Release();
        s.Stage.Seconds(0.6f);
        Assert.Equal(20, soap.foamCount);
        var starts = 0;
        // Added after the dry sweep, so it hears only the two drags below.
        shower.onToolStart.Add(() => starts++);
        // One pass along the top row washes some blobs but not all, which shows that a partial
        // wash stays silent.
        s.Carry(shower.Node, FoamStage.Patch + new Vector2(-0.6f, 0.3f), FoamStage.Patch + new Vector2(0.6f, 0.3f));
        s.Release();
        Assert.Equal(0, cleaned);
        Assert.InRange(soap.foamCount, 1, 19);
        s.Carry(shower.Node, [.. FoamStage.Sweep(), .. FoamStage.Sweep()]);
        s.Release();
        // The container is read only after another 24 frames, so that blobs already uncounted also
        // have time to leave it.
        s.Stage.Seconds(0.4f);

        Assert.Equal(1, cleaned);
        Assert.Equal(0, soap.foamCount);
        Assert.Equal(0, s.Container.ChildCount);
        // The shower's start reaches its listeners twice per drag, from the base and again from the shower.
        Assert.Equal(4, starts);
    }

    [Fact]
    public void Resetting_the_soap_clears_its_area_but_a_completed_soap_does_not_tell_again()
    {
        using var s = new FoamStage();
        var (soap, _) = Pair(s);
        var completions = 0;
        soap.onAddComplete.Add(() => completions++);
        s.Carry(soap.Node, FoamStage.Sweep());
        s.Release();
        // currentTool is static and shared by the tools, so it is set by hand here to show that
        // ResetStatus empties it.
        BaseTool.currentTool = soap;

        soap.ResetStatus();
        s.Stage.Seconds(0.4f);
        Assert.Equal((0, 0), (soap.foamCount, s.Container.ChildCount));
        Assert.Null(BaseTool.currentTool);

        // The soap gets a fresh set of points before it is used again. Foam then builds up to
        // nineteen or more while completions stays at 1, so the completed state outlives both
        // resets.
        soap.ResetCheckData(FoamStage.Points());
        s.Carry(soap.Node, FoamStage.Sweep());
        s.Release();
        Assert.Equal(1, completions);
        Assert.True(soap.foamCount >= 19);
    }

    [Fact]
    public void Finger_foam_shows_at_once_under_the_finger_each_blob_in_front_of_the_last()
    {
        using var s = new FoamStage();
        var soap = s.Tool<FoamToolNoHand>("Soap", -120, t =>
        {
            t.checkData = FoamStage.Points();
            t.foamPrefab = s.Prefab;
            t.foamAddContainer = s.Container;
        });
        var shower = s.Tool<FoamCleanToolNoHand>("Shower", 120, t => t.foamTools = [soap]);
        s.Stage.Frames(1);

        // This stroke runs exactly along the row at 0.1, which has five points. The rows above and
        // below are 0.2 away, beyond reach, hence five blobs.
        s.Carry(soap.Node, FoamStage.Patch + new Vector2(-0.6f, 0.1f), FoamStage.Patch + new Vector2(0.6f, 0.1f));
        Assert.Equal(5, soap.foamCount);
        var blobs = s.Container.Children;
        // Read while the finger is still down: the blobs already have the template's full 0.6
        // scale, with no time allowed for growing.
        Assert.All(blobs, b => Assert.Equal(0.6f, b.LossyScale.X, 3));
        // The camera stands at Z -10, so a lower Z is nearer to it and each new blob covers the
        // one before.
        Assert.Equal([-0.01f, -0.02f, -0.03f, -0.04f, -0.05f], blobs.Select(b => MathF.Round(b.LocalPosition.Z, 3)));
        s.Release();
        Assert.False(soap.isCleared());

        s.Carry(shower.Node, FoamStage.Patch + new Vector2(-0.6f, 0.1f), FoamStage.Patch + new Vector2(0.6f, 0.1f));
        s.Release();
        Assert.True(soap.isCleared());
        // With no foam left the call still answers true.
        Assert.True(shower.RemoveFoams());
    }
}
