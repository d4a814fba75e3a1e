namespace Quorvex.Engine.Assets;

/// <summary>A load of any kind, for code that keeps its loads together to cancel them at once.</summary>
public interface IFileRequest
{
    FileAddress Address { get; }
    bool IsDone { get; }
    bool IsCancelled { get; }
    string Error { get; }
    void Cancel();
}
