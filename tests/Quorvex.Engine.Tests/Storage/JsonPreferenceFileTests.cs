/*
 * Checks the JSON preference store against real files: round trips, hand edits, damaged content,
 * an unwritable folder and saves cut off part way. xUnit makes a new instance for each test, which
 * gives every test its own folder path and its own list of warnings. The instance installs itself
 * as the log sink on construction and puts the earlier sink back in Dispose. A new
 * JsonPreferenceFile on the same folder stands for the next run of the program, and DyingStream
 * stands for a process killed while writing.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Storage;

namespace Quorvex.Engine.Tests.Storage;

public sealed class JsonPreferenceFileTests : IDisposable, ILogSink
{
    /// <summary>
    /// Only a path at this point. Tests that write the file by hand create the folder first; the
    /// others leave that to the store.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "quorvex-prefs-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the sink that was in place
    /// before the test replaced it.
    /// </summary>
    readonly ILogSink previousSink = Log.Sink;
    readonly List<string> warnings = [];

    public JsonPreferenceFileTests() => Log.Sink = this;

    void ILogSink.Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info) warnings.Add(message);
    }

    public void Dispose()
    {
        Log.Sink = previousSink;
        // The folder may be missing, as when a test has put a plain file at that path and removed
        // it again. Directory.Delete would throw then.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    string PrefsPath => Path.Combine(folder, JsonPreferenceFile.FileName);

    static readonly Dictionary<string, string> Old = new() { ["Lv"] = "3", ["audio"] = "0" };
    /// <summary>
    /// Changes both values of Old and adds a key, so a load that mixed the two sets would equal
    /// neither.
    /// </summary>
    static readonly Dictionary<string, string> New = new() { ["Lv"] = "5", ["audio"] = "1", ["rate_us"] = "1" };

    [Fact]
    public void Values_survive_a_new_run_and_a_fresh_folder_reads_as_empty()
    {
        Assert.Empty(new JsonPreferenceFile(folder).Load());

        var odd = new Dictionary<string, string> { ["Lv"] = "7", ["quote \" and ünïcode"] = "line\nbreak", ["empty"] = "" };
        new JsonPreferenceFile(folder).Save(odd);
        // A save replaces the whole set: none of the odd keys from the save before may turn up in
        // the load below.
        new JsonPreferenceFile(folder).Save(New);

        Assert.Equal(New, new JsonPreferenceFile(folder).Load());
        // The preference file must be alone in the folder, so a completed save leaves no working
        // file behind.
        Assert.Equal([JsonPreferenceFile.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_hand_edited_file_with_numbers_and_booleans_reads_as_their_text()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(PrefsPath, """{ "Lv": 4, "audio": "0", "seen": true }""");

        Assert.Equal(new Dictionary<string, string> { ["Lv"] = "4", ["audio"] = "0", ["seen"] = "true" },
            new JsonPreferenceFile(folder).Load());
        Assert.Empty(warnings);
    }

    /// <summary>
    /// Covers an empty file, an object cut short, an array at the top, a nested object, a null
    /// value and text that is not JSON. One unusable value spoils the whole file; nothing is
    /// salvaged from it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Lv\": \"3\"")]
    [InlineData("[\"Lv\", 3]")]
    [InlineData("{\"Lv\": {\"nested\": 1}}")]
    [InlineData("{\"Lv\": null}")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_is_kept_aside_with_a_warning_and_defaults_apply(string damaged)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(PrefsPath, damaged);
        // Takes the first name for a set-aside copy, so the store must move on to ".damaged2"
        // instead of overwriting it.
        File.WriteAllText(PrefsPath + ".damaged", "an earlier damaged copy");

        Assert.Empty(new JsonPreferenceFile(folder).Load());

        Assert.False(File.Exists(PrefsPath));
        Assert.Equal(damaged, File.ReadAllText(PrefsPath + ".damaged2"));
        Assert.Equal("an earlier damaged copy", File.ReadAllText(PrefsPath + ".damaged"));
        Assert.Contains("damaged", Assert.Single(warnings));

        // Play goes on: the next save writes a good file again.
        new JsonPreferenceFile(folder).Save(New);
        Assert.Equal(New, new JsonPreferenceFile(folder).Load());
    }

    [Fact]
    public void A_folder_that_cannot_be_written_warns_once_and_play_goes_on()
    {
        // A file where the folder should be: unwritable even for an administrator.
        File.WriteAllText(folder, "not a folder");
        // Dispose looks only for a directory, so the plain file at this path has to be removed
        // here, even when an assertion fails.
        try
        {
            var store = new JsonPreferenceFile(folder);
            Assert.Empty(store.Load());
            store.Save(Old);
            // Both saves fail on the same store, yet the list may hold just one warning, so the
            // second failure stays quiet. The load before them must add none either.
            store.Save(New);
            Assert.Contains("could not be saved", Assert.Single(warnings));
        }
        finally
        {
            File.Delete(folder);
        }
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.01)]
    [InlineData(0.5)]
    [InlineData(0.99)]
    [InlineData(1.0)]
    public void A_save_killed_part_way_leaves_the_old_file_whole(double cutAt)
    {
        new JsonPreferenceFile(folder).Save(Old);
        var total = PreferenceJson.Write(New).Length;
        // The budget is a share of the bytes New needs, rounded down. At 0 the first write that
        // carries data dies; at 1.0 all the data gets through and the following Flush dies, so
        // even a complete but unconfirmed write must not replace the old file.
        var killed = new JsonPreferenceFile(folder, s => new DyingStream(s, (int)(cutAt * total)));

        Assert.Throws<ProcessKilled>(() => killed.Save(New));

        Assert.Equal(Old, new JsonPreferenceFile(folder).Load());
        Assert.Empty(warnings);
        // The half-written leftover does not stand in the way of the next run's save.
        new JsonPreferenceFile(folder).Save(New);
        Assert.Equal(New, new JsonPreferenceFile(folder).Load());
    }

    [Fact]
    public void A_first_save_killed_part_way_reads_as_a_fresh_start()
    {
        // Five bytes end inside the JSON text, with no earlier file to fall back on. The leftover
        // must be ignored, not reported as damage.
        var killed = new JsonPreferenceFile(folder, s => new DyingStream(s, 5));

        Assert.Throws<ProcessKilled>(() => killed.Save(New));

        Assert.Empty(new JsonPreferenceFile(folder).Load());
        Assert.Empty(warnings);
    }

    /// <summary>
    /// Derives straight from Exception, not IOException, and has to reach the test. A store that
    /// caught it would turn the kill into an ordinary failed save.
    /// </summary>
    sealed class ProcessKilled : Exception;

    /// <summary>Passes bytes through until its budget runs out, then dies as a killed process would: uncaught, nothing cleaned.</summary>
    sealed class DyingStream(Stream inner, int budget) : Stream
    {
        /// <summary>
        /// Bytes still allowed through. It never drops below zero, because a write takes at most
        /// this many.
        /// </summary>
        int left = budget;

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            var take = Math.Min(left, buffer.Length);
            inner.Write(buffer[..take]);
            left -= take;
            // Flushes the inner stream first so the partial bytes are passed on and not held in
            // its buffer. With 5 left and a 12-byte buffer, 5 bytes are written and then the
            // stream dies.
            if (take < buffer.Length) { inner.Flush(); throw new ProcessKilled(); }
        }

        public override void Flush()
        {
            inner.Flush();
            // Covers a budget that matched the data exactly, where no write came up short.
            if (left <= 0) throw new ProcessKilled();
        }

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => throw new NotSupportedException(); }
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
