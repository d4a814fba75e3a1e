using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;

namespace Quorvex.Game.Sdk.Internal;

public sealed partial class QelInternalAdapter
{
    /// <summary>
    /// Writes a picture into a folder below the SD card, named by the local time to the second, and tells the
    /// media library. A second picture within the same second takes a suffix rather than replacing the first,
    /// and a folder that would climb out of the SD card fails like a failed write. Answers the path, or null.
    /// </summary>
    public string? saveImageToAlbum(string dir, byte[]? data)
    {
        var sd = Call<string?>(_methodGetSdCardPath);
        if (data is null || sd is null) return null;
        var folder = SafePath.Combine(sd, dir);
        if (folder is null) return null;
        try
        {
            Directory.CreateDirectory(folder);
            var now = World.Current?.Service<PlatformInfo>()?.LocalNow() ?? DateTimeOffset.UnixEpoch;
            var path = FreeName(folder, now.ToString("yyyyMMddHHmmss"));
            File.WriteAllBytes(path, data);
            Call(_methodRefreshDCIM, path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static string FreeName(string folder, string stem)
    {
        var path = Path.Combine(folder, stem + ".png");
        for (var n = 1; File.Exists(path); n++) path = Path.Combine(folder, $"{stem}_{n}.png");
        return path;
    }
}
