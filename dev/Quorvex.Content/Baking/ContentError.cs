namespace Quorvex.Content.Baking;

/// <summary>A source file that cannot be baked; the message always starts with the file's path.</summary>
public sealed class ContentError(string file, string message) : Exception($"{file}: {message}")
{
    /// <summary>The source's path relative to the repository root.</summary>
    public string File { get; } = file;
    public string Reason { get; } = message;
}
