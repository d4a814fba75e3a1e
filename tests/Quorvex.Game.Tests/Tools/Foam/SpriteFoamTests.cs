/*
 * Covers the foam tools that sit on scene sprites: SpriteFoamTool lays blobs on the stage's points
 * and SpriteFoamCleanTool washes away those of the tool in its foamTool field. Sprite makes a node
 * the finger can drag, Sponge puts the soaping tool on it, and FoamStage's Carry and Release move
 * it. The tests step a frame after building the tools, then follow progress, completion and the
 * tool's place.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Tools.Drag;
using Quorvex.Game.Tools.Foam;

namespace Quorvex.Game.Tests.Tools.Foam;

public sealed class SpriteFoamTests
{
    /// <summary>A scene sprite the finger can pick up, flying home when let go.</summary>
    static Node Sprite(FoamStage s, string name, Vector2 at, string picture)
    {
        var node = s.Stage.Add(new Node(name) { LocalPosition = new Vector3(at, 0) });
        node.Add<SpriteRenderer>().Sprite = Kit.Particle(picture);
        node.Add<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);
        var drag = node.Add<SpriteDrag>();
        drag.releaseAutoBack = true;
        drag.backEffect = DragBackEffect.TweenPosition;
        return node;
    }

    /// <summary>
    /// The used picture differs from the sprite's own, so the swap during a drag and the change
    /// back afterwards can both be seen.
    /// </summary>
    static SpriteFoamTool Sponge(FoamStage s) => Sprite(s, "Sponge", new Vector2(-1.5f, -2), "bubble").Add(new SpriteFoamTool
    {
        checkData = FoamStage.Points(),
        foamPrefab = s.Prefab,
        foamAddContainer = s.Container,
        used = Kit.Particle("star_gold"),
    });

    [Fact]
    public void The_sponge_reports_below_one_until_it_finishes_then_flies_home_for_good()
    {
        using var s = new FoamStage();
        var sponge = Sponge(s);
        var reports = new List<(float Progress, int Blobs)>();
        var completions = 0;
        // Each report is kept with the blob count of that moment, so the last one can be tied to a
        // number of blobs.
        sponge.onProgress = p => reports.Add((p, sponge.foamCount));
        sponge.onComplete = () => completions++;
        s.Stage.Frames(1);
        var renderer = sponge.Node.Get<SpriteRenderer>()!;
        var home = sponge.Node.Position;

        // There is no Release here: the used picture is checked while the sponge is held, and the
        // next Carry goes on from there.
        s.Carry(sponge.Node, FoamStage.Sweep()[..2]);
        Assert.Same(Kit.Particle("star_gold"), renderer.Sprite);
        s.Carry(sponge.Node, [.. FoamStage.Sweep(), .. FoamStage.Sweep()]);
        s.Release();

        // Eighteen of twenty is 0.9: that step finishes without a report; the one before reports 0.95.
        Assert.True(sponge.m_isOver);
        Assert.Equal(18, sponge.foamCount);
        // Progress is not the plain share of points: seventeen of twenty is 0.85, but the report
        // is 0.95.
        Assert.Equal(17, reports[^1].Blobs);
        Assert.Equal(0.95f, reports[^1].Progress, 3);
        Assert.All(reports, r => Assert.True(r.Progress < 1));
        Assert.Equal(1, completions);
        Assert.Equal(home, sponge.Node.Position);
        Assert.Same(Kit.Particle("bubble"), renderer.Sprite);

        s.Carry(sponge.Node, FoamStage.Patch);
        s.Release();
        Assert.Equal(home, sponge.Node.Position);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void The_shower_washes_the_sponges_foam_and_finishes_when_none_is_left_or_at_once_when_there_was_none()
    {
        using var s = new FoamStage();
        var sponge = Sponge(s);
        // The line at 5 is far above the patch, whose top row lies at 1.3, so it does not hold the
        // shower back here.
        var shower = Sprite(s, "Shower", new Vector2(1.5f, -2), "pearl").Add(new SpriteFoamCleanTool { foamTool = sponge, maxY = 5, triggerRadius = 0.3f });
        var cleaned = 0;
        shower.onComplete = () => cleaned++;
        var progress = new List<float>();
        s.Stage.Frames(1);

        // Six stops cover the upper three rows, 15 points, which stays short of the eighteen that
        // would finish the sponge.
        s.Carry(sponge.Node, FoamStage.Sweep()[..6]);
        s.Release();
        // Set only after the soaping, so the list holds just what the washing reports. The
        // shower's progress comes through the sponge's callback and ends at 1 when no foam is
        // left.
        sponge.onProgress = progress.Add;
        var laid = sponge.foamCount;
        Assert.Equal(15, laid);

        s.Carry(shower.Node, FoamStage.Sweep()[..2]);
        Assert.False(shower.m_isOver);
        Assert.InRange(sponge.foamCount, 1, laid - 1);
        s.Carry(shower.Node, FoamStage.Sweep());
        s.Release();
        Assert.True(shower.m_isOver);
        Assert.Equal(1, cleaned);
        // The finished shower has lost its collider, the shape by which the finger could pick it
        // up.
        Assert.Null(shower.Node.Get<Collider2D>());
        Assert.Equal(1f, progress[^1]);

        // A second stage opens while the first is alive. Each puts back the log sink it found,
        // which works because using declarations are disposed in reverse order.
        using var dry = new FoamStage();
        var dryShower = Sprite(dry, "Shower", new Vector2(1.5f, -2), "pearl").Add(new SpriteFoamCleanTool { foamTool = Sponge(dry), maxY = 5 });
        dry.Stage.Frames(1);
        // A move of a tenth of a unit is enough: with no foam on the sponge the shower is over
        // while still held.
        dry.Carry(dryShower.Node, new Vector2(1.5f, -1.9f));
        Assert.True(dryShower.m_isOver);
    }

    [Fact]
    public void The_shower_is_kept_below_its_line()
    {
        using var s = new FoamStage();
        var sponge = Sponge(s);
        var shower = Sprite(s, "Shower", new Vector2(1.5f, -2), "pearl").Add(new SpriteFoamCleanTool { foamTool = sponge, maxY = 0.5f });
        s.Stage.Frames(1);
        // A blob far from the shower's way, so it is not done at once.
        sponge.AddFoam(new Vector3(FoamStage.Patch + new Vector2(-0.4f, -0.3f), 0));
        // Pulled towards 2 but stopped at maxY. The height is read before any release, which would
        // send the shower home.
        s.Carry(shower.Node, new Vector2(1.5f, 2));
        Assert.Equal(0.5f, shower.Node.LocalPosition.Y, 3);
    }
}
