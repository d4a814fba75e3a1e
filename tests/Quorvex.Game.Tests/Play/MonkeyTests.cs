using Quorvex.Game.Framework.Blocks;
using Quorvex.Game.Framework.Progress;
using Quorvex.Game.Framework.Sound;
using Quorvex.Harness.Monkey;

namespace Quorvex.Game.Tests.Play;

/// <summary>The monkey catches each fault it watches for, and a clean game passes it.</summary>
public sealed class MonkeyTests
{
    static MonkeyReport Run(Action<Quorvex.Engine.Core.World>? plant, string start = UnlockManager.LEVEL_NAME_MAPPAGE, bool kills = true) =>
        Monkey.Run(new MonkeyOptions { Seed = 7, Minutes = 0.75f, StartScene = start, AtStart = plant, Kills = kills });

    [Fact]
    public void A_clean_run_passes_and_does_a_bit_of_everything()
    {
        var report = Run(null);

        Assert.True(report.Passed, report.ToString());
        Assert.InRange(report.GameSeconds, 45f, 60f);
        foreach (var action in new[] { "tap", "drag", "tap anywhere" }) Assert.True(report.Actions.GetValueOrDefault(action) > 0, action);
        Assert.True(report.Scenes.ContainsKey("MapPage"), report.ToString());
    }

    [Theory]
    [InlineData("block", "input held for over")]
    [InlineData("loop", "still sounds in")]
    [InlineData("progress", "progress went down")]
    public void Each_planted_fault_is_caught(string fault, string expected)
    {
        Action<Quorvex.Engine.Core.World> plant = fault switch
        {
            "block" => _ => BlockLayer.Show(),
            "loop" => _ => AudioManager.Instance.PlayMusic("Quorvex/Level2/shampoo_use", dontDestroy: true),
            _ => _ => UnlockManager.instance.ResetMapLevel(),
        };

        // A block goes with its scene and its world, so it is planted where the run stays and nothing kills the game.
        var report = fault == "block" ? Run(plant, UnlockManager.LEVEL_NAME_HOMEPAGE, kills: false) : Run(plant);

        Assert.True(report.Faults.Exists(f => f.Contains(expected, StringComparison.Ordinal)), report.ToString());
    }
}
