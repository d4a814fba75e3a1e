/*
 * Runs one scripted play of the game and reports it as an exit code. Create maps the command line
 * to a PlayOptions plus two switches that only the session needs; Run checks the level, opens a
 * GameSession from those values and hands it to PlayThrough.Run. The code is 0 when the play
 * finished, 1 when it failed in a recognised way and 2 when the level was refused.
 */
using System.CommandLine;
using Quorvex.Engine.Platform;
using Quorvex.Harness;
using Quorvex.Harness.Play;

namespace Quorvex.Playtest.Play;

/// <summary>
/// `play`: plays the game from launch by pointer alone (or one level, entered from the map), saves a named
/// picture of every screen and stage, and fails on a warning, an exception or a stall.
/// </summary>
public static class PlayCommand
{
    public static Command Create()
    {
        // Nullable so that leaving it out gives null; a plain int would give 0, which the range
        // check in Run refuses.
        var level = new Option<int?>("--level") { Description = "Play only this level (1 to 7), entered from the map" };
        var shots = new Option<string?>("--shots") { Description = "Save a picture of every screen and stage in this folder" };
        var data = new Option<string?>("--data-dir") { Description = "Keep the game's data in this folder (default: a fresh one)" };
        var platform = new Option<PlatformKind>("--platform") { Description = "desktop or phone", DefaultValueFactory = _ => PlatformKind.Desktop };
        var window = new Option<bool>("--window") { Description = "Print every log line as it comes" };
        var seed = new Option<int>("--seed") { Description = "The game's random seed (scripts may vary their order by it)", DefaultValueFactory = _ => 1 };
        var save = new Option<bool>("--save-preferences") { Description = "Also save progress to preferences.json in the data folder, as the desktop game does" };
        var command = new Command("play", "Play the game by pointer alone") { level, shots, data, platform, window, seed, save };
        command.SetAction(result => Run(new PlayOptions
        {
            Level = result.GetValue(level),
            ShotsFolder = result.GetValue(shots),
            DataFolder = result.GetValue(data),
            Platform = result.GetValue(platform),
            Seed = result.GetValue(seed),
        }, result.GetValue(window), result.GetValue(save)));
        return command;
    }

    public static int Run(PlayOptions options, bool echo = false, bool savePreferences = false)
    {
        // A null level matches neither side of the pattern and passes; 0 and 8 are refused, 1 and
        // 7 are accepted.
        if (options.Level is < 1 or > 7)
        {
            Console.Error.WriteLine("--level takes a level from 1 to 7.");
            return 2;
        }
        // CreateDirectory accepts a folder that already exists, so several runs can name the same
        // one.
        if (options.ShotsFolder is not null) Directory.CreateDirectory(options.ShotsFolder);
        using var session = new GameSession(new SessionOptions
        {
            Seed = options.Seed,
            Platform = options.Platform,
            DataFolder = options.DataFolder,
            EchoLog = echo,
            Preferences = PlayThrough.ProgressFor(options),
            SaveToDataFolder = savePreferences,
        });
        // Only the three exception types in the filter count as a failed play and become exit code
        // 1; another type leaves this method, with the session still disposed on the way out.
        try
        {
            PlayThrough.Run(session, options);
            Console.Error.WriteLine("play: finished");
            return 0;
        }
        catch (Exception e) when (e is PlayFailure or StallException or InvalidOperationException)
        {
            Console.Error.WriteLine("play: FAILED: " + e.Message);
            return 1;
        }
    }
}
