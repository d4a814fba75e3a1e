using Quorvex.Game.Sdk.Ads;

namespace Quorvex.Game.Sdk.InProcess;

/// <summary>
/// How the in-process SDK behaves: when it answers, what it does with each ad request. Tests change it to make
/// the SDK refuse, fail, answer late or never; the game runs on the defaults. Delays are real seconds.
/// </summary>
public sealed class SdkScript
{
    readonly Dictionary<AdType, AdOutcome> ads = [];

    /// <summary>Seconds from the readiness call to the network-ready answer; null never answers.</summary>
    public float? NetworkReadyAfter { get; set; } = 0.8f;
    /// <summary>The readiness call itself fails on the Java side.</summary>
    public bool ReadinessThrows { get; set; }
    /// <summary>Seconds from an accepted ad request to its first answer.</summary>
    public float AdAnswerAfter { get; set; } = 0.3f;
    /// <summary>Seconds a placard stays up by itself before it closes; null stays until it is closed.</summary>
    public float? PlacardClosesAfter { get; set; } = 12f;
    /// <summary>Seconds a placard shows before a scripted showing error takes it away.</summary>
    public float FailWhileShowingAfter { get; set; } = 1f;
    /// <summary>Whether a closing ad is announced before it goes, as well as when it has gone.</summary>
    public bool SendWillCollapse { get; set; } = true;
    /// <summary>Whether the banner is served at all.</summary>
    public bool ServeBanner { get; set; } = true;

    public AdOutcome this[AdType kind]
    {
        get => ads.GetValueOrDefault(kind, AdOutcome.Show);
        set => ads[kind] = value;
    }
}
