namespace Quorvex.Engine.Assets;

/// <summary>Joins a folder and a relative path without ever leaving the folder.</summary>
public static class SafePath
{
    /// <summary>The full path, or null when the folder is unset or the path is rooted or climbs out with "..".</summary>
    public static string? Combine(string folder, string relative)
    {
        if (string.IsNullOrEmpty(folder) || string.IsNullOrEmpty(relative)) return null;
        var rel = relative.Replace('\\', '/');
        if (rel.StartsWith('/') || Path.IsPathRooted(rel) || rel.Contains(':')) return null;
        foreach (var part in rel.Split('/'))
            if (part == "..") return null;
        var root = Path.GetFullPath(folder);
        var full = Path.GetFullPath(Path.Combine(root, rel));
        var inside = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(inside, StringComparison.Ordinal) ? full : null;
    }

    /// <summary>A "file://" address as a path of the machine; null when what is left is not a whole path.</summary>
    public static string? FromFileAddress(string address)
    {
        var p = address;
        while (p.StartsWith(FileAddress.FileScheme, StringComparison.OrdinalIgnoreCase)) p = p[FileAddress.FileScheme.Length..];
        if (p.Length == 0 || !Path.IsPathRooted(p)) return null;
        return Path.GetFullPath(p);
    }
}
