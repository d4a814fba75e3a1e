using Quorvex.Engine.Storage;

namespace Quorvex.Harness;

/// <summary>
/// The session's preferences in memory, with every save also written to <c>preferences.json</c> in a folder by the
/// desktop game's own file store, so that a process killed at any moment leaves the file a player would have.
/// </summary>
sealed class DiskMirroredPreferences(MemoryPreferenceStore memory, string folder) : IPreferenceStore
{
    readonly JsonPreferenceFile file = new(folder);

    public IReadOnlyDictionary<string, string> Load() => memory.Load();

    public void Save(IReadOnlyDictionary<string, string> values)
    {
        memory.Save(values);
        file.Save(values);
    }
}
