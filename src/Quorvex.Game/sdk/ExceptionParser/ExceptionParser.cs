using System.Text.RegularExpressions;

namespace Quorvex.Game.Sdk.ExceptionParser;

/// <summary>
/// Reads a stack trace into frames (class, method, file, line) for a crash record. The patterns run under a time
/// limit: a line that would take too long to match counts as not matching.
/// </summary>
public sealed class ExceptionParser
{
    public static readonly string FrameArgsRegex = @"\s?\(.*\)";
    public static readonly string FrameRegexWithoutFileInfo = @"(?<class>[^\s]+)\.(?<method>[^\s\.]+)" + FrameArgsRegex;
    public static readonly string FrameRegexWithFileInfo = FrameRegexWithoutFileInfo + @" .*[/|\\](?<file>.+):(?<line>\d+)";
    public static readonly string MonoFilenameUnknownString = "<filename unknown>";
    public static readonly string[] StringDelimiters = [Environment.NewLine];

    static readonly TimeSpan MatchLimit = TimeSpan.FromMilliseconds(200);
    static readonly Regex withFile = Compile(FrameRegexWithFileInfo);
    static readonly Regex withoutFile = Compile(FrameRegexWithoutFileInfo);

    /// <summary>The frames of a trace, in order; empty when its first line fits neither pattern.</summary>
    public List<OrderedDictionary<string, string>> ParseStackTraceString(string trace)
    {
        var frames = new List<OrderedDictionary<string, string>>();
        var lines = trace.Split(StringDelimiters, StringSplitOptions.None);
        string pattern;
        if (MatchCount(FrameRegexWithFileInfo, lines[0]) == 1) pattern = FrameRegexWithFileInfo;
        else if (MatchCount(FrameRegexWithoutFileInfo, lines[0]) == 1) pattern = FrameRegexWithoutFileInfo;
        else return frames;
        foreach (var line in lines)
            if (ParseFrameString(pattern, line) is { } frame) frames.Add(frame);
        return frames;
    }

    /// <summary>One frame by the pattern's first match, or null when nothing names a class and a method.</summary>
    public static OrderedDictionary<string, string>? ParseFrameString(string regex, string frame)
    {
        Match match;
        try
        {
            match = Pattern(regex).Match(frame);
        }
        catch (RegexMatchTimeoutException)
        {
            return null;
        }
        var type = match.Groups["class"];
        var method = match.Groups["method"];
        if (!match.Success || !type.Success || !method.Success) return null;
        var file = match.Groups["file"] is { Success: true } f ? f.Value : type.Value;
        var line = match.Groups["line"] is { Success: true } l ? l.Value : "0";
        if (file == MonoFilenameUnknownString)
        {
            file = type.Value;
            line = "0";
        }
        return new OrderedDictionary<string, string> { ["class"] = type.Value, ["method"] = method.Value, ["file"] = file, ["line"] = line };
    }

    static int MatchCount(string regex, string text)
    {
        try
        {
            return Pattern(regex).Matches(text).Count;
        }
        catch (RegexMatchTimeoutException)
        {
            return 0;
        }
    }

    static Regex Pattern(string regex) =>
        regex == FrameRegexWithFileInfo ? withFile : regex == FrameRegexWithoutFileInfo ? withoutFile : Compile(regex);

    static Regex Compile(string regex) => new(regex, RegexOptions.CultureInvariant, MatchLimit);
}
