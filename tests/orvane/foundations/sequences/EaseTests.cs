/*
 * Checks the easing functions returned by OVEase.GetEase by sampling them as plain functions. One
 * test covers the named families at both ends and at 0.3, and the other covers the linear fallback
 * and a custom curve.
 */
using OVGameplay;
using static OVGameplay.OVEase.Type;

namespace Tests.Foundations;

public class EaseTests
{
    [Theory]
    [InlineData(IN_SINE, 0.1090, 0.4540, 0.2061)]
    [InlineData(IN_BACK, -0.0802, 0.9071, -0.0788)]
    [InlineData(IN_QUAD, 0.09, 0.51, 0.18)]
    [InlineData(IN_CUBIC, 0.027, 0.657, 0.108)]
    [InlineData(IN_QUART, 0.0081, 0.7599, 0.0648)]
    [InlineData(IN_QUINT, 0.0024, 0.8319, 0.0389)]
    [InlineData(IN_EXPO, 0.0078, 0.875, 0.0313)]
    [InlineData(IN_CIRC, 0.0461, 0.7141, 0.1)]
    [InlineData(IN_ELASTIC, -0.0039, 0.875, 0.0239)]
    [InlineData(IN_BOUNCE, 0.0694, 0.6806, 0.045)]
    public void Each_family_runs_from_0_to_1_through_its_known_values(
        OVEase.Type first, double easeIn, double easeOut, double inOut)
    {
        foreach (var (offset, expected) in new[] { easeIn, easeOut, inOut }.Index())
        {
            // The enum must list each family as in, out, in-out: IN_QUAD + 1 has to be the out
            // form.
            var ease = OVEase.GetEase(first + offset);
            Assert.Equal(0, ease(0), 1e-6);
            Assert.Equal(expected, ease(0.3f), 1e-4);
            Assert.Equal(1, ease(1), 1e-6);
        }
        Assert.Equal(1 - inOut, OVEase.GetEase(first + 2)(0.7f), 1e-4);
    }

    [Fact]
    public void No_choice_is_linear_and_a_curve_is_followed()
    {
        Assert.All(
            [OVEase.GetEase(NONE), OVEase.GetEase(NONE + 9), OVEase.GetEase(curve: null)],
            ease => Assert.Equal(0.3f, ease(0.3f)));
        // The curve gets the raw input, unscaled by its length of 2: 1.5 on a slope of 2 gives 3.
        Assert.Equal(3, OVEase.GetEase(Curve.Linear((0, 0), (2, 4)))(1.5f), 1e-5);
    }
}
