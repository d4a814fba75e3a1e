/*
 * Decodes a short tone and checks its format, length and loudness, then feeds the decoder empty,
 * foreign and cut-off bytes, which must give null rather than throw.
 */
using Quorvex.Engine.Audio;

namespace Quorvex.Engine.Tests.Audio;

public sealed class OggDecoderTests
{
    /// <summary>
    /// Fixtures are read from beside the test binaries, so they must be copied to the build output.
    /// </summary>
    static byte[] Fixture(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", name));

    [Fact]
    public void A_small_ogg_file_decodes_to_its_length_rate_and_channels()
    {
        // Half a second of a 440 Hz tone, mono, 22050 samples a second.
        var clip = OggDecoder.Decode("Quorvex/UI/tone", Fixture("tone.ogg"));
        Assert.NotNull(clip);
        Assert.Equal("Quorvex/UI/tone", clip.Name);
        Assert.Equal(1, clip.Channels);
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal(0.5f, clip.Length, 2);
        // The cast to int comes first because Math.Abs throws on a short of -32768.
        var peak = clip.Samples.Max(static s => Math.Abs((int)s)) / 32768f;
        Assert.InRange(peak, 0.3f, 1f);
    }

    public static TheoryData<string, byte[]> NotOgg() => new()
    {
        { "empty", [] },
        { "a picture", [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13] },
        { "noise", Enumerable.Range(0, 4000).Select(i => (byte)(i * 7919 % 251)).ToArray() },
        { "the first 200 bytes of a real file", Fixture("tone.ogg")[..200] },
    };

    [Theory]
    [MemberData(nameof(NotOgg))]
    public void Bytes_that_are_not_a_whole_ogg_stream_are_a_failed_load(string what, byte[] bytes)
    {
        // Passing the case's name as the message tells which input was wrongly decoded.
        Assert.True(OggDecoder.Decode(what, bytes) is null, what);
    }
}
