/*
 * Checks the tick celebration on a small bar of tool icons, and the taps that open an icon's bar.
 * Scene builds a page, a sparkle and the icons inside ToolStage's build callback, then runs two
 * frames before a test looks at them. A test raises a STEP flag on the page, advances time in 1/60
 * second frames, and reads the tick, its star and the shared BlockLayer.blocks list that holds
 * input back. Timings are measured against Celebration, which comes to 3 seconds or 180 frames.
 */
using System.Numerics;
using Quorvex.Engine.Core;
using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Layout;
using Quorvex.Game.Framework.Pages;
using Quorvex.Game.Tools.Icons;
using static Quorvex.Game.Framework.Layout.Ui;

namespace Quorvex.Game.Tests.Tools;

/// <summary>A level page in small: its step flags and its sparkle spot.</summary>
public sealed class FixturePage : GamePageManager
{
    protected override void Init()
    {
    }

    protected override void OnLoadingRemoved()
    {
    }
}

public sealed class TickTests
{
    /// <summary>The whole celebration: a wait, the pop, the flight, the shrink and the tick's bounce.</summary>
    internal const float Celebration = 0.5f + 1f + 0.6f + 0.4f + 0.4f + 0.1f;

    internal sealed class Scene : IDisposable
    {
        public readonly ToolStage Stage;
        /// <summary>
        /// Filled in by the build callback, which has run by the time the ToolStage constructor
        /// returns.
        /// </summary>
        public FixturePage Page = null!;
        /// <summary>
        /// Zero-based, while steps and tool indexes start at one: Ticks[0] answers to STEP_1 and
        /// Ticks[1] to STEP_2.
        /// </summary>
        public readonly List<ToolCompleteFlag> Ticks = [];
        public readonly List<int> Clicks = [];

        public Scene(int icons = 2, bool? toggleOn = null)
        {
            Stage = new ToolStage(s =>
            {
                var sparkle = s.Scene.Add(new Node("Sparkle") { LocalPosition = new Vector3(0, 1, 0) });
                Page = s.Scene.Add(new Node("Page")).Add<FixturePage>();
                Page.quanpingParticle = sparkle;
                var bar = Group("Bar", at: (-300, -420), size: (600, 150));
                bar.SetParent(s.Canvas);
                for (var i = 0; i < icons; i++)
                {
                    // A copy made in each pass, because the click handler below captures it;
                    // capturing i would make all handlers record its final value.
                    var index = i + 1;
                    var icon = Image("Icon" + index, Kit.ToolFrame, at: (i * 150, 0), size: (130, 130), catchesTouches: true);
                    icon.SetParent(bar);
                    var tick = Image("Tick", Kit.Tick, at: (45, 45), size: (60, 60));
                    tick.SetParent(icon);
                    // Null leaves the icon without a Toggle, whereas false and true both add one
                    // in that state.
                    if (toggleOn is { } on) icon.Add<Toggle>().SetQuietly(on);
                    var flag = icon.Add<ToolCompleteFlag>();
                    flag.m_Flag = tick;
                    flag.m_ToolIndex = index;
                    Ticks.Add(flag);
                    icon.Add<ToolIconButton>().onClickEvent.Add(() => Clicks.Add(index));
                }
            });
            Stage.Frames(2);
        }

        /// <summary>
        /// Counts the stars by name among the page's children, so a reset that left a spare star
        /// behind would raise the number.
        /// </summary>
        public int Effects => Page.Node.Children.Count(c => c.Name == "ComeoutEffect");

        public void Dispose() => Stage.Dispose();
    }

    [Fact]
    public void A_done_step_flies_a_star_to_its_icon_and_bounces_the_tick_in_while_input_waits()
    {
        using var s = new Scene();
        var tick = s.Ticks[0];
        Assert.False(tick.m_Flag!.ActiveSelf);
        s.Page.STEP_1 = true;
        // The wait lasts 0.5 seconds, so at 0.6 the star is out and popping.
        s.Stage.Seconds(0.6f);
        Assert.Single(BlockLayer.blocks);
        Assert.True(tick.m_ComeoutEffect!.ActiveSelf);
        // Now at 2.2 seconds: wait, pop and flight end at 2.1, and the shrink runs until 2.5.
        s.Stage.Seconds(1.6f);
        // Over the icon by now.
        Assert.Equal(tick.Node.Position2.X, tick.m_ComeoutEffect.Position2.X, 2);
        // The remaining 0.8 seconds bring the total to exactly Celebration.
        s.Stage.Seconds(Celebration - 2.2f);
        Assert.True(tick.m_Flag.ActiveSelf);
        Assert.Equal(Vector3.One, tick.m_Flag.LocalScale);
        Assert.Empty(BlockLayer.blocks);
        Assert.Equal(ToolCompleteFlag.STATE_COMPLETE, tick.m_State);
        Assert.False(s.Ticks[1].m_Flag!.ActiveSelf);
        // The tick lands with its swing.
        Assert.Contains(s.Stage.Audio.Voices, v => v.Name.Contains("RopeSwing", StringComparison.Ordinal));
    }

    [Fact]
    public void A_step_set_again_before_a_reset_celebrates_once_and_after_a_reset_again_leaving_one_star()
    {
        using var s = new Scene();
        var tick = s.Ticks[1];
        s.Page.STEP_2 = true;
        s.Stage.Seconds(Celebration);
        // Lowering the step without a Reset must not arm the tick again, so raising it below
        // starts no new block.
        s.Page.STEP_2 = false;
        s.Stage.Frames(2);
        s.Page.STEP_2 = true;
        s.Stage.Frames(2);
        Assert.Empty(BlockLayer.blocks);
        Assert.True(tick.m_Flag!.ActiveSelf);

        s.Page.STEP_2 = false;
        tick.Reset();
        s.Stage.Frames(2);
        Assert.False(tick.m_Flag.ActiveSelf);
        // One star for each of the two icons, unchanged by the reset.
        Assert.Equal(2, s.Effects);
        s.Page.STEP_2 = true;
        s.Stage.Frames(2);
        Assert.Single(BlockLayer.blocks);
        s.Stage.Seconds(Celebration);
        Assert.True(tick.m_Flag.ActiveSelf);
        Assert.Empty(BlockLayer.blocks);
    }

    [Fact]
    public void Two_ticks_at_once_each_hold_and_let_go_of_their_own_block_and_a_reset_mid_show_lets_go_too()
    {
        using var s = new Scene();
        s.Page.STEP_1 = s.Page.STEP_2 = true;
        s.Stage.Frames(2);
        Assert.Equal(2, BlockLayer.blocks.Count);
        s.Stage.Seconds(Celebration);
        Assert.Empty(BlockLayer.blocks);

        // No frame runs between lowering the step, resetting and raising it, so Reset alone must
        // be enough to allow another show.
        s.Page.STEP_1 = false;
        s.Ticks[0].Reset();
        s.Page.STEP_1 = true;
        // One second is well inside the three-second show, so the block is still held when the
        // next reset comes.
        s.Stage.Seconds(1f);
        Assert.Single(BlockLayer.blocks);
        s.Page.STEP_1 = false;
        s.Ticks[0].Reset();
        s.Stage.Frames(2);
        Assert.Empty(BlockLayer.blocks);
        Assert.Equal(2, s.Effects);
    }

    [Theory]
    [InlineData(null, new[] { 1, 1, 1 })]
    [InlineData(false, new[] { 1, 1 })]
    [InlineData(true, new[] { 1 })]
    public void An_icon_opens_its_bar_on_a_tap_or_when_its_toggle_turns_on_but_not_off(bool? toggleOn, int[] clicks)
    {
        // Three taps: without a toggle each opens the bar; with one, only the taps that turn it on do, and one
        // already on when the icon starts says nothing until it has been turned off and on again.
        using var s = new Scene(icons: 1, toggleOn: toggleOn);
        // Starting off, the taps give on, off, on and so two clicks; starting on, they give off,
        // on, off and so one.
        for (var i = 0; i < 3; i++) s.Stage.Finger.Tap(s.Ticks[0].Node);
        Assert.Equal(clicks, s.Clicks);
    }
}
