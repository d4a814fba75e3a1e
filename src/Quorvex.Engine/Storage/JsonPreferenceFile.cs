using Quorvex.Engine.Core;

namespace Quorvex.Engine.Storage;

/// <summary>
/// Preferences kept as one flat JSON object in <c>preferences.json</c> in the player's data folder.
/// A save writes a temporary file beside it and moves that over the old one, so a crash mid-save leaves
/// either the old file or the new one, whole. A damaged file is kept aside for a look and play starts afresh.
/// </summary>
public sealed class JsonPreferenceFile : IPreferenceStore
{
    public const string FileName = "preferences.json";
    const string TempSuffix = ".saving";
    const string DamagedSuffix = ".damaged";

    readonly Func<Stream, Stream> wrapWrite;
    bool saveFailing;

    public JsonPreferenceFile(string folder) : this(folder, static s => s) { }

    /// <summary>Lets a test cut a save short at any byte, as a killed process would.</summary>
    internal JsonPreferenceFile(string folder, Func<Stream, Stream> wrapWrite)
    {
        Folder = folder;
        this.wrapWrite = wrapWrite;
    }

    public string Folder { get; }
    public string FilePath => Path.Combine(Folder, FileName);

    public IReadOnlyDictionary<string, string> Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(FilePath)) return new Dictionary<string, string>();
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences could not be read ({e.Message}); starting with defaults.");
            return new Dictionary<string, string>();
        }
        var values = PreferenceJson.Parse(bytes);
        if (values is not null) return values;
        KeepAside();
        return new Dictionary<string, string>();
    }

    public void Save(IReadOnlyDictionary<string, string> values)
    {
        var temp = FilePath + TempSuffix;
        try
        {
            Directory.CreateDirectory(Folder);
            using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var stream = wrapWrite(file);
                stream.Write(PreferenceJson.Write(values));
                stream.Flush();
                // The bytes reach the disk before the rename makes them the preferences.
                file.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
            saveFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Warn once per run of failures: a read-only folder would otherwise warn at every write.
            if (!saveFailing) Log.Warning($"Preferences could not be saved in {Folder} ({e.Message}); play goes on.");
            saveFailing = true;
            TryDelete(temp);
        }
    }

    void KeepAside()
    {
        var aside = FilePath + DamagedSuffix;
        for (var n = 2; File.Exists(aside); n++) aside = FilePath + DamagedSuffix + n;
        try
        {
            File.Move(FilePath, aside);
            Log.Warning($"Preferences file was damaged; kept it as {Path.GetFileName(aside)} and started with defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences file was damaged and could not be moved aside ({e.Message}); starting with defaults.");
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stray temporary file is harmless: the next save overwrites it.
        }
    }
}
