/*
 * Builds the `monkey` subcommand and turns its parsed options into a row of runs over consecutive
 * seeds. Create only declares the options and wires the action; Run checks the numbers, prints
 * each report as it arrives and folds the results into the exit code: 0 when no seed failed, 1
 * when at least one did, 2 when the arguments were refused before any run.
 */
using System.CommandLine;
using Quorvex.Engine.Platform;
using Quorvex.Harness.Monkey;

namespace Quorvex.Playtest.Monkey;

/// <summary>
/// `monkey`: random taps, drags, Escape, resizes, lost focus and kills, in every scene, one run a seed; it fails
/// when any run saw a fault.
/// </summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, one after another", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Game minutes a seed plays", DefaultValueFactory = _ => 5f };
        var platform = new Option<PlatformKind>("--platform") { Description = "desktop or phone", DefaultValueFactory = _ => PlatformKind.Desktop };
        // Without a default factory, leaving this out yields null, which reaches StartScene as it
        // is.
        var scene = new Option<string?>("--scene") { Description = "Start every seed in this scene (default: the seed picks one)" };
        var command = new Command("monkey", "Play at random and watch for what must never happen") { seed, seeds, minutes, platform, scene };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(seeds), result.GetValue(minutes),
            result.GetValue(platform), result.GetValue(scene)));
        return command;
    }

    static int Run(int first, int count, float minutes, PlatformKind platform, string? scene)
    {
        if (count < 1 || minutes <= 0f)
        {
            Console.Error.WriteLine("--seeds takes 1 or more and --minutes a positive number.");
            return 2;
        }
        var failed = 0;
        // Seeds count up from the first, so --seed 5 --seeds 3 plays 5, 6 and 7. A failed seed
        // does not end the loop; the later ones still run and are counted.
        for (var s = first; s < first + count; s++)
        {
            var report = Harness.Monkey.Monkey.Run(new MonkeyOptions { Seed = s, Minutes = minutes, Platform = platform, StartScene = scene });
            Console.WriteLine(report);
            if (!report.Passed) failed++;
        }
        Console.WriteLine(failed == 0 ? $"monkey: {count} seed(s) passed" : $"monkey: {failed} of {count} seed(s) FAILED");
        return failed == 0 ? 0 : 1;
    }
}
