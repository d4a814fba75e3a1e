using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;

namespace Quorvex.Engine.Assets;

/// <summary>
/// A load under way. Its result arrives between frames on the main thread: a value, or an error text. A routine
/// may wait on it. A cancelled request, or one whose owner has died, never answers, and what it had made is freed.
/// </summary>
public sealed class FileRequest<T> : IFileRequest, IWait where T : class
{
    readonly Action<FileRequest<T>>? done;
    readonly Component? owner;

    internal FileRequest(FileAddress address, Action<FileRequest<T>>? done, Component? owner)
    {
        Address = address;
        this.done = done;
        this.owner = owner;
    }

    public FileAddress Address { get; }
    public bool IsDone { get; private set; }
    public bool IsCancelled { get; private set; }
    /// <summary>The result; null until done, and on failure.</summary>
    public T? Value { get; private set; }
    /// <summary>Empty on success; otherwise what went wrong, with the address.</summary>
    public string Error { get; private set; } = "";
    public bool Succeeded => IsDone && Value is not null;

    /// <summary>Drops the request: no answer will come. A routine waiting on it goes on.</summary>
    public void Cancel() => IsCancelled = true;

    bool IWait.KeepWaiting(Clock clock) => !IsDone && !IsCancelled;

    /// <summary>Main thread: hands over the result, or frees it when nobody wants it any more.</summary>
    internal void Finish(T? value, string error, Action<T>? accepted)
    {
        if (IsCancelled || owner is { IsAlive: false })
        {
            IsCancelled = true;
            (value as IDisposable)?.Dispose();
            return;
        }
        Value = value;
        Error = value is null ? error : "";
        IsDone = true;
        if (value is not null) accepted?.Invoke(value);
        if (done is null) return;
        try
        {
            done(this);
        }
        catch (Exception e)
        {
            Log.Error($"Exception in the answer to a load of {Address}: {e}");
        }
    }

    public override string ToString() => $"{Address} ({(IsDone ? Error.Length == 0 ? "done" : Error : IsCancelled ? "cancelled" : "loading")})";
}
