namespace Quorvex.Engine.Audio;

/// <summary>A decoded sound: interleaved float samples.</summary>
public sealed class AudioClip(string name, float[] samples, int channels, int sampleRate)
{
    public string Name { get; } = name;
    public float[] Samples { get; } = samples;
    public int Channels { get; } = channels;
    public int SampleRate { get; } = sampleRate;
    public float Length => Samples.Length / (float)(Channels * SampleRate);
}
