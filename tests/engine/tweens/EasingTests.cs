/*
 * Checks easing functions, curves and colour ramps as plain functions of time, at points whose
 * values can be worked out by hand.
 */
namespace Keep.Engine.Tests;

public class EasingTests
{
    /// <summary>
    /// OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and OutSine at a third is the sine of 30 degrees.
    /// OutBack is caught above 1, in its overshoot.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutSine, 1 / 3f, 0.5f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    public void Eases_have_their_known_shapes(Ease ease, float time, float progress) =>
        Assert.Equal(progress, ease.At(time), 1e-3f);

    [Fact]
    public void No_ease_jumps_on_its_way_from_0_to_1()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // A step of 1/2000 may change the value by less than 0.04, a slope below 80, so steep
            // eases pass and a gap fails.
            for (int i = 0; i < 2000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 2000f) - ease.At(i / 2000f)) < 0.04f, $"{ease} at {i}");
        }
    }

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(0.5f, 2, 2.5f)]
    [InlineData(1, 4, 4)]
    [InlineData(2, 3, 3.25f)]
    [InlineData(9, 2, 2)]
    public void Curves_pass_through_their_points_and_hold_their_ends(float time, float straight, float smooth)
    {
        Assert.Equal(straight, Curve.Linear((0, 0), (1, 4), (3, 2)).At(time), 1e-4f);
        // A cubic that is flat at the peak and has slopes 4 and -1 at the ends gives 2 + 4 / 8 =
        // 2.5 at 0.5 and 3 + 2 / 8 = 3.25 at 2.
        Assert.Equal(smooth, Curve.Smooth((0, 0), (1, 4), (3, 2)).At(time), 1e-4f);
    }

    [Fact]
    public void A_ramp_blends_between_the_two_stops_around_a_time()
    {
        // The three stops lie at 0, 0.5 and 1, so 0.25 and 0.75 are each halfway between two of
        // them.
        var ramp = ColorRamp.Even(Color.Black, Color.White, Color.Clear);
        Assert.Equal(
            [Color.Black, new(0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 0.5f, 0.5f), Color.Clear],
            new[] { ramp.At(-1), ramp.At(0.25f), ramp.At(0.75f), ramp.At(2) }
        );
    }
}
