using NVorbis;

namespace Quorvex.Engine.Audio;

/// <summary>Turns OGG Vorbis bytes into a clip. Safe to call off the main thread.</summary>
public static class OggDecoder
{
    /// <summary>The whole clip decoded, or null when the bytes are not a readable OGG Vorbis stream.</summary>
    public static AudioClip? Decode(string name, byte[] bytes)
    {
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            using var reader = new VorbisReader(stream, closeOnDispose: false);
            if (reader.Channels <= 0 || reader.SampleRate <= 0) return null;
            // Straight into the clip's own array, sized from the stream's length: no list and no copies of the whole.
            var samples = new short[checked((int)Math.Max(0, reader.TotalSamples * reader.Channels))];
            var filled = 0;
            var buffer = new float[4096 * reader.Channels];
            int read;
            while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            {
                if (filled + read > samples.Length) Array.Resize(ref samples, Math.Max(filled + read, samples.Length * 2));
                for (var i = 0; i < read; i++) samples[filled + i] = AudioClip.ToSample(buffer[i]);
                filled += read;
            }
            // Trailing partial frames would make the length lie about the channels.
            var whole = filled - filled % reader.Channels;
            if (whole == 0) return null;
            if (whole != samples.Length) Array.Resize(ref samples, whole);
            return new AudioClip(name, samples, reader.Channels, reader.SampleRate);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }
}
