namespace Quorvex.Harness.Monkey;

/// <summary>What one run did and what went wrong; a run with no faults passed.</summary>
public sealed class MonkeyReport(int seed)
{
    public int Seed { get; } = seed;
    public List<string> Faults { get; } = [];
    public Dictionary<string, int> Actions { get; } = [];
    /// <summary>Game seconds spent in each scene.</summary>
    public Dictionary<string, float> Scenes { get; } = [];
    public float GameSeconds { get; set; }
    public double RealSeconds { get; set; }

    /// <summary>The last actions before the first fault, oldest first, to replay what led there.</summary>
    public List<string> Trail { get; } = [];

    public bool Passed => Faults.Count == 0;

    readonly Queue<string> recent = new();

    internal void Count(string action, string where = "")
    {
        Actions[action] = Actions.GetValueOrDefault(action) + 1;
        recent.Enqueue($"{GameSeconds,7:F1}s {where} {action}");
        if (recent.Count > 25) recent.Dequeue();
    }

    /// <summary>A fault is noted once, however often it is seen.</summary>
    internal void Fault(string what)
    {
        if (Faults.Contains(what)) return;
        if (Faults.Count == 0) Trail.AddRange(recent);
        Faults.Add(what);
    }

    public override string ToString()
    {
        var scenes = string.Join(", ", Scenes.OrderByDescending(s => s.Value).Select(s => $"{s.Key} {s.Value:0}s"));
        var actions = string.Join(", ", Actions.OrderBy(a => a.Key).Select(a => $"{a.Key} {a.Value}"));
        var head = $"seed {Seed}: {(Passed ? "passed" : Faults.Count + " fault(s)")}, {GameSeconds / 60f:0.0} game min in {RealSeconds:0.0} s";
        return string.Join(Environment.NewLine, [head, "  scenes: " + scenes, "  actions: " + actions, .. Faults.Select(f => "  FAULT: " + f),
            .. Trail.Count > 0 ? ["  before the first fault:", .. Trail.Select(t => "    " + t)] : Array.Empty<string>()]);
    }
}
