namespace Quorvex.Game.Sdk.InProcess;

/// <summary>What the in-process SDK does with a request for a full-screen ad.</summary>
public enum AdOutcome
{
    /// <summary>Accepts, shows the placard until it is closed, then collapses it.</summary>
    Show,
    /// <summary>Answers that the ad will not show.</summary>
    Refuse,
    /// <summary>Accepts, then reports the showing error without showing anything.</summary>
    Fail,
    /// <summary>Accepts, shows the placard, then takes it away with the showing error.</summary>
    FailWhileShowing,
    /// <summary>Accepts and never answers again.</summary>
    Never,
}
