/*
 * Gathers the benchmark's figures and prints them as a table with a verdict for each target. The
 * benchmark adds rows and sets the properties as it measures; MeetsTargets then combines them into
 * one answer, which the command turns into its exit code. Read it only once everything has been
 * filled in, since it is worked out afresh from the current values.
 */
namespace Quorvex.Playtest.Bench;

/// <summary>The benchmark's results as a plain table, with the targets the engine is held to.</summary>
internal sealed class BenchReport(int frames, int sprites)
{
    const double RatioTarget = 1.3;
    /// <summary>
    /// Null bytes mean that allocation was not measured for the case; Print shows a dash.
    /// </summary>
    readonly List<(string Case, double Ms, long? Bytes)> rows = [];

    public double Ratio { get; set; }
    /// <summary>
    /// Starts at -1, which differs from the target of 0, so an unmeasured idle case cannot pass.
    /// </summary>
    public long IdleBytes { get; set; } = -1;
    public int Problems { get; set; }
    /// <summary>Targets of the other cases that were missed, each said in a line.</summary>
    public List<string> Misses { get; } = [];
    public bool MeetsTargets => Ratio <= RatioTarget && IdleBytes == 0 && Problems == 0 && Misses.Count == 0;

    public void Add(string name, double ms, long? bytes) => rows.Add((name, ms, bytes));

    public void Print(TextWriter o)
    {
        o.WriteLine($"Drawing benchmark: {BenchAssets.Width}x{BenchAssets.Height} memory surface, {sprites} sprites, median of {frames} frames x 3");
        o.WriteLine();
        o.WriteLine($"{"case",-44} {"ms/frame",9} {"bytes/frame",12}");
        // 67 is the row's width: columns of 44, 9 and 12 plus two spaces.
        o.WriteLine(new string('-', 67));
        foreach (var (name, ms, bytes) in rows)
            o.WriteLine($"{name,-44} {ms,9:F2} {(bytes is { } b ? b.ToString() : "-"),12}");
        o.WriteLine(new string('-', 67));
        // The verdict uses the unrounded ratio, so 1.304 prints as 1.30 and is still MISSED.
        o.WriteLine($"{"engine / straight",-44} {Ratio,9:F2}   target <= {RatioTarget:F1}  {(Ratio <= RatioTarget ? "ok" : "MISSED")}");
        o.WriteLine($"{"idle frame allocation (bytes)",-44} {IdleBytes,9}   target 0     {(IdleBytes == 0 ? "ok" : "MISSED")}");
        foreach (var miss in Misses) o.WriteLine($"MISSED: {miss}");
        if (Problems > 0) o.WriteLine($"{Problems} warnings or errors were logged.");
    }
}
