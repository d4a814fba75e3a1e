using Quorvex.Engine.Core;

namespace Quorvex.Harness;

/// <summary>Keeps every log line of a session; a warning or an error is a problem unless it was expected.</summary>
public sealed class LogRecorder : ILogSink
{
    readonly List<(LogLevel Level, string Message)> lines = [];
    readonly List<string> expected = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => lines;
    /// <summary>Also write each line to standard error as it comes (the scripted player does).</summary>
    public bool Echo { get; set; }

    public IEnumerable<string> Problems =>
        lines.Where(l => l.Level != LogLevel.Info && !expected.Exists(e => l.Message.Contains(e, StringComparison.Ordinal)))
            .Select(l => $"{l.Level}: {l.Message}");

    /// <summary>A warning containing this text is part of the test, not a fault.</summary>
    public void Expect(string fragment) => expected.Add(fragment);

    public bool Saw(string fragment) => lines.Exists(l => l.Message.Contains(fragment, StringComparison.Ordinal));

    public void Write(LogLevel level, string message)
    {
        lines.Add((level, message));
        if (Echo) Console.Error.WriteLine(level == LogLevel.Info ? message : $"{level}: {message}");
    }
}
