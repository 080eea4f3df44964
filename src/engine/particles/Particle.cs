namespace Keep.Engine;

/// <summary>One particle as it was thrown. Its flight follows from that and its age, and is worked out only when drawn.</summary>
internal record struct Particle(
    Vector3 Start,
    Vector3 Velocity,
    float Gravity,
    float Size,
    float Angle,
    float Spin,
    Color Color,
    float Life,
    float Age
)
{
    public readonly (Vector3 Position, Vector3 Velocity) Flight(float drag)
    {
        Vector3 pull = Vector3.Down * Gravity;
        if (drag < 0.01f)
            return (Start + (Velocity + pull * (Age / 2)) * Age, Velocity + pull * Age);

        Vector3 terminal = pull / drag;
        Vector3 excess = Velocity - terminal;
        float left = MathF.Exp(-drag * Age);
        return (Start + terminal * Age + excess * ((1 - left) / drag), terminal + excess * left);
    }
}
