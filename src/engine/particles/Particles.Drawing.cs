namespace Keep.Engine;

public sealed partial class Particles
{
    /// <summary>A living particle as a picture.</summary>
    /// <param name="space">Takes the space that the particles fly in to the one that they are drawn in.</param>
    /// <param name="eye">The viewer's axes in the space that they are drawn in.</param>
    internal SpriteQuad QuadOf(int index, in Matrix4x4 space, in Matrix4x4 eye)
    {
        Particle particle = m_Living[index];
        float lived = particle.Age / particle.Life;
        (Vector3 position, Vector3 velocity) = particle.Flight(Style.Drag);
        float half = particle.Size * (Style.SizeOverLife?.At(lived) ?? 1) * space.Y.Length() / 2;
        float halfWidth = Style.Sprite is { Size: var size } ? half * size.X / size.Y : half;

        (Vector3 right, Vector3 up) =
            Style.Facing == ParticleFacing.Ground && !IsFlat
                ? (Vector3.Right, Vector3.Forward)
                : (eye.X.AsVector3(), eye.Y.AsVector3());
        float angle = particle.Angle + particle.Spin * particle.Age;
        if (Style.Facing == ParticleFacing.Flight)
        {
            velocity = Vector3.TransformNormal(velocity, space);
            var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            angle = Maths.Atan2(seen.X, seen.Y);
            half += seen.Length() * Style.Streak / 2;
        }

        position = Vector3.Transform(position, space);
        if (Style.Nearer > 0 && !IsFlat)
            position = position.Approach(eye.Translation, Style.Nearer);

        (float sin, float cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        return new SpriteQuad(
            Style.Sprite,
            position,
            (right * cos - up * sin) * halfWidth,
            (up * cos + right * sin) * half,
            particle.Color * (Style.ColorOverLife?.At(lived) ?? Color.White)
        );
    }
}
