namespace Quorvex.Playtest.Mix;

/// <summary>
/// Splits a recorded mix into its steady bed (the music) and what comes and goes over it (voices and effects), and says
/// how far the second stands above the first. The bed of a moment is a low percentile of the tenth-second levels around
/// it, since a voice is short beside a music loop. A sound stands out when it is at least 6 dB above its bed for at
/// least 0.3 s (a spoken word or longer: a click or a note of the music itself is shorter); how far it stands above is
/// its own level, the bed taken away, against the bed.
/// </summary>
public static class MixLayers
{
    const double WindowSeconds = 0.1;
    /// <summary>Tenth-seconds on each side that the bed of a moment is judged from.</summary>
    const int BedReach = 30;
    const double BedPercentile = 0.2;
    /// <summary>A bed quieter than this is silence, not music.</summary>
    const double SilenceDb = -55;
    const double StandOutDb = 6;
    const int ShortestWindows = 3;

    public sealed record Layers(double BedDb, int Events, int EventsOverBed, double MedianAboveBedDb, double LeastAboveBedDb, string Text);

    public static Layers Measure(ReadOnlySpan<float> samples, int rate, int channels)
    {
        var power = WindowPowers(samples, (int)(rate * WindowSeconds) * channels);
        var bed = Beds(power);
        var above = new List<double>();
        var beds = new List<double>();
        var events = 0;
        for (var i = 0; i < power.Length;)
        {
            if (!StandsOut(power[i], bed[i]))
            {
                if (Db(bed[i]) > SilenceDb) beds.Add(Db(bed[i]));
                i++;
                continue;
            }
            // One event: the run of moments that stand out; its own level is what it adds to the bed.
            double own = 0, under = 0;
            var start = i;
            for (; i < power.Length && StandsOut(power[i], bed[i]); i++)
            {
                own += power[i] - bed[i];
                under += bed[i];
            }
            var n = i - start;
            if (n < ShortestWindows) continue;
            events++;
            if (Db(under / n) > SilenceDb) above.Add(Db(own / n) - Db(under / n));
        }
        above.Sort();
        beds.Sort();
        var bedDb = beds.Count > 0 ? beds[beds.Count / 2] : double.NegativeInfinity;
        var median = above.Count > 0 ? above[above.Count / 2] : double.NaN;
        var least = above.Count > 0 ? above[0] : double.NaN;
        var text = above.Count == 0
            ? $"layers: music bed {bedDb:F1} dB RMS; {events} voices or longer sounds over silence, none over music"
            : $"layers: music bed {bedDb:F1} dB RMS; {above.Count} of {events} voices or longer sounds played over music, " +
              $"standing {median:F1} dB above it (median), {least:F1} dB at the least";
        return new Layers(bedDb, events, above.Count, median, least, text);
    }

    static bool StandsOut(double power, double bed) => power > 0 && Db(power) - Db(bed) >= StandOutDb;

    static double[] WindowPowers(ReadOnlySpan<float> samples, int window)
    {
        var power = new double[Math.Max(0, samples.Length / window)];
        for (var w = 0; w < power.Length; w++)
        {
            double sum = 0;
            foreach (var s in samples.Slice(w * window, window)) sum += s * (double)s;
            power[w] = sum / window;
        }
        return power;
    }

    static double[] Beds(double[] power)
    {
        var bed = new double[power.Length];
        var around = new List<double>(2 * BedReach + 1);
        for (var i = 0; i < power.Length; i++)
        {
            around.Clear();
            for (var j = Math.Max(0, i - BedReach); j <= Math.Min(power.Length - 1, i + BedReach); j++) around.Add(power[j]);
            around.Sort();
            bed[i] = around[(int)(BedPercentile * (around.Count - 1))];
        }
        return bed;
    }

    static double Db(double power) => power <= 0 ? double.NegativeInfinity : 10 * Math.Log10(power);
}
