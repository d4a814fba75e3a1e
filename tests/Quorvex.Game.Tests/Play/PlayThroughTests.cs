/*
 * Lets the scripted player run a fresh game session on each platform, then checks that the log
 * holds no problems and that the expected pictures were written.
 */
using Quorvex.Engine.Platform;
using Quorvex.Harness;
using Quorvex.Harness.Play;

namespace Quorvex.Game.Tests.Play;

/// <summary>The scripted player's own play-through to the map, from a fresh data folder, with no warning on the way.</summary>
public sealed class PlayThroughTests
{
    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Phone)]
    public void The_game_plays_from_launch_by_pointer_alone(PlatformKind platform)
    {
        var shots = Directory.CreateTempSubdirectory("quorvex-shots-").FullName;
        try
        {
            // Declared inside the try, so the session is closed before the finally block deletes
            // the folder, even when an assertion throws.
            using var session = new GameSession(new SessionOptions { Platform = platform });
            PlayThrough.Run(session, new PlayOptions { Platform = platform, ShotsFolder = shots });

            Assert.Empty(session.LogLines.Problems);
            Assert.True(File.Exists(Path.Combine(shots, "00-studio-drop.png")));
            // Each picture marks a point the script has to reach.
            foreach (var shot in new[] { "03-home", "04-story-pemma", "07-story-tavine-plate", "09-story-tufflo-plate", "10-story-plane" })
                Assert.True(File.Exists(Path.Combine(shots, shot + ".png")), shot);
        }
        finally
        {
            Directory.Delete(shots, recursive: true);
        }
    }
}
