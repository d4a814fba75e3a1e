using Quorvex.Engine.Drawing;
using Quorvex.Game.Heroines;

namespace Quorvex.Game.Tests.Scenes.MakeUp;

/// <summary>Every make-up picture the windows list exists and is cut to its frame on her head, so it registers on any rig.</summary>
public sealed class MakeUpPictureTests
{
    static string Streaming => Path.Combine(AppContext.BaseDirectory, "content", "streaming", "Quorvex", "Level3_MakeUp");

    [Theory]
    [InlineData("Lip/lip1_", 1, MakeUpFrames.MouthWidth, 45f)]
    [InlineData("Lip/lip2_", 1, MakeUpFrames.MouthWidth, 45f)]
    [InlineData("Lip/lip3_", 1, MakeUpFrames.MouthWidth, 45f)]
    [InlineData("eye/eyelash_", 0, MakeUpFrames.EyesWidth, 100f)]
    [InlineData("eye/eyeliner_", 1, MakeUpFrames.EyesWidth, 100f)]
    [InlineData("eye/shadow1_", 1, MakeUpFrames.EyesWidth, 100f)]
    [InlineData("eye/shadow2_", 1, MakeUpFrames.EyesWidth, 100f)]
    public void Each_layer_has_its_eight_pictures_on_the_frame_the_rig_fits(string prefix, int first, float width, float height)
    {
        for (var i = first; i <= 8; i++)
        {
            var file = Path.Combine(Streaming, prefix + i + ".png");
            Assert.True(File.Exists(file), file);
            using var picture = Texture.Decode(File.ReadAllBytes(file))!;
            // Baked at four pixels a head unit, as her face is.
            Assert.Equal((width * 4f, height * 4f), ((float)picture.Width, (float)picture.Height));
        }
    }
}
