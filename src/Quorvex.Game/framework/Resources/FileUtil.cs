using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;

namespace Quorvex.Game.Framework.Resources;

/// <summary>
/// Small files of the game in the player's data folder, each "name.bin". A name that would leave the folder names
/// no file: it is never read, written or deleted.
/// </summary>
public static class FileUtil
{
    const string Extension = ".bin";

    public static string streamingAssetPath => ResManager.PathUtil.streamingAssetPath;

    /// <summary>The data folder, without a closing "/".</summary>
    public static string s_SaveFilePath => ResManager.PathUtil.persistentDataPath[FileAddress.FileScheme.Length..^1];

    /// <summary>
    /// Writes the whole array beside the old file and then moves it over, so that a failure half way leaves the
    /// old file as it was rather than no file at all.
    /// </summary>
    public static void SaveFile(string fileName, byte[] data)
    {
        var path = PathOf(fileName);
        if (path is null)
        {
            Log.Error("Cannot save " + fileName + Extension + ": not a file of the data folder.");
            return;
        }
        var temporary = path + ".saving";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(temporary, data);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Cannot save " + fileName + Extension + ": " + e.Message);
            TryDelete(temporary);
        }
    }

    /// <summary>The whole file, or null when there is none.</summary>
    public static byte[]? LoadFile(string fileName) => Fetcher?.ReadBytes(FileAddress.Data(fileName + Extension));

    public static void DelFile(string fileName)
    {
        var path = PathOf(fileName);
        if (path is not null && File.Exists(path)) TryDelete(path);
    }

    static FileFetcher? Fetcher => World.Current is { } world ? FileFetcher.Of(world) : null;

    static string? PathOf(string fileName) => Fetcher?.Resolve(FileAddress.Data(fileName + Extension));

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Cannot delete " + path + ": " + e.Message);
        }
    }
}
