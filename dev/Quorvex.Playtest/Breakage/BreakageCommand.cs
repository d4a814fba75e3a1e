using System.CommandLine;
using System.Text.RegularExpressions;
using Quorvex.Engine.Platform;
using Quorvex.Harness;
using Quorvex.Harness.Play;

namespace Quorvex.Playtest.Breakage;

/// <summary>
/// `breakage`: takes one picture or sound away (or damages it) and plays from launch to the end of the level that
/// uses it: that level alone, entered from the map, for a level's own file, and home, story, map and level 1 for
/// the rest. A warning that names the broken file is expected; any other problem, or a stall, fails it.
/// </summary>
public static partial class BreakageCommand
{
    public static Command Create()
    {
        var file = new Option<string?>("--file") { Description = "Break this file (relative to the content folder)" };
        var sample = new Option<int>("--sample") { Description = "Break this many files picked by the seed, one at a time", DefaultValueFactory = _ => 0 };
        var all = new Option<bool>("--all") { Description = "Break every picture and sound, one at a time" };
        var seed = new Option<int>("--seed") { Description = "Picks the sample", DefaultValueFactory = _ => 1 };
        var corrupt = new Option<bool>("--corrupt") { Description = "Only damage the files (default: each is missing, then damaged)" };
        var echo = new Option<bool>("--echo") { Description = "Print every log line as it comes" };
        var level = new Option<int?>("--level") { Description = "Play this level (1 to 7) instead of the one the file's folder names: for a shared file that a later level uses" };
        var platform = new Option<PlatformKind>("--platform") { Description = "desktop or phone (the phone's own pictures show only there)", DefaultValueFactory = _ => PlatformKind.Desktop };
        var command = new Command("breakage", "Play with one picture or sound missing or damaged") { file, sample, all, seed, corrupt, echo, level, platform };
        command.SetAction(result => Run(result.GetValue(file), result.GetValue(sample), result.GetValue(all), result.GetValue(seed),
            result.GetValue(corrupt), result.GetValue(echo), result.GetValue(level), result.GetValue(platform)));
        return command;
    }

    static int Run(string? file, int sample, bool all, int seed, bool onlyCorrupt, bool echo, int? level, PlatformKind platform)
    {
        if (level is < 1 or > 7)
        {
            Console.Error.WriteLine("--level takes a level from 1 to 7.");
            return 2;
        }
        var content = GameSession.ContentFolder;
        var files = Files(content, file, sample, all, seed);
        if (files.Count == 0)
        {
            Console.Error.WriteLine("Say --file FILE, --sample N or --all.");
            return 2;
        }
        var failed = 0;
        foreach (var relative in files)
            foreach (var corrupt in onlyCorrupt ? [true] : new[] { false, true })
            {
                var (ok, why) = Try(content, relative, corrupt, echo, level, platform);
                Console.WriteLine($"{(ok ? "ok  " : "FAIL")} {(corrupt ? "damaged" : "missing")} {relative}{(ok ? "" : ": " + why)}");
                if (!ok) failed++;
            }
        Console.WriteLine(failed == 0 ? $"breakage: all {files.Count} file(s) passed" : $"breakage: {failed} run(s) FAILED");
        return failed == 0 ? 0 : 1;
    }

    static List<string> Files(string content, string? file, int sample, bool all, int seed)
    {
        if (file is not null) return [file.Replace('\\', '/')];
        var every = BrokenContent.Breakable(content);
        if (all) return [.. every];
        var random = new Random(seed);
        return [.. every.OrderBy(_ => random.Next()).Take(sample)];
    }

    /// <summary>Plays the run that uses the file; the warnings that name it are what is expected to happen.</summary>
    public static (bool Ok, string Why) Try(string content, string relative, bool corrupt, bool echo = false, int? playLevel = null,
        PlatformKind platform = PlatformKind.Desktop)
    {
        using var broken = BrokenContent.Make(content, relative, corrupt);
        var level = playLevel ?? LevelOf(relative);
        var options = new PlayOptions { Level = level, Through = level is null ? 1 : null, Platform = platform };
        using var session = new GameSession(new SessionOptions
        {
            ContentFolder = broken.Folder,
            Preferences = PlayThrough.ProgressFor(options),
            EchoLog = echo,
            Platform = platform,
        });
        session.LogLines.Expect(Path.GetFileNameWithoutExtension(relative));
        try
        {
            PlayThrough.Run(session, options);
            return (true, "");
        }
        catch (Exception e)
        {
            return (false, $"{e.GetType().Name}: {e.Message.Split('\n')[0]}");
        }
    }

    /// <summary>
    /// The level whose folder holds the file ("Level5_HairSalon/..." for pictures, "Level5/..." for sounds), or null
    /// for a file the whole game shares.
    /// </summary>
    public static int? LevelOf(string relative) =>
        LevelFolder().Match(relative) is { Success: true } m ? int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) : null;

    [GeneratedRegex(@"(?:^|/)Level([1-7])(?:_[^/]*)?/")]
    private static partial Regex LevelFolder();
}
