/*
 * Assembles the owl, the dragon and the cloud, which all get the hovering clips. Owl and dragon
 * start from Critter and wear the same Wing in different paints, while the cloud lays out its own
 * bones. All three then take their head from Crown and finish with Build.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

// Those who hover, and pick their own targets.
public static partial class PetModels
{
    /// <summary>
    /// Painted while the outline still stands upright, so that the gradient runs across the wing;
    /// after the turn it would run through the little height that is left. The move ends at the
    /// same point that the owl and the dragon pass for the Wing bones, so a change to one needs the
    /// other.
    /// </summary>
    private static Shape Wing(Paint paint) =>
        Extrude(
                0.035f,
                0,
                (0, 0.08f),
                (0.2f, 0.18f),
                (0.42f, 0.06f),
                (0.3f, -0.01f),
                (0.26f, -0.12f),
                (0.15f, -0.07f),
                (0, -0.12f)
            )
            .Paint(paint)
            .Turn(x: 100)
            .Move(0.15f, 0.27f, -0.1f);

    private static RigModel AssembleOwl()
    {
        Shape discs = Face.Wear(Head.Blob(0.42f, 0.44f, 10, 0.1f).Move(0, 0, -0.01f).Paint(Paints.Cream), 25, 8).Pair();
        // The triangle's tip is at the origin, so the turn lays it back from there and the move
        // brings that tip close to the Tail bone.
        Shape fan = Extrude(0.03f, 0, (0, 0), (0.13f, -0.22f), (-0.13f, -0.22f))
            .Turn(x: 80)
            .Move(0, 0.2f, -0.2f)
            .Paint(Paints.Leather);
        return Critter("Owl", Paints.Wood, Paints.Gold, fan)
            .Pair("Wing", "Body", new(0.15f, 0.27f, -0.1f), Wing(Paints.Wood))
            .Crown(
                Paints.Wood,
                discs,
                Face.Gaze(apart: 25, size: 1.2f),
                Beak(),
                Ears(0.07f, 0.22f, 42, Paints.Leather, Paints.Wood)
            )
            .Build(PetClips.Hovering());
    }

    private static RigModel AssembleDragon()
    {
        // The paint and the smoothing bind to the tube alone, before the plus, so the tip stays
        // orange and faceted.
        Shape tail =
            Tube(5, (0, 0.18f, -0.18f, 0.11f), (0, 0.14f, -0.4f, 0.06f), (0, 0.28f, -0.54f, 0.025f))
                .Paint(Paints.Gold)
                .Smooth(100) + Lathe(5, (0, 0), (0.07f, 0.06f), (0, 0.22f)).Move(0, 0.26f, -0.54f).Paint(Orange);
        Shape horn = Face.Wear(Cone(0.18f, 0.6f, 5).Turn(x: 75).Paint(Paints.Cream), 60, 55);
        // The turn lays the cone along z, the way that features for Wear point. One ridge then
        // serves three times: near the top, and twice down the back.
        Shape ridge = Cone(0.2f, 0.35f, 4).Turn(x: 90).Paint(Paints.Blue);
        return Critter("Dragon", Paints.Gold, Orange, tail)
            .Pair("Wing", "Body", new(0.15f, 0.27f, -0.1f), Wing(Paints.Blue))
            .Crown(
                Paints.Gold,
                Face.Gaze(up: 14),
                Muzzle(Paints.Cream, 0.36f, Orange),
                horn.Pair(),
                Face.Wear(ridge, 0, 80),
                Face.Wear(ridge, 180, 60),
                Face.Wear(ridge, 180, 20)
            )
            .Build(PetClips.Hovering());
    }

    private static RigModel AssembleCloud()
    {
        // With a radius of 1, each scale below is the puff's radius. Painted first, every puff
        // keeps the whole gradient instead of a slice of one.
        Shape puff = Sphere(1, 8).Paint(Snow).Smooth(80);
        Shape puffs =
            puff.Scale(0.17f).Move(0.29f, 0.4f, 0.02f).Pair()
            + puff.Scale(0.18f).Move(0.12f, 0.56f, -0.1f)
            + puff.Scale(0.16f).Move(-0.15f, 0.45f, -0.16f);
        Shape bolt = Extrude(
            0.06f,
            0.015f,
            (0.1f, 0.3f),
            (-0.1f, 0.3f),
            (-0.15f, 0.06f),
            (-0.02f, 0.06f),
            (-0.07f, -0.2f),
            (0.16f, 0.16f),
            (0.04f, 0.16f)
        );
        Shape smile = Face.Wear(Head.Blob(0.12f, 0.08f).Paint(Paints.Ink), 0, -12);
        // The body has no shape of its own, but the bone must be there: Crown hangs the head from
        // it and the clips move it.
        return new RigBuilder("Cloud")
            .Bone("Root", null)
            .Bone("Body", "Root", new(0, 0.3f, 0))
            .Bone("Tail", "Body", new(0, 0.3f, 0), bolt.Move(0, 0, 0.12f).Paint(Paints.Gold))
            .Crown(Snow, Face.Gaze(), smile, puffs)
            .Build(PetClips.Hovering());
    }
}
