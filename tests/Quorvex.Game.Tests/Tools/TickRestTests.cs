using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Tools.Icons;

namespace Quorvex.Game.Tests.Tools;

/// <summary>While a tick celebrates, input is held: every tool must look it, and look ready again once it takes touches.</summary>
public sealed class TickRestTests
{
    static float Alpha(ToolCompleteFlag tick) => tick.Node.Get<CanvasGroup>()?.Alpha ?? 1f;

    [Fact]
    public void Every_tool_rests_dimmed_exactly_while_a_tick_holds_the_screen()
    {
        using var s = new TickTests.Scene(icons: 3);
        s.Stage.Seconds(0.5f);
        Assert.All(s.Ticks, t => Assert.Equal(1f, Alpha(t)));

        s.Page.STEP_2 = true;
        s.Stage.Seconds(0.5f);
        Assert.Single(BlockLayer.blocks);
        Assert.All(s.Ticks, t => Assert.Equal(ToolCompleteFlag.RestingAlpha, Alpha(t), 2));

        // A second tick starting mid-show keeps them dim until the last one has landed.
        s.Stage.Seconds(1f);
        s.Page.STEP_3 = true;
        s.Stage.Seconds(TickTests.Celebration - 1.5f);
        Assert.Single(BlockLayer.blocks);
        Assert.All(s.Ticks, t => Assert.Equal(ToolCompleteFlag.RestingAlpha, Alpha(t), 2));

        s.Stage.Seconds(1.8f);
        Assert.Empty(BlockLayer.blocks);
        Assert.All(s.Ticks, t => Assert.Equal(1f, Alpha(t), 2));
    }

    [Fact]
    public void A_reset_mid_show_wakes_the_tools_with_the_block_it_lets_go_of()
    {
        using var s = new TickTests.Scene();
        s.Page.STEP_1 = true;
        s.Stage.Seconds(1f);
        Assert.Equal(ToolCompleteFlag.RestingAlpha, Alpha(s.Ticks[1]), 2);
        s.Page.STEP_1 = false;
        s.Ticks[0].Reset();
        s.Stage.Seconds(0.5f);
        Assert.Empty(BlockLayer.blocks);
        Assert.All(s.Ticks, t => Assert.Equal(1f, Alpha(t), 2));
    }
}
