/*
 * Checks the timing of the rub tool's stroke sound. The test rubs one target well past its full
 * count, notes the frame on which the count filled, and then compares the recorded start and stop
 * frames of each burst with that frame and with one another.
 */
using System.Numerics;
using Quorvex.Engine.Physics;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Tests.Tools;
using Quorvex.Game.Tools.Drag;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Scenes.LevelTools;

public sealed class RubSoundTests
{
    /// <summary>The brow rub's sound, a second long: longer than a burst, so the burst's end is the tool's own.</summary>
    const string Brush = "Quorvex/Common/brush";

    [Fact]
    public void Strokes_sound_in_short_bursts_one_at_a_time_and_fall_silent_once_the_count_is_full()
    {
        RubTool tool = null!;
        Engine.Core.Node target = null!;
        using var stage = new ToolStage(s =>
        {
            var container = new Engine.Core.Node("Targets");
            s.Scene.Add(container);
            target = s.Sprite("Brow", new Vector2(0f, 1.5f), new Vector2(1.2f, 1.2f), "petal_rose", container);
            var node = Image("Rub", s.Picture("pearl"), at: (0, -400), size: (120, 120), catchesTouches: true);
            node.SetParent(s.Canvas);
            var drag = node.Add<UGUIDrag>();
            drag.rayCastMask = Physics2D.AllLayers;
            drag.releaseAutoBack = true;
            drag.backEffect = DragBackEffect.TweenPosition;
            tool = node.Add<RubTool>();
            tool.tool_default_Image = node.Get<Engine.Interface.Image>();
            tool.collidersContainer = container;
            // Sixty is well below the 150 moves made later, so rubbing goes on long after the
            // count is full and any late sound would be recorded.
            tool.rubCount = 60;
            tool.rubSoundpath = Brush;
        });
        stage.Frames(2);
        var at = stage.ScreenOf(target);
        stage.Finger.Drag(stage.ScreenOf(tool.Node), at, 0.3f, release: false);
        // Minus one means not yet full; the check in the loop stores only the first frame at which
        // the count is reached.
        long full = -1;
        for (var i = 0; i < 150; i++)
        {
            // The finger swings 12 pixels from side to side, one frame per move, so it keeps
            // moving without leaving the target.
            stage.Finger.MoveTo(at + new Vector2(i % 2 == 0 ? 6 : -6, 0), 1);
            if (full < 0 && tool.CountOf("Brow") >= tool.rubCount) full = stage.World.Clock.Frame;
        }
        stage.Finger.Release(at);
        stage.Seconds(1f);

        Assert.True(full > 0, "the count fills");
        // Sorting by start frame makes it enough to compare each burst with the one before it.
        var bursts = stage.Audio.Named(Brush).OrderBy(v => v.StartFrame).ToList();
        // Fewer than two bursts would leave the overlap loop below with nothing to compare.
        Assert.True(bursts.Count >= 2, $"the sound comes again while strokes go on ({bursts.Count} bursts)");
        Assert.All(bursts, b => Assert.False(b.Loop));
        Assert.All(bursts, b => Assert.True(b.StopFrame - b.StartFrame <= 31, $"a burst lasts at most {RubTool.StrokeSoundBurst} s"));
        for (var i = 1; i < bursts.Count; i++) Assert.False(bursts[i].Overlaps(bursts[i - 1]), "one burst at a time");
        // Strokes on a full count are successes, not strokes: they make no sound.
        Assert.All(bursts, b => Assert.True(b.StartFrame <= full));
        Assert.Empty(stage.Problems);
    }
}
