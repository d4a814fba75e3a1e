namespace Quorvex.Game.Sdk.Internal;

public sealed partial class QelInternalAdapter
{
    /// <summary>Where an album picture's name comes from: the local wall clock, to the second.</summary>
    public static TimeProvider AlbumClock { get; set; } = TimeProvider.System;

    /// <summary>
    /// Writes a picture into a folder below the SD card, named by the local time to the second, and tells the
    /// media library. Answers the path, or null when there is nothing to write or the write fails.
    /// </summary>
    public string? saveImageToAlbum(string dir, byte[]? data)
    {
        var sd = Call<string?>(_methodGetSdCardPath);
        if (data is null || sd is null) return null;
        try
        {
            var folder = sd + "/" + dir;
            Directory.CreateDirectory(folder);
            var path = folder + "/" + AlbumClock.GetLocalNow().ToString("yyyyMMddHHmmss") + ".png";
            File.WriteAllBytes(path, data);
            Call(_methodRefreshDCIM, path);
            return path;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
