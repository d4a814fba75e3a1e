/*
 * Reads a raw recording into float samples and reduces them to level figures, or hands the paths
 * to LoopSeam when --loop is set. Run checks its arguments, decodes the bytes by format and calls
 * Measure, which goes through the samples a second at a time and then gives the same span to
 * MixLayers for the comparison with the music bed. The exit code of a recording is 0 when no
 * sample clipped, 1 when some did and 2 for unusable arguments.
 */
using System.CommandLine;

namespace Quorvex.Playtest.Mix;

/// <summary>
/// `mix FILE`: reads a recorded mix (16-bit or 32-bit float samples, interleaved) and says how loud it got: the peak, how many
/// samples reached full scale, the loudest and quietest second with sound in it, and how far what comes and goes (voices,
/// effects) stands above the music under it. A clipped sample fails it. `mix --loop FILE...` looks at looping OGG tracks
/// instead: a silent edge or a jump where the end runs into the start fails it.
/// </summary>
public static class MixCommand
{
    public static Command Create()
    {
        // One or more paths are accepted because loops may come in numbers; Run itself insists on
        // exactly one.
        var file = new Argument<string[]>("file") { Description = "The raw recording, interleaved; with --loop, OGG loops or folders of them", Arity = ArgumentArity.OneOrMore };
        var format = new Option<string>("--format") { Description = "S16LE or F32LE", DefaultValueFactory = _ => "S16LE" };
        var rate = new Option<int>("--rate") { Description = "Frames a second", DefaultValueFactory = _ => 48000 };
        var channels = new Option<int>("--channels") { Description = "Channels", DefaultValueFactory = _ => 2 };
        var loop = new Option<bool>("--loop") { Description = "The files are looping OGG tracks: measure the seam where each wraps" };
        var command = new Command("mix", "Measure a recorded mix for clipping and level, or loops for their seam") { file, format, rate, channels, loop };
        // With --loop the format, rate and channel options are not used, as LoopSeam takes those
        // from the decoded clip.
        command.SetAction(result => result.GetValue(loop)
            ? LoopSeam.Run(result.GetValue(file)!)
            : Run(result.GetValue(file)!, result.GetValue(format)!, result.GetValue(rate), result.GetValue(channels)));
        return command;
    }

    static int Run(string[] paths, string format, int rate, int channels)
    {
        if (paths.Length != 1)
        {
            Console.Error.WriteLine("Give one recording.");
            return 2;
        }
        var path = paths[0];
        if (!File.Exists(path))
        {
            Console.Error.WriteLine($"No recording at {path}.");
            return 2;
        }
        var bytes = File.ReadAllBytes(path);
        float[] samples;
        switch (format.ToUpperInvariant())
        {
            case "F32LE" or "F32":
                // Whole-number division drops a trailing partial sample: 10 bytes give 2 floats.
                // BlockCopy counts in bytes, hence the times 4 in its length.
                samples = new float[bytes.Length / 4];
                Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * 4);
                break;
            case "S16LE" or "S16":
                samples = new float[bytes.Length / 2];
                // Dividing by 32768 maps -32768 to exactly -1 and 32767 to just under 1, the same
                // scale as float recordings.
                for (var i = 0; i < samples.Length; i++) samples[i] = BitConverter.ToInt16(bytes, i * 2) / 32768f;
                break;
            default:
                Console.Error.WriteLine("--format takes S16LE or F32LE.");
                return 2;
        }
        var report = Measure(samples, rate, channels);
        Console.WriteLine(report.Text);
        return report.Clipped == 0 ? 0 : 1;
    }

    /// <summary>
    /// Clipped counts single samples, not frames, so both channels of a stereo frame can add to it.
    /// The decibel figures are negative infinity when there is nothing to measure.
    /// </summary>
    public sealed record Report(double Seconds, double PeakDb, long Clipped, double LoudestSecondDb, double QuietestSecondDb,
        MixLayers.Layers Layers, string Text);

    /// <summary>
    /// Rate and channels must be positive, since their product is both the step of the loop and the
    /// divisor for the duration. At 48000 Hz in stereo a second is 96000 samples.
    /// </summary>
    public static Report Measure(ReadOnlySpan<float> samples, int rate, int channels)
    {
        float peak = 0;
        long clipped = 0;
        var perSecond = rate * channels;
        var seconds = new List<double>();
        for (var start = 0; start < samples.Length; start += perSecond)
        {
            // The last stretch may be shorter than a second; its level is averaged over its own
            // length, so a short tail is not read as quiet.
            var second = samples.Slice(start, Math.Min(perSecond, samples.Length - start));
            double sum = 0;
            foreach (var s in second)
            {
                var a = MathF.Abs(s);
                if (a > peak) peak = a;
                // The threshold is the largest positive 16-bit value, as a 16-bit sample never
                // reaches 1.0. Float samples beyond full scale count too.
                if (a >= 32767f / 32768f) clipped++;
                sum += s * (double)s;
            }
            var rms = Math.Sqrt(sum / Math.Max(1, second.Length));
            // Seconds at or below 1e-4, which is -80 dB, are left out, so pauses do not become the
            // quietest second.
            if (rms > 1e-4) seconds.Add(20 * Math.Log10(rms));
        }
        // Takes an amplitude, hence the factor 20: 0.5 gives about -6 dB. MixLayers works on power
        // and uses 10.
        static double Db(double v) => v <= 0 ? double.NegativeInfinity : 20 * Math.Log10(v);
        var total = samples.Length / (double)perSecond;
        var loudest = seconds.Count > 0 ? seconds.Max() : double.NegativeInfinity;
        var quietest = seconds.Count > 0 ? seconds.Min() : double.NegativeInfinity;
        var layers = MixLayers.Measure(samples, rate, channels);
        var text = $"mix: {total:F1} s, peak {Db(peak):F1} dBFS, {clipped} clipped samples, " +
            $"{seconds.Count} s with sound: loudest second {loudest:F1} dB RMS, quietest {quietest:F1} dB RMS" +
            (clipped == 0 ? "" : " - CLIPPED") + Environment.NewLine + layers.Text;
        return new Report(total, Db(peak), clipped, loudest, quietest, layers, text);
    }
}
