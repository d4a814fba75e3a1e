using Quorvex.Engine.Core;

namespace Quorvex.Engine.Assets;

/// <summary>Reads and writes at the call, for code that cannot wait a frame.</summary>
public sealed partial class FileFetcher
{
    public bool Exists(FileAddress address) => Resolve(address) is { } p && File.Exists(p);

    /// <summary>The whole file, or null when it is missing, not allowed or unreadable.</summary>
    public byte[]? ReadBytes(FileAddress address) => Resolve(address) is { } p ? ReadOrNull(p) : null;

    public string? ReadText(FileAddress address) => ReadBytes(address) is { } b ? TextOf(b) : null;

    /// <summary>Replaces the file, making its folders; the streaming-assets folder is read only.</summary>
    public bool WriteBytes(FileAddress address, ReadOnlySpan<byte> bytes)
    {
        var path = address.Root == FileRoot.Streaming ? null : Resolve(address);
        if (path is null)
        {
            Log.Error($"Cannot write {address}: not a writable place.");
            return false;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write {address}: {e.Message}");
            return false;
        }
    }

    public bool Delete(FileAddress address)
    {
        var path = address.Root == FileRoot.Streaming ? null : Resolve(address);
        if (path is null || !File.Exists(path)) return false;
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot delete {address}: {e.Message}");
            return false;
        }
    }
}
