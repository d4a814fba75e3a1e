/*
 * Turns the command-line arguments into a HostOptions and starts the windowed game with it. Run
 * declares the options and their checks, so a bad value is reported by the parser and never
 * reaches Start. Start turns two expected failures into one line on standard error and exit code
 * 1.
 */
using System.CommandLine;
using Quorvex.Engine.Platform;

namespace Quorvex.Desktop;

/// <summary>The command line: its options, help and version, and the run it starts.</summary>
static class HostCommand
{
    public static int Run(string[] args)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder where progress is kept (default: your own application-data folder)",
            HelpName = "DIR",
        };
        dataDir.AcceptLegalFilePathsOnly();
        // Refuses a blank value such as --data-dir "". Leaving the option out is fine: it gives
        // null, which DesktopRunner replaces with the default folder.
        dataDir.Validators.Add(static result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string?>())) result.AddError("--data-dir needs a folder.");
        });
        var platform = new Option<string>("--platform")
        {
            Description = "Behave as this kind of machine",
            HelpName = "desktop|phone",
            DefaultValueFactory = static _ => "desktop",
        };
        platform.AcceptOnlyFromAmong("desktop", "phone");

        var root = new RootCommand("Pemma & Tavine: dress-up and makeover with two friends and their dog Tufflo.");
        root.Options.Add(dataDir);
        root.Options.Add(platform);
        root.SetAction(parsed =>
        {
            // The parser has let only "desktop" or "phone" through, so whatever is not "phone"
            // here is desktop.
            var kind = parsed.GetValue(platform) == "phone" ? PlatformKind.Phone : PlatformKind.Desktop;
            return Start(new HostOptions(parsed.GetValue(dataDir), kind));
        });
        return root.Parse(args).Invoke();
    }

    static int Start(HostOptions options)
    {
        try
        {
            return DesktopRunner.Run(options);
        }
        catch (HostFault fault)
        {
            Console.Error.WriteLine("Quorvex: " + fault.Message);
            return 1;
        }
        catch (DllNotFoundException e)
        {
            Console.Error.WriteLine("Quorvex: a native library for this machine is missing (" + e.Message + ").");
            return 1;
        }
    }
}
