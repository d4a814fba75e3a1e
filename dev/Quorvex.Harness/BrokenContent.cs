namespace Quorvex.Harness;

/// <summary>
/// A copy of the game's content with one file missing or damaged: every other file is a link to the real one, so
/// making it is cheap. The folder is removed when disposed.
/// </summary>
public sealed class BrokenContent : IDisposable
{
    BrokenContent(string folder, string relative)
    {
        Folder = folder;
        Relative = relative;
    }

    /// <summary>The content folder to hand a session, with <c>builtin</c> and <c>streaming</c> inside.</summary>
    public string Folder { get; }

    /// <summary>The broken file, relative to the content folder, with forward slashes.</summary>
    public string Relative { get; }

    /// <summary>Every picture and sound of the content, relative to its folder, in a stable order.</summary>
    public static IReadOnlyList<string> Breakable(string content) =>
        Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories)
            .Where(static f => Path.GetExtension(f) is ".png" or ".jpg" or ".ogg")
            .Select(f => Path.GetRelativePath(content, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();

    /// <summary>
    /// Links all of <paramref name="content"/> but <paramref name="relative"/>, which is left out, or with
    /// <paramref name="corrupt"/> cut in half and ended with noise, as a broken download would be.
    /// </summary>
    public static BrokenContent Make(string content, string relative, bool corrupt)
    {
        var source = Path.Combine(content, relative);
        if (!File.Exists(source)) throw new FileNotFoundException("No such content file.", relative);
        var folder = Directory.CreateTempSubdirectory("quorvex-broken-").FullName;
        foreach (var file in Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories))
        {
            var rel = Path.GetRelativePath(content, file);
            var target = Path.Combine(folder, rel);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (!SamePath(rel, relative)) File.CreateSymbolicLink(target, Path.GetFullPath(file));
            else if (corrupt) File.WriteAllBytes(target, Damaged(File.ReadAllBytes(file)));
        }
        return new BrokenContent(folder, relative.Replace('\\', '/'));
    }

    static bool SamePath(string a, string b) => string.Equals(a.Replace('\\', '/'), b.Replace('\\', '/'), StringComparison.Ordinal);

    static byte[] Damaged(byte[] bytes)
    {
        var kept = bytes.Length / 2;
        var damaged = new byte[kept + 64];
        Array.Copy(bytes, damaged, kept);
        new Random(bytes.Length).NextBytes(damaged.AsSpan(kept));
        return damaged;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
