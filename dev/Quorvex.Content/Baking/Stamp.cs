namespace Quorvex.Content.Baking;

/// <summary>
/// Remembers which pictures a source baked to. A source is up to date when its stamp is newer than the source and
/// everything else that shapes the pictures, and every picture it lists is still there.
/// </summary>
public sealed class Stamp(string path)
{
    public string Path { get; } = path;

    public IReadOnlyList<string> Outputs =>
        System.IO.File.Exists(Path) ? System.IO.File.ReadAllLines(Path).Where(l => l.Length > 0).ToList() : [];

    public bool IsFresh(DateTime newestInput, IReadOnlyList<string> outputs, string contentDir)
    {
        if (!System.IO.File.Exists(Path) || System.IO.File.GetLastWriteTimeUtc(Path) < newestInput)
            return false;
        var listed = Outputs;
        return listed.SequenceEqual(outputs) && listed.All(o => System.IO.File.Exists(System.IO.Path.Combine(contentDir, o)));
    }

    public void Write(IEnumerable<string> outputs, DateTime newestInput)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        System.IO.File.WriteAllLines(Path, outputs);
        // A source dated ahead of the clock would otherwise look changed on every build.
        if (newestInput > System.IO.File.GetLastWriteTimeUtc(Path))
            System.IO.File.SetLastWriteTimeUtc(Path, newestInput);
    }
}
