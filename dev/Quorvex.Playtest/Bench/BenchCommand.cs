/*
 * Defines the "bench" command and turns its options into one of three measurements: the
 * play-through in a window, the scene laps, or the drawing benchmark. The action tests them in
 * that order and returns the process's exit code. Options that belong to a measurement not chosen
 * are ignored.
 */
using System.CommandLine;

namespace Quorvex.Playtest.Bench;

/// <summary>"bench": times the engine's drawing against the same draws made straight on a canvas.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var frames = new Option<int>("--frames")
        {
            Description = "Frames timed for each case.",
            DefaultValueFactory = _ => 60,
        };
        var png = new Option<string?>("--png") { Description = "Also save one engine frame as a PNG file here." };
        var scenes = new Option<bool>("--scenes") { Description = "Instead, measure every scene's logic, idle allocation and leaks over three laps of the play-through." };
        var traceMemory = new Option<bool>("--trace-memory") { Description = "With --scenes, follow resident memory and tell what is held at its peak." };
        var drawnScales = new Option<int>("--drawn-scales") { Description = "With --scenes, draw every Nth frame on the stage and list the pictures only ever drawn well under their size." };
        var window = new Option<bool>("--window") { Description = "Instead, time the whole play-through drawn in the real window (needs a display)." };
        var level = new Option<int?>("--level") { Description = "With --window, play only this level (1 to 7), entered from the map." };
        var census = new Option<int?>("--census") { Description = "With --window, also take a census of every Nth frame of each scene: each piece's time and pixels." };
        var command = new Command("bench", "Measure drawing time and allocation on a memory surface.") { frames, png, scenes, traceMemory, drawnScales, window, level, census };
        command.SetAction(result =>
        {
            // The window is tested first, so --window wins when --scenes is given too.
            if (result.GetValue(window)) return WindowBench.Run(Console.Out, result.GetValue(level), result.GetValue(census));
            // Print returns a collection, and the exit code is 0 only when it is empty.
            if (result.GetValue(scenes)) return SceneBench.Print(SceneBench.Run(Console.Error, result.GetValue(traceMemory), result.GetValue(drawnScales)), Console.Out).Count == 0 ? 0 : 1;
            var count = result.GetValue(frames);
            // Only the drawing benchmark reads --frames, so the limit is checked here, after the
            // other two have returned. A count of 9 ends with code 2, which keeps a bad argument
            // apart from a missed target, code 1.
            if (count < 10)
            {
                Console.Error.WriteLine("--frames must be at least 10.");
                return 2;
            }
            var report = DrawBenchmark.Run(count, result.GetValue(png));
            report.Print(Console.Out);
            return report.MeetsTargets ? 0 : 1;
        });
        return command;
    }
}
