using Quorvex.Engine.Assets;

namespace Quorvex.Game.Framework.Resources;

public sealed partial class ResManager
{
    /// <summary>
    /// A file as the loaders name it: the url written in logs and failure answers, and the address read. The
    /// address keeps the path relative to its folder, so a name that climbs out of it is simply not found.
    /// </summary>
    internal readonly record struct Located(string Url, FileAddress Address)
    {
        public Located Encrypted => new(Url + ".txt", Address with { Path = Address.Path + ".txt" });

        /// <summary>The two names in the order they are tried.</summary>
        public (Located First, Located Second) Order(bool encryptedFirst) =>
            encryptedFirst ? (Encrypted, this) : (this, Encrypted);
    }

    /// <summary>The record's file: the data folder's copy when there is one (plain or ".txt"), else its own folder.</summary>
    internal Located GetPath(Asset asset)
    {
        var prefix = asset.useSearchPath ? searchPath : "";
        var relative = prefix + asset.url;
        if (InDataFolder(relative)) return new Located(persistentDataPath + relative, FileAddress.Data(relative));
        return asset.path switch
        {
            AssetPath.StreamingAssets => new Located(streamingAssetPath + relative, FileAddress.Streaming(relative)),
            AssetPath.PersistentData => new Located(persistentDataPath + relative, FileAddress.Data(relative)),
            _ => new Located(temporaryCachePath + asset.url, FileAddress.Data(PathUtil.CacheFolderName + "/" + asset.url)),
        };
    }

    /// <summary>A shipped file of the uncached loaders, or its copy in the data folder.</summary>
    Located LocateStreaming(string url, bool useSearchPath)
    {
        var relative = (useSearchPath ? searchPath : "") + url;
        return InDataFolder(relative)
            ? new Located(persistentDataPath + relative, FileAddress.Data(relative))
            : new Located(streamingAssetPath + relative, FileAddress.Streaming(relative));
    }

    bool InDataFolder(string relative) =>
        Fetcher.Exists(FileAddress.Data(relative)) || Fetcher.Exists(FileAddress.Data(relative + ".txt"));

    /// <summary>The whole file, or null when it is missing, not allowed or unreadable.</summary>
    byte[]? ReadFileBytes(FileAddress address)
    {
        try
        {
            return Fetcher.ReadBytes(address);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    static byte[] ReverseBytes(byte[] bytes)
    {
        var copy = (byte[])bytes.Clone();
        Array.Reverse(copy);
        return copy;
    }
}
