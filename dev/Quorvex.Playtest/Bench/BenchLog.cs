using Quorvex.Engine.Core;

namespace Quorvex.Playtest.Bench;

/// <summary>Keeps routine lines out of the table and counts warnings and errors, which fail the run.</summary>
internal sealed class BenchLog : ILogSink
{
    public int Problems { get; private set; }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info) return;
        Problems++;
        Console.Error.WriteLine($"{level}: {message}");
    }
}
