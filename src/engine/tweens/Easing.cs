namespace Keep.Engine;

/// <summary>The shape of each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The overshoot with which a back ease passes its end by a tenth.</summary>
    public const float UsualOvershoot = 1.70158f;

    /// <summary>How far a motion has come at a share of its time: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float time, float overshoot = UsualOvershoot)
    {
        if (ease == Ease.Linear || time <= 0 || time >= 1)
            return Maths.Clamp01(time);

        int variant = (ease - Ease.InSine) % 3;
        Ease shape = ease - variant;
        return variant switch
        {
            0 => In(shape, time, overshoot),
            1 => 1 - In(shape, 1 - time, overshoot),
            // Each half covers half the way, so it needs more overshoot to swing as far.
            _ when time < 0.5f => In(shape, time * 2, overshoot * 1.525f) / 2,
            _ => 1 - In(shape, 2 - time * 2, overshoot * 1.525f) / 2,
        };
    }

    private static float In(Ease shape, float t, float overshoot) =>
        shape switch
        {
            Ease.InSine => 1 - Maths.Cos(t * 90),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * Maths.Cos((t - 1) * 1200),
            Ease.InBounce => 1 - Bounce(1 - t),
            _ => throw new ArgumentOutOfRangeException(nameof(shape)),
        };

    /// <summary>A fall and three rebounds, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        (float apex, float height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - apex) * (x - apex);
    }
}
