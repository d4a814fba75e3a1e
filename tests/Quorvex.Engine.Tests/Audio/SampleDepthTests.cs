using Quorvex.Engine.Audio;

namespace Quorvex.Engine.Tests.Audio;

public sealed class SampleDepthTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.25f, 8192)]
    [InlineData(-0.25f, -8192)]
    // A decoder's overshoot past full scale clips rather than wrapping round to the other sign.
    [InlineData(1.4f, 32767)]
    [InlineData(-1.4f, -32768)]
    [InlineData(float.PositiveInfinity, 32767)]
    public void Float_samples_become_16_bit_rounded_and_clipped(float value, short expected)
    {
        Assert.Equal(expected, AudioClip.ToSample(value));
    }
}
