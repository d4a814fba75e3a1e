/*
 * Guards the per-frame path against garbage: it starts several kinds of tween, a smooth path and a
 * sequence, then demands that 240 frames allocate nothing. All of them loop without end, so none
 * finishes while memory is being measured. Creating them does allocate, which is why it happens
 * before the measurement.
 */
using System.Numerics;
using Quorvex.Engine.Tests.Fakes;
using Quorvex.Engine.Tweens;

namespace Quorvex.Engine.Tests.Tweens;

public sealed class TweenAllocationTests
{
    [Fact]
    public void Stepping_running_tweens_sequences_and_paths_allocates_nothing()
    {
        using var t = new TestWorld();
        var node = t.Node();
        var sprite = node.Add(new FakeSprite());
        var rect = node.Add(new FakeRect());
        node.Tween().Scale(1.2f, 1f).Loops(-1, LoopKind.Yoyo);
        node.Tween().LocalRotate(-15f, 0.5f).Loops(-1, LoopKind.Yoyo);
        sprite.Tween().Fade(0.2f, 0.1f).Loops(-1, LoopKind.Yoyo);
        rect.Tween().AnchoredX(85f, 0.4f).Ease(Ease.OutBack).Loops(-1);
        t.Node("finger").Tween().LocalPath([new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)], 0.6f, PathKind.Smooth).Loops(-1);
        var pulse = t.Node("pulse");
        var ticks = 0;
        pulse.Sequence()
            .Append(pulse.Tween().ScaleX(0.7f, 0.1f))
            .Append(pulse.Tween().ScaleX(1.25f, 0.1f))
            .AppendCallback(() => ticks++)
            .Loops(-1);

        Assert.Equal(0, t.AllocatedOver(240));
        // Shows that the sequence really ran: a pass takes 0.2 seconds, or 12 frames, so about 20
        // fit into 240.
        Assert.True(ticks > 10);
        // Five tweens and the sequence, whose two children are not counted.
        Assert.Equal(6, t.World.System<TweenSystem>().Count);
        Assert.NotEqual(Vector2.Zero, rect.AnchoredPosition);
    }
}
