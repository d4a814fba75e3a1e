using Quorvex.Engine.Audio;

namespace Quorvex.Playtest.Mix;

/// <summary>
/// Looks at where a looping track runs from its end into its start, in every channel: the step from the last sample to
/// the first may be no larger than the largest step the track takes in the 50 ms either side (else it clicks), and the
/// tenth of a second across the wrap must be as loud as the quietest other tenth of the loop, within 1 dB (else there is
/// a gap; a loop with rests of its own, like snipping scissors, may be as quiet at the wrap as in those rests).
/// </summary>
public static class LoopSeam
{
    const double NearSeconds = 0.05;
    const double StretchSeconds = 0.1;
    const double GapToleranceDb = 1;

    public sealed record Seam(string Name, float WrapStep, float NearStep, double WrapDb, double QuietestDb, bool Ok);

    public static int Run(string[] paths)
    {
        var files = paths.SelectMany<string, string>(p => Directory.Exists(p) ? Directory.EnumerateFiles(p, "*.ogg").Order(StringComparer.Ordinal) : [p]).ToList();
        var failed = 0;
        foreach (var file in files)
        {
            if (OggDecoder.Decode(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file)) is not { } clip)
            {
                Console.WriteLine($"FAIL {file}: does not decode");
                failed++;
                continue;
            }
            var seam = Measure(clip);
            Console.WriteLine($"{(seam.Ok ? "ok  " : "FAIL")} {seam.Name,-16} {clip.Length,6:F2} s  wrap step {seam.WrapStep:F4} " +
                $"(largest near it {seam.NearStep:F4}), across the wrap {seam.WrapDb,6:F1} dB (quietest elsewhere {seam.QuietestDb,6:F1} dB)");
            if (!seam.Ok) failed++;
        }
        Console.WriteLine(failed == 0 ? $"loops: all {files.Count} wrap cleanly" : $"loops: {failed} FAILED");
        return failed == 0 ? 0 : 1;
    }

    public static Seam Measure(AudioClip clip)
    {
        var s = clip.Samples;
        var ch = clip.Channels;
        var frames = s.Length / ch;
        var near = Math.Min(frames / 2 - 1, (int)(clip.SampleRate * NearSeconds));
        var ok = true;
        float worstWrap = 0, worstNear = 0;
        for (var c = 0; c < ch; c++)
        {
            float At(int f) => (1f / 32768f) * s[(((f % frames) + frames) % frames) * ch + c];
            var wrap = MathF.Abs(At(0) - At(-1));
            float largest = 0;
            for (var f = 1; f <= near; f++) largest = MathF.Max(largest, MathF.Max(MathF.Abs(At(f) - At(f - 1)), MathF.Abs(At(-f) - At(-f - 1))));
            if (wrap > largest) ok = false;
            if (wrap - largest > worstWrap - worstNear || c == 0) (worstWrap, worstNear) = (wrap, largest);
        }
        // Tenth-second levels: the one centred on the wrap, and every whole one inside the loop.
        var stretch = Math.Min(frames, (int)(clip.SampleRate * StretchSeconds));
        var wrapDb = Db(Rms(s, frames - stretch / 2, frames + stretch - stretch / 2, ch, frames));
        var quietest = double.PositiveInfinity;
        for (var f = stretch / 2; f + stretch <= frames - stretch / 2; f += stretch / 2) quietest = Math.Min(quietest, Db(Rms(s, f, f + stretch, ch, frames)));
        if (wrapDb < quietest - GapToleranceDb) ok = false;
        return new Seam(clip.Name, worstWrap, worstNear, wrapDb, quietest, ok);
    }

    /// <summary>The level of frames <paramref name="from"/> to <paramref name="to"/>, counted round the loop.</summary>
    static double Rms(short[] s, int from, int to, int ch, int frames)
    {
        double sum = 0;
        for (var f = from; f < to; f++)
            for (var c = 0; c < ch; c++)
            {
                var v = s[(f % frames) * ch + c] / 32768.0;
                sum += v * (double)v;
            }
        return Math.Sqrt(sum / Math.Max(1, (to - from) * ch));
    }

    static double Db(double rms) => rms <= 0 ? -200 : 20 * Math.Log10(rms);
}
