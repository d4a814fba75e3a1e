namespace Quorvex.Content.Baking;

/// <summary>The content folder on disk: where pictures are written, stamps kept and stale files cleared.</summary>
public sealed class ContentFolder(string root, string dir)
{
    const string StampFolder = ".bake";

    public string Dir { get; } = dir;
    public string LockPath => Path.Combine(Dir, StampFolder, "lock");

    public Stamp StampOf(string name) => new(Path.Combine(Dir, StampFolder, name + ".stamp"));

    /// <summary>Written aside and moved in, so a build stopped halfway never leaves half a picture.</summary>
    public void WriteAtomically(string output, byte[] bytes)
    {
        var path = Path.Combine(Dir, output);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temp = path + ".tmp";
        File.WriteAllBytes(temp, bytes);
        File.Move(temp, path, overwrite: true);
    }

    public void Delete(string output) => File.Delete(Path.Combine(Dir, output));

    /// <summary>Copies a plain file unless its copy is as new and as long; answers whether it copied.</summary>
    public bool Copy(CopyJob job)
    {
        var target = Path.Combine(Dir, job.Output);
        var source = new FileInfo(job.Source);
        var copy = new FileInfo(target);
        if (copy.Exists && copy.Length == source.Length && copy.LastWriteTimeUtc >= source.LastWriteTimeUtc)
            return false;
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(job.Source, target, overwrite: true);
        return true;
    }

    /// <summary>Pictures of a deleted source go with it; answers how many files went.</summary>
    public int RemoveOrphans()
    {
        var stamps = Path.Combine(Dir, StampFolder);
        var removed = 0;
        foreach (var file in Directory.EnumerateFiles(stamps, "*.stamp", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(stamps, file)[..^".stamp".Length];
            if (File.Exists(Path.Combine(root, name)))
                continue;
            foreach (var output in new Stamp(file).Outputs)
            {
                var path = Path.Combine(Dir, output);
                if (File.Exists(path))
                {
                    File.Delete(path);
                    removed++;
                }
            }
            File.Delete(file);
        }
        return removed;
    }
}
