namespace Quorvex.Engine.Core;

/// <summary>
/// The game's clock. The world advances it by exactly one sixtieth of a second of real time per frame,
/// whatever the monitor does, so a stall never makes time jump and a test can run far faster than real time.
/// </summary>
public sealed class Clock
{
    public const float FrameSeconds = 1f / 60f;

    float timeScale = 1f;

    /// <summary>Multiplies game time; 0 stands it still (while a full-screen ad shows).</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>Scaled seconds of this frame.</summary>
    public float DeltaTime { get; private set; }
    /// <summary>Real seconds of this frame.</summary>
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Scaled seconds since the world began.</summary>
    public double Time { get; private set; }
    /// <summary>Real seconds since the world began, unaffected by the time scale.</summary>
    public double RealTime { get; private set; }
    public long Frame { get; private set; }
    public float FixedDeltaTime => FrameSeconds;

    /// <summary>Target frames per second asked for by the game; the host draws at this rate.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal double FixedAccumulator { get; set; }

    internal void Advance()
    {
        Frame++;
        UnscaledDeltaTime = FrameSeconds;
        DeltaTime = FrameSeconds * timeScale;
        RealTime += UnscaledDeltaTime;
        Time += DeltaTime;
        FixedAccumulator += DeltaTime;
    }
}
