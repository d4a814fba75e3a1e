namespace Quorvex.Engine.Storage;

/// <summary>Where stored preferences live between runs: a file in the data folder, or memory in tests.</summary>
public interface IPreferenceStore
{
    /// <summary>Every stored value, read once at start.</summary>
    IReadOnlyDictionary<string, string> Load();
    /// <summary>Writes all values; a failure is logged by the store and play goes on.</summary>
    void Save(IReadOnlyDictionary<string, string> values);
}
