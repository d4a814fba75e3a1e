using System.Globalization;

namespace Quorvex.Content.Baking;

/// <summary>
/// The list of built-in pictures baked smaller than their drawing, because the game never shows them that large:
/// lines of a content path and a scale ("builtin/Quorvex/Cast/Tavine/Face/face.png 0.3"), or of a folder ending in
/// "/" for every picture below it; the longest path that matches wins. The scale multiplies the export's own, and
/// the sidecar's pixels per unit shrink with it, so the sprite keeps its place, pivot and size in the world.
/// Streaming pictures are sized by their pixels in code, so they cannot be listed.
/// </summary>
public sealed class BakeScales
{
    public const string FilePath = "art/bake-scale.txt";
    readonly List<(string Path, float Scale, int Line)> entries = [];
    readonly HashSet<int> used = [];

    BakeScales() { }

    /// <summary>Reads the list; a malformed line is reported and left out.</summary>
    public static BakeScales Read(string root, System.Collections.Concurrent.ConcurrentBag<ContentError> errors)
    {
        var list = new BakeScales();
        var path = Path.Combine(root, FilePath);
        if (!File.Exists(path)) return list;
        var lines = File.ReadAllLines(path);
        for (var i = 0; i < lines.Length; i++)
        {
            var text = lines[i].Trim();
            if (text.Length == 0 || text.StartsWith('#')) continue;
            var parts = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            var where = $"line {i + 1}";
            if (parts.Length != 2 || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var scale))
                errors.Add(new ContentError(FilePath, $"{where} is not a path and a scale: \"{text}\""));
            else if (!(scale > 0 && scale <= 1))
                errors.Add(new ContentError(FilePath, $"{where}: {parts[1]} is not a scale above 0 and at most 1"));
            else if (!parts[0].StartsWith(ContentPlan.Builtin + "/", StringComparison.Ordinal))
                errors.Add(new ContentError(FilePath, $"{where}: {parts[0]} is not a built-in picture; the game sizes streaming pictures by their pixels"));
            else
                list.entries.Add((parts[0], scale, i + 1));
        }
        return list;
    }

    /// <summary>The scale for a picture's content path, 1 when no line names it.</summary>
    public float For(string output)
    {
        var best = -1;
        for (var i = 0; i < entries.Count; i++)
        {
            var p = entries[i].Path;
            var matches = p.EndsWith('/') ? output.StartsWith(p, StringComparison.Ordinal) : output == p;
            if (matches && (best < 0 || p.Length > entries[best].Path.Length)) best = i;
        }
        if (best < 0) return 1f;
        lock (used) used.Add(best);
        return entries[best].Scale;
    }

    /// <summary>Lines that matched no picture: a picture renamed or gone would otherwise lose its scale without a word.</summary>
    public IEnumerable<ContentError> Unused() =>
        entries.Where((e, i) => !used.Contains(i)).Select(e => new ContentError(FilePath, $"line {e.Line}: {e.Path} names no picture"));
}
