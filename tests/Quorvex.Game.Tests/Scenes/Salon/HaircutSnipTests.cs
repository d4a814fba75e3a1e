/*
 * Works the scissors in the haircut window and checks what shows on the strands, then what happens
 * when the OK is left waiting. Both tests go through Enter, Wash and Comb in that order, since
 * Comb hands back the window they work in. The scissors are picked up by a sweep that does not
 * release, so the strokes that follow belong to one long drag until Release ends it.
 */
using System.Numerics;
using Quorvex.Engine.Interface;
using Quorvex.Engine.Physics;
using Quorvex.Game.Framework.Hints;
using Quorvex.Game.Scenes.LevelTools;
using Quorvex.Game.Scenes.Salon;
using Quorvex.Harness.Play.Scripts.Levels;

namespace Quorvex.Game.Tests.Scenes.Salon;

/// <summary>Every snip of the scissors shows on the strand long before its twentieth drops it.</summary>
public sealed class HaircutSnipTests
{
    [Fact]
    public void Each_snip_trims_only_the_strand_touched_drops_a_tuft_and_sounds_until_the_twentieth_cuts_it()
    {
        using var salon = new SalonGame();
        salon.Enter();
        Level5Script.Wash(salon.Play);
        var window = Level5Script.Comb(salon.Play);
        var scissors = window.Node.Find("container/scissors")!;
        var tool = scissors.Get<CutTool>()!;
        var strands = Enumerable.Range(1, 4).Select(i => window.Node.Find("container/Strands/" + i)!).ToArray();
        var clippings = scissors.Parent!.Find("Strands")!.Get<StrandSnips>()!.clippings;
        var first = strands[0].Get<Image>()!;

        var input = salon.Game.World.Input;
        // Taken once, before any cutting, so that the strokes below swing round a fixed point.
        var at = salon.Game.ScreenPointOf(strands[0]);
        Level5Script.Sweep(salon.Game, scissors, [strands[0]], release: false);
        // The way over passed the other strands: they keep what that trimmed, while the first is worked on.
        var others = strands.Skip(1).Select(s => s.Get<Image>()!.FillAmount).ToArray();
        var lengths = new List<float>();
        // The finger jumps between 8 left and 8 right of the strand, one move a frame. The cap of
        // 120 frames turns a stroke count that sticks into a failed assert instead of an endless
        // loop.
        for (var i = 0; tool.CountOf("1") < 10 && i < 120; i++)
        {
            input.Move(at + new Vector2(i % 2 == 0 ? 8 : -8, 0));
            salon.Game.Frames(1);
            lengths.Add(first.FillAmount);
        }
        Assert.Equal(10, tool.CountOf("1"));
        // Each counted stroke takes off one TrimPerSnip from a full length of 1; four decimals
        // allow for the rounding of ten subtractions.
        Assert.Equal(1f - 10 * StrandSnips.TrimPerSnip, first.FillAmount, 4);
        // Equal to its own descending sort means that the strand never grew back between frames;
        // frames without a snip may repeat a length.
        Assert.Equal(lengths.OrderByDescending(l => l), lengths);
        Assert.Equal(others, strands.Skip(1).Select(s => s.Get<Image>()!.FillAmount));
        Assert.Contains(clippings, c => c.Node.ActiveSelf);
        Assert.NotEmpty(salon.Game.Audio.Named(HairWindowTemplate.SnipSound));

        for (var i = 0; tool.CountOf("1") < CutTool.StrokesToCut && i < 120; i++)
        {
            input.Move(at + new Vector2(i % 2 == 0 ? 8 : -8, 0));
            salon.Game.Frames(1);
        }
        Assert.False(strands[0].Get<Collider2D>()!.Enabled, "the twentieth snip cuts the strand");
        var trimmed = first.FillAmount;
        Level5Script.Release(salon.Game);
        salon.Game.Seconds(1.5f);
        // The cut strand keeps its trimmed length after the scissors are let go, instead of
        // springing back to full.
        Assert.Equal(trimmed, first.FillAmount);
        Assert.DoesNotContain(clippings, c => c.Node.ActiveSelf);
        Assert.Equal(1, tool.count);
    }

    [Fact]
    public void The_OK_left_alone_after_the_cut_gets_a_tapping_finger_and_still_confirms()
    {
        using var salon = new SalonGame();
        salon.Enter();
        Level5Script.Wash(salon.Play);
        var window = Level5Script.Comb(salon.Play);
        var scissors = window.Node.Find("container/scissors")!;
        var strands = Enumerable.Range(1, 4).Select(i => window.Node.Find("container/Strands/" + i)!).ToArray();
        Level5Script.Sweep(salon.Game, scissors, [strands[0]], release: false);
        // The scissors are still held from the sweep, so each rub goes on with the same drag from
        // strand to strand.
        foreach (var strand in strands) Level5Script.Rub(salon.Game, strand, 40f, 0.8f);
        Level5Script.Release(salon.Game);
        salon.Game.Until(() => window.ok is { LocalScale.X: > 0.99f }, 3f, "the OK to grow");
        Assert.Null(window.Node.GetInChildren<FingerTips>());

        // The absence of a finger was checked just above, so one found after this wait comes from
        // the OK being left alone.
        salon.Game.Seconds(HairWindow.OkHintAfter + 0.2f);
        var finger = window.Node.GetInChildren<FingerTips>();
        Assert.NotNull(finger);
        // Only X and Y are compared, because the finger and the button may lie at different
        // depths.
        Assert.InRange(Vector2.Distance(new Vector2(window.ok!.Position.X, window.ok.Position.Y), new Vector2(finger.Node.Position.X, finger.Node.Position.Y)), 0f, 0.4f);

        salon.Game.Pointer.Tap(window.ok!);
        salon.Game.Until(() => salon.Page.STEP_2, 2f, "the haircut to be confirmed");
        salon.Game.Until(() => !finger.IsAlive, 4f, "the finger to go with the window");
    }
}
