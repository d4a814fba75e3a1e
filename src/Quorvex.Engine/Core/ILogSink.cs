namespace Quorvex.Engine.Core;

/// <summary>Where log lines go. The host writes them to standard error; tests record them.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
