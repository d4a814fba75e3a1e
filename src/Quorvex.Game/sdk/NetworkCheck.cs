using Quorvex.Engine.Core;
using Quorvex.Engine.Routines;

namespace Quorvex.Game.Sdk;

/// <summary>
/// The launch's wait for the SDK's network-ready answer. The SDK sets no time-out, so this one does: a silent
/// SDK holds the launch for at most a few seconds, and the game goes on without it.
/// </summary>
public sealed class NetworkCheck
{
    /// <summary>Real seconds the launch waits for the answer before it goes on.</summary>
    public const float LaunchTimeout = 5f;

    NetworkCheck() { }

    /// <summary>Whether the answer has come (at once, off a phone).</summary>
    public bool IsAnswered { get; private set; }
    /// <summary>Whether the wait gave up on the answer.</summary>
    public bool TimedOut { get; private set; }
    public string Message { get; private set; } = "";
    /// <summary>Game time at the answer, or at the give-up: the launch counts its further pause from here.</summary>
    public double At { get; private set; }
    public bool IsDone => IsAnswered || TimedOut;

    /// <summary>Asks the SDK for its answer; the check keeps it.</summary>
    public static NetworkCheck Start(PluginManager plugin)
    {
        var check = new NetworkCheck();
        var clock = plugin.World.Clock;
        plugin.AddNetworkCheckCallBack(message =>
        {
            if (check.IsDone) return;
            check.IsAnswered = true;
            check.Message = message;
            check.At = clock.Time;
        });
        return check;
    }

    /// <summary>Waits for the answer, at most <paramref name="timeout"/> real seconds from now; then logs and gives up.</summary>
    public IWait Wait(float timeout = LaunchTimeout) => new Waiting(this, timeout);

    sealed class Waiting(NetworkCheck check, float timeout) : IWait
    {
        double until;

        public void Begin(Clock clock) => until = clock.RealTime + timeout;

        public bool KeepWaiting(Clock clock)
        {
            if (check.IsDone) return false;
            if (clock.RealTime < until - 1e-6) return true;
            check.TimedOut = true;
            check.At = clock.Time;
            Log.Info($"No network-ready answer from the SDK after {timeout:0.#} s; the game goes on without it.");
            return false;
        }
    }
}
