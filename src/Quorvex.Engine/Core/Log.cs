namespace Quorvex.Engine.Core;

/// <summary>The engine's log. Game code logs through this and never through the console.</summary>
public static class Log
{
    public static ILogSink Sink { get; set; } = new ConsoleSink();

    public static void Info(string message) => Sink.Write(LogLevel.Info, message);
    public static void Warning(string message) => Sink.Write(LogLevel.Warning, message);
    public static void Error(string message) => Sink.Write(LogLevel.Error, message);

    sealed class ConsoleSink : ILogSink
    {
        public void Write(LogLevel level, string message) =>
            Console.Error.WriteLine(level == LogLevel.Info ? message : $"{level}: {message}");
    }
}
