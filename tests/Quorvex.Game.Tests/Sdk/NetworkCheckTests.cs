/*
 * Checks how long the launch is held up by the network check and how that wait ends. A script sets
 * when the phone answers, NetworkCheck.Start begins the check, and a Waiter component yields on
 * check.Wait() as a loading scene would. The real-time clock is read when the routine resumes, and
 * TimedOut and IsAnswered must then tell opposite stories.
 */
using Quorvex.Engine.Core;
using Quorvex.Engine.Platform;
using Quorvex.Engine.Routines;
using Quorvex.Game.Sdk;

namespace Quorvex.Game.Tests.Sdk;

public sealed class NetworkCheckTests
{
    [Theory]
    [InlineData(PlatformKind.Desktop, null, 0f, false)]
    [InlineData(PlatformKind.Phone, 0.8f, 0.8f, false)]
    [InlineData(PlatformKind.Phone, 12f, 5f, true)]
    [InlineData(PlatformKind.Phone, null, 5f, true)]
    public void The_launch_waits_for_the_answer_at_most_five_seconds(PlatformKind platform, float? answerAfter, float waited, bool timedOut)
    {
        // A null delay on a phone means the answer does not come; on the desktop the check counts
        // as answered without any wait.
        using var game = new SdkGame(platform, s => s.NetworkReadyAfter = answerAfter);
        var check = NetworkCheck.Start(game.Plugin);
        double? doneAt = null;
        var waiter = new Node("Loading").Add(new Waiter(check, () => doneAt = game.World.World.Clock.RealTime));
        game.World.World.Scenes.Active.Add(waiter.Node);
        var started = game.World.World.Clock.RealTime;

        // Eight seconds outlast the five-second limit, so the waiter has resumed in all four
        // cases.
        game.World.Seconds(8);

        Assert.NotNull(doneAt);
        Assert.InRange(doneAt.Value - started, waited - 0.05, waited + 0.1);
        Assert.Equal(timedOut, check.TimedOut);
        Assert.Equal(!timedOut, check.IsAnswered);
        Assert.Equal(timedOut, game.World.Lines.Any(l => l.Message.StartsWith("No network-ready answer", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_answer_after_the_give_up_changes_nothing()
    {
        // The answer is due at 7 s, two seconds after the check gave up and still within the nine
        // seconds that are run.
        using var game = new SdkGame(script: s => s.NetworkReadyAfter = 7);
        var check = NetworkCheck.Start(game.Plugin);
        game.World.World.Scenes.Active.Add(new Node("Loading").Add(new Waiter(check, () => { })).Node);
        game.World.Seconds(9);
        Assert.True(check.TimedOut);
        Assert.False(check.IsAnswered);
    }

    sealed class Waiter(NetworkCheck check, Action done) : Component
    {
        /// <summary>
        /// The routine begins when the component starts, so the node must be in the active scene
        /// and a frame must run before the wait begins.
        /// </summary>
        protected override void OnStart() => StartRoutine(Run());

        IEnumerator<IWait?> Run()
        {
            yield return check.Wait();
            done();
        }
    }
}
