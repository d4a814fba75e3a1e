namespace Quorvex.Engine.Platform;

/// <summary>What the game may ask of the machine it runs on.</summary>
public sealed class PlatformInfo
{
    public PlatformKind Kind { get; init; } = PlatformKind.Desktop;
    /// <summary>Two-letter system language, as "en".</summary>
    public string Language { get; init; } = "en";
    public bool InternetReachable { get; init; } = true;
    /// <summary>The folder of pictures and files loaded by path (read only).</summary>
    public string StreamingFolder { get; init; } = "";
    /// <summary>The folder of built-in sprites, fonts, texts and sounds (read only).</summary>
    public string BuiltinFolder { get; init; } = "";
    /// <summary>The player's own data folder: preferences, replacement files, the screenshot.</summary>
    public string DataFolder { get; init; } = "";
    /// <summary>The local date and time, for the few things named after it (a saved picture); tests fix it.</summary>
    public Func<DateTimeOffset> LocalNow { get; init; } = static () => DateTimeOffset.Now;
    /// <summary>Opens a link in the user's browser; the host supplies it.</summary>
    public Action<string> OpenUrl { get; init; } = static _ => { };
    /// <summary>Ends the application; the host supplies it.</summary>
    public Action Quit { get; init; } = static () => { };
}
