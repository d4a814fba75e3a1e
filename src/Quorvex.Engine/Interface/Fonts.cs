using System.Collections.Concurrent;
using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;
using SkiaSharp;

namespace Quorvex.Engine.Interface;

/// <summary>
/// Finds typefaces: a given font file, or the game's own typeface in the built-in fonts folder in the weight
/// asked for (the nearest weight there is), or the system's default when neither can be read.
/// </summary>
public static class Fonts
{
    public const string Family = "Fredoka";

    static readonly ConcurrentDictionary<string, SKTypeface?> files = new();
    // Looked up once per folder and weight: text that changes every frame must not list the folder every frame.
    static readonly ConcurrentDictionary<(string Folder, FontWeight Weight), string?> picks = new();

    public static SKTypeface Resolve(World? world, string? path, FontWeight weight)
    {
        if (!string.IsNullOrEmpty(path) && Load(path) is { } given) return given;
        var folder = world?.Service<PlatformInfo>()?.BuiltinFolder;
        if (!string.IsNullOrEmpty(folder)
            && picks.GetOrAdd((folder, weight), static k => Pick(Path.Combine(k.Folder, "fonts"), k.Weight)) is { } file
            && Load(file) is { } own)
            return own;
        return SKTypeface.Default;
    }

    static SKTypeface? Load(string path) => files.GetOrAdd(path, static p => File.Exists(p) ? SKTypeface.FromFile(p) : null);

    /// <summary>The font file of the game's family nearest in weight, or any font file of the folder.</summary>
    static string? Pick(string folder, FontWeight weight)
    {
        if (!Directory.Exists(folder)) return null;
        string? best = null;
        var bestScore = int.MaxValue;
        foreach (var file in Directory.EnumerateFiles(folder))
        {
            var ext = Path.GetExtension(file).ToLowerInvariant();
            if (ext is not (".ttf" or ".otf")) continue;
            var name = Path.GetFileNameWithoutExtension(file);
            var score = Math.Abs(WeightOf(name) - (int)weight) + (name.Contains(Family, StringComparison.OrdinalIgnoreCase) ? 0 : 10_000);
            if (score < bestScore || (score == bestScore && string.CompareOrdinal(file, best) < 0))
            {
                best = file;
                bestScore = score;
            }
        }
        return best;
    }

    static int WeightOf(string name)
    {
        var n = name.ToLowerInvariant();
        if (n.Contains("semibold") || n.Contains("600")) return 600;
        if (n.Contains("bold") || n.Contains("700")) return 700;
        if (n.Contains("medium") || n.Contains("500")) return 500;
        if (n.Contains("light") || n.Contains("300")) return 300;
        return 400;
    }
}
