namespace Quorvex.Engine.Audio;

/// <summary>
/// A decoded sound: interleaved signed 16-bit samples, as the sound card takes them. Sixteen bits hold all a
/// listener hears and take half the memory of floats, which matters for music that stays loaded all game.
/// </summary>
public sealed class AudioClip(string name, short[] samples, int channels, int sampleRate)
{
    public string Name { get; } = name;
    public short[] Samples { get; } = samples;
    public int Channels { get; } = channels;
    public int SampleRate { get; } = sampleRate;
    public float Length => Samples.Length / (float)(Channels * SampleRate);

    /// <summary>One float sample from -1 to 1 as a 16-bit sample, rounded, with overshoot clipped.</summary>
    public static short ToSample(float value) => (short)Math.Clamp(MathF.Round(value * 32767f), -32768f, 32767f);
}
