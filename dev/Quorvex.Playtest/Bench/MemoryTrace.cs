/*
 * Wraps another step watch and passes both calls on to it, adding memory readings after every
 * tenth frame. Each reading updates the highest figure for the current screen and notes which
 * pictures have been drawn since the last one. When resident memory has grown enough, Take
 * replaces Peak with a full snapshot. Print reports the per-screen figures and that last snapshot,
 * so it belongs after the run.
 */
using Quorvex.Engine.Assets;
using Quorvex.Engine.Core;
using Quorvex.Engine.Drawing;
using Quorvex.Harness;

namespace Quorvex.Playtest.Bench;

/// <summary>
/// Follows the process's resident memory through a run and, each time it climbs to a new height, takes a census of
/// what the game holds at that moment: every decoded picture (its size, bytes, owner folder and how long ago it was
/// last drawn), the decoded sounds, the managed heap, and what is left over as native memory that is neither.
/// </summary>
internal sealed class MemoryTrace(IStepWatch inner) : IStepWatch
{
    const int Every = 10;
    /// <summary>
    /// Growth needed before another snapshot, which keeps a slow climb from taking one at every
    /// reading. After a snapshot at 100 MB the next comes at 104 MB or more, so Peak can lie up to
    /// 4 MB under the true highest reading.
    /// </summary>
    const long Step = 4L * 1024 * 1024;
    /// <summary>
    /// Per texture, the draw counter last read and the frame at which it was found changed.
    /// Textures are told apart by reference, so two with equal content stay separate.
    /// </summary>
    readonly Dictionary<Texture, (int Draws, long Frame)> lastDrawn = new(ReferenceEqualityComparer.Instance);
    long frame;
    long highest;

    public Snapshot? Peak { get; private set; }
    public Dictionary<string, long> PeakByScreen { get; } = [];

    public sealed record Picture(string Name, string Owner, int Width, int Height, long Bytes, bool Readable, long FramesUndrawn);

    /// <summary>
    /// Pictures are sorted largest first, and Print relies on that when it takes the first 25.
    /// </summary>
    public sealed record Snapshot(string Screen, long Frame, long Resident, long ManagedHeap, long ManagedCommitted,
        long PictureBytes, long SoundBytes, int Sounds, IReadOnlyList<Picture> Pictures)
    {
        /// <summary>Resident memory that is neither a decoded picture nor the managed heap (where the sounds live).</summary>
        public long Other => Resident - ManagedCommitted - PictureBytes;
    }

    public void Before(World world) => inner.Before(world);

    public void After(World world)
    {
        inner.After(world);
        if (++frame % Every != 0) return;
        var resident = Resident();
        var screen = ScreenName(world);
        PeakByScreen[screen] = Math.Max(PeakByScreen.GetValueOrDefault(screen), resident);
        // Must come before Take, which works out how long a picture has gone undrawn from what is
        // noted here.
        Note(world);
        // A resident size of zero also returns here, so where it can't be read Peak stays null.
        if (resident < highest + Step) return;
        highest = resident;
        Peak = Take(world, screen, resident);
    }

    void Note(World world)
    {
        foreach (var t in AllPictures(world))
        {
            // A texture seen for the first time counts as drawn now, even if it never was. Ages
            // move in steps of ten frames: a counter last found changed at frame 50 gives 40
            // undrawn frames at frame 90.
            if (!lastDrawn.TryGetValue(t.Texture, out var seen) || seen.Draws != t.Texture.Draws)
                lastDrawn[t.Texture] = (t.Texture.Draws, frame);
        }
    }

    Snapshot Take(World world, string screen, long resident)
    {
        // The committed size is the one recorded at the latest garbage collection, while
        // GetTotalMemory(false) below gives the current estimate without forcing a collection.
        var gc = GC.GetGCMemoryInfo();
        var pictures = AllPictures(world)
            .Where(static p => p.Texture.HeldBytes > 0)
            .Select(p => new Picture(p.Texture.Name, p.Owner, p.Texture.Width, p.Texture.Height, p.Texture.HeldBytes, p.Texture.Readable,
                frame - (lastDrawn.TryGetValue(p.Texture, out var d) ? d.Frame : frame)))
            .OrderByDescending(static p => p.Bytes).ToList();
        var sounds = Builtin.Of(world).Sounds.ToList();
        return new Snapshot(screen, frame, resident, GC.GetTotalMemory(false), gc.TotalCommittedBytes,
            pictures.Sum(static p => p.Bytes), sounds.Sum(static s => s.Samples.LongLength * 2), sounds.Count, pictures);
    }

    static IEnumerable<(Texture Texture, string Owner)> AllPictures(World world)
    {
        // A texture found in both lists is yielded once and as builtin, because that list is
        // walked first; counting it twice would inflate the picture total.
        var seen = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        foreach (var t in Builtin.Of(world).Pictures)
            if (t.IsAlive && seen.Add(t)) yield return (t, "builtin/" + Folder(t.Name));
        foreach (var t in LoadedTextures.Of(world).Live)
            if (seen.Add(t)) yield return (t, "fetched/" + Folder(t.Name));
    }

    static string Folder(string name)
    {
        // Keeps at most two leading folders and drops the file name: "a/b/c/d" gives "a/b", "a/d"
        // gives "a", and a bare "d" gives "(top)".
        var parts = name.Replace('\\', '/').Split('/');
        return parts.Length <= 1 ? "(top)" : string.Join('/', parts.Take(Math.Min(2, parts.Length - 1)));
    }

    static string ScreenName(World world) =>
        Game.Framework.Loading.Loading.current is not null ? SceneWatch.LoadingScreen : SceneWatch.ShortName(world.Scenes.Active.Name);

    /// <summary>Resident set size from the kernel; zero where there is no /proc.</summary>
    static long Resident()
    {
        try
        {
            // The line reads like "VmRSS:   123456 kB": the six characters of the label are
            // skipped, the unit is trimmed off, and 123456 x 1024 gives 126,418,944 bytes. A
            // missing file raises an IOException, caught below.
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                    return long.Parse(line.AsSpan(6).Trim().TrimEnd("kB").Trim()) * 1024;
        }
        catch (IOException)
        {
        }
        return 0;
    }

    public void Print(TextWriter o)
    {
        const double MB = 1024 * 1024;
        o.WriteLine();
        o.WriteLine("Resident memory, highest seen on each screen:");
        foreach (var (screen, bytes) in PeakByScreen.OrderByDescending(static p => p.Value))
            o.WriteLine($"    {screen,-28} {bytes / MB,7:F0} MB");
        // Without a snapshot only the per-screen table is printed.
        if (Peak is not { } p) return;
        o.WriteLine($"At the peak ({p.Screen}, frame {p.Frame}): resident {p.Resident / MB:F0} MB; managed heap {p.ManagedHeap / MB:F0} MB live, " +
            $"{p.ManagedCommitted / MB:F0} MB committed (holding {p.Sounds} sounds, {p.SoundBytes / MB:F0} MB); decoded pictures {p.PictureBytes / MB:F0} MB " +
            $"({p.Pictures.Count}); the rest {p.Other / MB:F0} MB (code, native libraries, render targets, allocator slack)");
        o.WriteLine("    pictures by owner folder:");
        foreach (var g in p.Pictures.GroupBy(static x => x.Owner).OrderByDescending(static g => g.Sum(static x => x.Bytes)))
            o.WriteLine($"        {g.Key,-40} {g.Count(),4} pictures {g.Sum(static x => x.Bytes) / MB,7:F1} MB, undrawn for {g.Min(static x => x.FramesUndrawn)} to {g.Max(static x => x.FramesUndrawn)} frames");
        o.WriteLine("    the largest pictures:");
        foreach (var x in p.Pictures.Take(25))
            o.WriteLine($"        {x.Name,-56} {x.Width,5} x {x.Height,-5} {x.Bytes / MB,6:F1} MB{(x.Readable ? " readable" : "")}, undrawn {x.FramesUndrawn} frames");
    }
}
