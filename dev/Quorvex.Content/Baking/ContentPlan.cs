/*
 * Plans a build from file paths alone. Discover walks both art folders and the sound folder,
 * sorting what it finds into SVGs to bake and files to copy. ContentBuilder then works through the
 * two lists in parallel.
 */
namespace Quorvex.Content.Baking;

/// <summary>
/// What goes where: <c>art/streaming</c> is loaded by path, <c>art/builtin</c> holds the sprites, fonts and texts
/// built into the game, and every sound's OGG sits in <c>builtin</c> under the sound's own path.
/// </summary>
public static class ContentPlan
{
    public const string Streaming = "streaming";
    public const string Builtin = "builtin";
    static readonly string[] BuiltinTexts = [".txt", ".json", ".xml"];

    public static (List<SvgJob> Svgs, List<CopyJob> Copies) Discover(string root)
    {
        var svgs = new List<SvgJob>();
        var copies = new List<CopyJob>();
        foreach (var kind in new[] { Streaming, Builtin })
        {
            var dir = Path.Combine(root, "art", kind);
            foreach (var file in Files(dir, "*"))
            {
                var rel = Relative(dir, file);
                var ext = Path.GetExtension(file).ToLowerInvariant();
                // Cutting four characters drops ".svg": art/builtin/ui/a.svg gets the stem "ui/a".
                // Built-in files that fit neither branch are passed over without an error.
                if (ext == ".svg")
                    svgs.Add(new SvgJob(file, $"art/{kind}/{rel}", kind, rel[..^4]));
                else if (kind == Streaming || BuiltinTexts.Contains(ext) || (ext == ".ttf" && rel.StartsWith("fonts/", StringComparison.Ordinal)))
                    copies.Add(new CopyJob(file, $"{kind}/{rel}"));
            }
        }
        var sound = Path.Combine(root, "sound");
        foreach (var file in Files(sound, "*.ogg"))
            copies.Add(new CopyJob(file, $"{Builtin}/{Relative(sound, file)}"));
        return (svgs, copies);
    }

    /// <summary>
    /// A missing folder counts as empty. The order matters: when two SVGs claim one output,
    /// ContentBuilder lets the earlier one keep it.
    /// </summary>
    static IEnumerable<string> Files(string dir, string pattern) =>
        Directory.Exists(dir) ? Directory.EnumerateFiles(dir, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];

    static string Relative(string dir, string file) => Path.GetRelativePath(dir, file).Replace('\\', '/');
}
