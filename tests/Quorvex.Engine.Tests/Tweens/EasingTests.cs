/*
 * Checks Easing.Evaluate, which turns a share of time into a share of progress. Separate tests
 * cover the ends, known values, overshoot and the mirror relation between In, Out and InOut
 * curves. A new Ease value joins the end checks by itself through AllCurves, but the other tests
 * name their curves and need it added by hand.
 */
using Quorvex.Engine.Tweens;

namespace Quorvex.Engine.Tests.Tweens;

public sealed class EasingTests
{
    public static TheoryData<Ease> AllCurves() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllCurves))]
    public void Every_curve_starts_at_0_and_ends_at_1(Ease ease)
    {
        // The ends are compared exactly, so a finished tween lands on its target and not merely
        // near it. Time outside 0 to 1 is clamped.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        // Continuous at the ends: a tween never jumps on its first or last frame.
        Assert.InRange(Easing.Evaluate(ease, 0.001f), -0.01f, 0.05f);
        // The margin makes room for steep curves: a circular one, 1 - sqrt(1 - t * t), is only
        // about 0.955 at t = 0.999.
        Assert.InRange(Easing.Evaluate(ease, 0.999f), 0.95f, 1.01f);
    }

    /// <summary>
    /// The InOut rows are sampled at a quarter because a symmetric curve gives 0.5 at half time
    /// whatever its shape. Results are compared to four decimals.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void Curves_have_their_textbook_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Back_curves_overshoot_and_the_others_stay_inside()
    {
        var samples = Enumerable.Range(1, 99).Select(i => i / 100f).ToArray();
        // Back curves pass their target by about a tenth; 1.09 leaves a little room for a peak
        // that falls between two samples.
        Assert.True(samples.Max(t => Easing.Evaluate(Ease.OutBack, t)) > 1.09f);
        Assert.True(samples.Min(t => Easing.Evaluate(Ease.InBack, t)) < -0.09f);
        var inOut = samples.Select(t => Easing.Evaluate(Ease.InOutBack, t)).ToArray();
        Assert.True(inOut.Min() < -0.09f && inOut.Max() > 1.09f);

        // Elastic curves are left out because they overshoot, and bounce curves because they go
        // back on the way.
        var tame = new[] { Ease.Linear, Ease.InSine, Ease.OutSine, Ease.InOutSine, Ease.OutCubic, Ease.OutQuart, Ease.InOutQuad, Ease.OutExpo, Ease.OutCirc };
        foreach (var ease in tame)
        {
            var values = samples.Select(t => Easing.Evaluate(ease, t)).ToArray();
            Assert.All(values, v => Assert.InRange(v, 0f, 1f));
            Assert.True(values.Zip(values.Skip(1)).All(p => p.Second >= p.First), $"{ease} should never go back");
        }
    }

    [Theory]
    [InlineData("Sine")]
    [InlineData("Quad")]
    [InlineData("Cubic")]
    [InlineData("Quart")]
    [InlineData("Quint")]
    [InlineData("Expo")]
    [InlineData("Circ")]
    [InlineData("Back")]
    [InlineData("Elastic")]
    [InlineData("Bounce")]
    public void In_is_Out_turned_round_and_InOut_is_symmetric(string family)
    {
        // Names are put together from the family, so each family needs all three members in Ease
        // or the parse throws.
        var inCurve = Enum.Parse<Ease>("In" + family);
        var outCurve = Enum.Parse<Ease>("Out" + family);
        var inOut = Enum.Parse<Ease>("InOut" + family);
        for (var i = 0; i <= 20; i++)
        {
            var t = i / 20f;
            // In is Out turned about the middle point. For Quad at t = 0.25: Out at 0.75 is
            // 0.9375, and 1 - 0.9375 = 0.0625, which is In at 0.25.
            Assert.Equal(1f - Easing.Evaluate(outCurve, 1f - t), Easing.Evaluate(inCurve, t), 1e-4f);
            Assert.Equal(1f - Easing.Evaluate(inOut, 1f - t), Easing.Evaluate(inOut, t), 1e-4f);
        }
    }
}
