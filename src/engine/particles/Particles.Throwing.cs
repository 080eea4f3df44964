/*
 * Makes new particles for the emitter. Launch picks a start and a heading in the emitter's own
 * space, and Throw draws the other numbers from the style, carries the result through the given
 * matrix and adds it to the living list. On a canvas, starts and headings keep z at 0.
 */
namespace Keep.Engine;

public sealed partial class Particles
{
    private static Random Random => World.Current.CosmeticRandom;

    private void Throw(in Matrix4x4 space, float age)
    {
        (Vector3 start, Vector3 heading) = Launch();
        float scale = space.Y.Length();
        // The empty list is shared by emitters without room, so adding to it would show this
        // particle in all of them.
        if (m_Living == s_NoRoom)
            TakeRoom();
        m_Living.Add(
            new Particle(
                Vector3.Transform(start, space),
                Vector3.TransformNormal(heading * Style.Speed.Draw(Random), space),
                Style.Gravity * scale,
                Style.Size.Draw(Random) * scale,
                Style.Angle.Draw(Random) + StartAngle,
                Style.Spin.Draw(Random),
                Style.Colors[Random.Next(Style.Colors.Count)],
                Style.Life.Draw(Random),
                age
            )
        );
    }

    private (Vector3 Start, Vector3 Heading) Launch()
    {
        switch (Style.Shape)
        {
            case EmitterShape.Cone:
                // The square root spreads starts evenly over the disc: a quarter of the draws land
                // within half the radius, which holds a quarter of the area.
                Vector3 across = IsFlat ? Vector3.Right * Signed() : Level() * MathF.Sqrt(Random.NextSingle());
                return (across * Style.Radius, Upward(Style.Spread));
            case EmitterShape.Box:
                return (Style.Box / 2 * new Vector3(Signed(), Signed(), IsFlat ? 0 : Signed()), Upward(Style.Spread));
            case EmitterShape.Ring:
                Vector3 outward = IsFlat ? Upward(180) : Level();
                float lift = IsFlat ? 0 : Style.Spread * Random.NextSingle();
                return (outward * Style.Radius, outward * Maths.Cos(lift) + Vector3.Up * Maths.Sin(lift));
            default:
                Vector3 anywhere = Upward(180);
                return (anywhere * Style.Radius * MathF.Sqrt(Random.NextSingle()), anywhere);
        }
    }

    /// <summary>A direction within an angle of straight up, all equally likely.</summary>
    private Vector3 Upward(float spread)
    {
        if (IsFlat)
        {
            float lean = Signed() * spread;
            return new Vector3(Maths.Sin(lean), Maths.Cos(lean), 0);
        }
        // Equal steps of height cut equal areas from a sphere, so an even draw favours no
        // direction; a spread of 60 gives heights from 0.5 to 1.
        float height = Maths.Mix(1, Maths.Cos(spread), Random.NextSingle());
        return Level() * MathF.Sqrt(MathF.Max(0, 1 - height * height)) + Vector3.Up * height;
    }

    private static Vector3 Level()
    {
        (float sin, float cos) = float.SinCosPi(Signed());
        return new Vector3(sin, 0, cos);
    }

    private static float Signed() => Random.NextSingle() * 2 - 1;
}
