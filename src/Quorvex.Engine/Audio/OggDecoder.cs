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
            var samples = new List<float>(checked((int)Math.Max(0, reader.TotalSamples * reader.Channels)));
            var buffer = new float[4096 * reader.Channels];
            int read;
            while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
                samples.AddRange(buffer.AsSpan(0, read));
            // Trailing partial frames would make the length lie about the channels.
            var whole = samples.Count - samples.Count % reader.Channels;
            if (whole == 0) return null;
            return new AudioClip(name, [.. samples.GetRange(0, whole)], reader.Channels, reader.SampleRate);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }
}
