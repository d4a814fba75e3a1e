namespace Quorvex.Engine.Assets;

/// <summary>
/// Where a file is: a path relative to the streaming-assets or player data folder, or a "file://" address.
/// A relative path may not leave its folder: ".." or a rooted path resolves to nothing, like a missing file.
/// </summary>
public readonly record struct FileAddress(FileRoot Root, string Path)
{
    public const string FileScheme = "file://";

    public static FileAddress Streaming(string path) => new(FileRoot.Streaming, path);
    public static FileAddress Data(string path) => new(FileRoot.Data, path);

    /// <summary>A "file://" address (the scheme may be repeated, as when a folder prefix already carries it) or a whole path.</summary>
    public static FileAddress File(string path) => new(FileRoot.File, path);

    /// <summary>"file://..." is a file of the machine; anything else is relative to the streaming-assets folder.</summary>
    public static FileAddress Parse(string address) =>
        address.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase) ? File(address) : Streaming(address);

    /// <summary>The file's name behind its last "/", as pictures and clips are named.</summary>
    public string FileName
    {
        get
        {
            var p = Path.Replace('\\', '/');
            return p[(p.LastIndexOf('/') + 1)..];
        }
    }

    public override string ToString() => Root switch
    {
        FileRoot.Streaming => "streaming:" + Path,
        FileRoot.Data => "data:" + Path,
        _ => Path,
    };
}
