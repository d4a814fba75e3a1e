using System.Collections.Concurrent;

namespace Quorvex.Content.Baking;

/// <summary>
/// Bakes a repository's art and sound into a content folder: every SVG that changed since its last bake,
/// in parallel, and every plain file that is newer than its copy. Errors are gathered, not thrown, so one
/// build names every broken file at once.
/// </summary>
public sealed class ContentBuilder(string root, string contentDir)
{
    public const string FontPath = "art/builtin/fonts/Fredoka-SemiBold.ttf";
    public string Root { get; } = Path.GetFullPath(root);
    public string ContentDir { get; } = Path.GetFullPath(contentDir);

    public BakeReport Run()
    {
        var folder = new ContentFolder(Root, ContentDir);
        using var turn = BakeLock.Take(folder.LockPath);
        var (svgs, copies) = ContentPlan.Discover(Root);
        var errors = new ConcurrentBag<ContentError>();
        var fontPath = Path.Combine(Root, FontPath);
        var font = FontFile.Open(fontPath);
        var scales = BakeScales.Read(Root, errors);
        var scalesPath = Path.Combine(Root, BakeScales.FilePath);
        // A new tool, typeface or list of bake scales can change every picture.
        var shared = Max(File.GetLastWriteTimeUtc(typeof(ContentBuilder).Assembly.Location), font is null ? DateTime.MinValue : File.GetLastWriteTimeUtc(fontPath));
        if (File.Exists(scalesPath)) shared = Max(shared, File.GetLastWriteTimeUtc(scalesPath));

        var sources = new SvgSource?[svgs.Count];
        Parallel.For(0, svgs.Count, i => sources[i] = Guard<SvgSource?>(errors, null,
            () => SvgSource.Load(svgs[i].Source, svgs[i].Name, svgs[i].OutputStem, output => scales.For(svgs[i].Output(output)))));
        foreach (var unused in scales.Unused()) errors.Add(unused);
        ClaimOutputs(svgs, sources, errors);

        int baked = 0, fresh = 0, copied = 0;
        Parallel.For(0, svgs.Count, i =>
        {
            if (sources[i] is not { } source)
                return;
            var result = Guard(errors, -1, () => Bake(folder, svgs[i], source, font, shared));
            if (result == 0)
                Interlocked.Increment(ref fresh);
            else if (result > 0)
                Interlocked.Add(ref baked, result);
        });
        Parallel.ForEach(copies, job =>
        {
            if (Guard(errors, false, () => folder.Copy(job)))
                Interlocked.Increment(ref copied);
        });
        var removed = folder.RemoveOrphans();
        var sorted = errors.OrderBy(e => e.File, StringComparer.Ordinal).ThenBy(e => e.Reason, StringComparer.Ordinal).ToList();
        return new BakeReport(baked, fresh, copied, removed, sorted);
    }

    /// <summary>Bakes one source unless it is up to date; answers the number of pictures written.</summary>
    static int Bake(ContentFolder folder, SvgJob job, SvgSource source, FontFile? font, DateTime shared)
    {
        var stamp = folder.StampOf(job.Name);
        var newest = Max(shared, File.GetLastWriteTimeUtc(job.Source));
        var expected = source.Exports
            .SelectMany(e => e.NeedsSidecar ? [job.Output(e.Output), job.Output(e.Output) + ".json"] : new[] { job.Output(e.Output) })
            .ToList();
        if (stamp.IsFresh(newest, expected, folder.Dir))
            return 0;
        // Everything is drawn before anything is written, so a failing export leaves the old pictures whole.
        List<BakedPicture> pictures;
        try
        {
            pictures = SvgRenderer.Render(source, font).ToList();
        }
        catch (AggregateException e) when (e.InnerExceptions.OfType<ContentError>().FirstOrDefault() is { } first)
        {
            throw first;
        }
        var outputs = new List<string>();
        foreach (var picture in pictures)
        {
            var output = job.Output(picture.Output);
            folder.WriteAtomically(output, picture.Png);
            outputs.Add(output);
            if (picture.Sidecar is { } sidecar)
            {
                folder.WriteAtomically(output + ".json", System.Text.Encoding.UTF8.GetBytes(sidecar.ToJson()));
                outputs.Add(output + ".json");
            }
        }
        foreach (var old in stamp.Outputs.Except(outputs))
            folder.Delete(old);
        stamp.Write(outputs, newest);
        return pictures.Count;
    }

    // Two files baking to one picture would overwrite each other in whichever order the threads run.
    static void ClaimOutputs(List<SvgJob> svgs, SvgSource?[] sources, ConcurrentBag<ContentError> errors)
    {
        var owners = new Dictionary<string, string>();
        for (var i = 0; i < svgs.Count; i++)
        {
            if (sources[i] is not { } source)
                continue;
            foreach (var output in source.Exports.Select(e => svgs[i].Output(e.Output)))
            {
                if (owners.TryGetValue(output, out var owner))
                {
                    errors.Add(new ContentError(svgs[i].Name, $"exports {output}, which {owner} exports too"));
                    sources[i] = null;
                    break;
                }
                owners[output] = svgs[i].Name;
            }
        }
    }

    static T Guard<T>(ConcurrentBag<ContentError> errors, T failed, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (ContentError e)
        {
            errors.Add(e);
            return failed;
        }
    }

    static DateTime Max(DateTime a, DateTime b) => a > b ? a : b;
}
