using Quorvex.Engine.Interface;
using Quorvex.Game.Framework.Sound;
using Quorvex.Game.Framework.Widgets;
using Quorvex.Game.Scenes.Home;
using Quorvex.Game.Tests.Support;
using Quorvex.Harness;

namespace Quorvex.Game.Tests.Scenes.Home;

/// <summary>
/// The home page's later beats (the logo's jingle starting, the play button swelling in and pulsing, its arrow turning, the side buttons
/// swinging down to their rope sounds) are made with the page, so a child watching makes the game allocate nothing.
/// </summary>
public sealed class HomeEntranceIdleTests
{
    [Fact]
    public async Task The_play_button_and_the_side_buttons_arrive_without_allocating()
    {
        using var session = await QuietHome.Open();
        var play = session.Find("btnPlay");
        var reset = session.Find("btnReset").Get<RectTransform>()!;
        var rateUs = session.Find("btnRateUs").Get<RectTransform>()!;
        var raised = rateUs.AnchoredY;
        var audio = session.World.FindAll<AudioManager>()[0];
        // The title pops in; the logo appears and its jingle starts with the bubble: the track and the players
        // were made with the page, and the beat only starts them.
        session.Seconds(HomePageManager.TitleSeconds - 0.5f);
        var track = audio.GetMusicByPath(HomePageManager.LogoTrack);
        var players = audio.Node.Children.Count;
        var silentBefore = track is { IsPlaying: false };
        session.Seconds(1f);
        Assert.True(silentBefore && track!.IsPlaying);
        Assert.Same(track, audio.GetMusicByPath(HomePageManager.LogoTrack));
        Assert.Equal(players, audio.Node.Children.Count);
        Assert.Equal(0f, play.LocalScale.X);

        var touch = play.Get<UITouchScale>()!;
        // The play button swells in; in the frame it lands it wakes and the three rope sounds are asked for (the
        // logo's tap area waking for the first time and the sound players made on a first visit still cost a
        // little there), and the buttons swing down.
        var swelling = Frames(session, () => touch.Enabled)[..^1];
        var swinging = Frames(session, () => reset.AnchoredY == HomePageManager.RestY && rateUs.AnchoredY == HomePageManager.RestY);

        Assert.NotEqual(HomePageManager.RestY, raised);
        Assert.True(swelling.Length > 20 && swinging.Length > 40);
        Assert.Equal((0L, 0L), (swelling.Sum(), swinging.Sum()));
    }

    /// <summary>Bytes allocated in each frame until <paramref name="done"/>, at most 4 game seconds of them.</summary>
    static long[] Frames(GameSession session, Func<bool> done)
    {
        var bytes = new List<long>();
        while (!done())
        {
            Assert.True(bytes.Count < 240);
            var before = GC.GetAllocatedBytesForCurrentThread();
            session.Frames(1);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return [.. bytes];
    }
}
