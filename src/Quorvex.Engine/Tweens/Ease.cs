namespace Quorvex.Engine.Tweens;

/// <summary>
/// The standard easing curves. "In" starts slowly, "Out" arrives slowly, "InOut" does both;
/// Back overshoots, Elastic springs and Bounce lands like a dropped ball.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
