using System.Globalization;
using Quorvex.Engine.Core;

namespace Quorvex.Engine.Storage;

/// <summary>
/// The player's stored integers (progress, the sound switch). Read from the world's store on first use, kept in
/// memory, and written back whole on every change and on <see cref="Save"/>. Without a store they live for the run.
/// </summary>
public sealed class Preferences
{
    readonly IPreferenceStore store;
    readonly Dictionary<string, string> values;

    public Preferences(IPreferenceStore store)
    {
        this.store = store;
        values = new Dictionary<string, string>(store.Load());
    }

    /// <summary>The world's preferences, read from its store the first time they are asked for.</summary>
    public static Preferences Of(World world)
    {
        var prefs = world.Service<Preferences>();
        if (prefs is null) world.Provide(prefs = new Preferences(world.Service<IPreferenceStore>() ?? new MemoryPreferenceStore()));
        return prefs;
    }

    /// <summary>The stored integer, or <paramref name="fallback"/> when the key is missing or holds no integer.</summary>
    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var s) && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;

    public void SetInt(string key, int value)
    {
        var s = value.ToString(CultureInfo.InvariantCulture);
        if (values.TryGetValue(key, out var old) && old == s) return;
        values[key] = s;
        Save();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) Save();
    }

    public void DeleteAll()
    {
        values.Clear();
        Save();
    }

    public void Save() => store.Save(values);
}
