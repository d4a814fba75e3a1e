namespace Quorvex.Engine.Storage;

/// <summary>Preferences kept in memory, for tests and machines with nowhere to write; it counts its saves.</summary>
public sealed class MemoryPreferenceStore(IReadOnlyDictionary<string, string>? initial = null) : IPreferenceStore
{
    readonly Dictionary<string, string> saved = initial is null ? [] : new(initial);

    /// <summary>What the last save wrote.</summary>
    public IReadOnlyDictionary<string, string> Saved => saved;
    public int SaveCount { get; private set; }

    public IReadOnlyDictionary<string, string> Load() => new Dictionary<string, string>(saved);

    public void Save(IReadOnlyDictionary<string, string> values)
    {
        saved.Clear();
        foreach (var (k, v) in values) saved[k] = v;
        SaveCount++;
    }
}
