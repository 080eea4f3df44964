/*
 * Rigs for a bat and two sizes of ooze. Each method draws its shapes in the model's own space,
 * then lists bones with a parent, a pivot and the shapes they carry, parents first, and finishes
 * with a set of clips. A pivot is in the same space as the shapes, so moving a part means moving
 * its pivot as well.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

// Those who fly or hop.
public static partial class CreepModels
{
    /// <summary>
    /// The bat is all head: the Body bone carries only the feet. Both bones turn about the head's
    /// middle, so a nod or a recoil spins the ball in place.
    /// </summary>
    private static RigModel AssembleBat()
    {
        var head = new Head(0.4f, 0, 0.25f, 1.05f);
        (float, float)[] outline =
        [
            (0, 0.1f),
            (0.28f, 0.26f),
            (0.62f, 0.02f),
            (0.44f, -0.03f),
            (0.36f, -0.2f),
            (0.22f, -0.1f),
            (0, -0.16f),
        ];
        // The outline is drawn upright with its root at x 0, tipped almost flat, then moved to x
        // 0.18, y 0.42. The Wing pivot has the same x and y, which makes the wing flap from its
        // root.
        Shape wing = Extrude(0.03f, 0, outline)
            .Paint(Paints.Red.Middle, Paints.Purple.Dark)
            .Turn(x: 95)
            .Move(0.18f, 0.42f, -0.04f);
        Shape ear = Cone(0.1f, 0.28f, 4).Turn(z: -20).Move(0.13f, 0.56f, 0).Paint(Paints.Purple);
        Shape foot = Cone(0.05f, 0.12f, 3).Turn(x: 200).Move(0.08f, 0.2f, -0.03f).Paint(Paints.Ink);

        return new RigBuilder("Bat")
            .Bone("Root", null)
            .Bone("Body", "Root", head.Middle, foot.Pair())
            .Pair("Wing", "Body", new(0.18f, 0.42f, 0), wing)
            .Bone(
                "Head",
                "Body",
                head.Middle,
                head.Ball(Paints.Purple),
                head.Glare(Yellow),
                head.Fangs(0.3f),
                ear.Pair()
            )
            .Build(CreepClips.Flying());
    }

    /// <summary>
    /// Everything sits on the Body bone, whose pivot is the origin. The hop's squash therefore
    /// works from the ground up, and face and buds flatten along with the mound.
    /// </summary>
    private static RigModel AssembleOoze()
    {
        var face = new Head(0.3f, 0.04f, 0.37f, 1.1f);
        Shape mound = Lathe(10, (0.4f, 0), (0.47f, 0.08f), (0.42f, 0.32f), (0.3f, 0.56f), (0.12f, 0.7f), (0, 0.86f))
            .Paint(Paints.Sickly)
            .Smooth(80);
        // Radius 1, so the factor in each Scale below is the radius of that bud.
        Shape bud = Sphere(1, 5).Paint(Paints.Purple).Smooth(100);

        return new RigBuilder("Ooze")
            .Bone("Root", null)
            .Bone(
                "Body",
                "Root",
                default,
                mound,
                face.Glare(Color.White, up: 20),
                face.Fangs(0.16f, up: -10),
                bud.Scale(0.13f).Move(0.3f, 0.48f, -0.1f),
                bud.Scale(0.1f).Move(-0.22f, 0.58f, -0.08f),
                bud.Scale(0.15f).Move(-0.1f, 0.32f, -0.36f)
            )
            .Build(CreepClips.Hopping());
    }

    /// <summary>
    /// Shares the hop of the larger ooze, whose height of 0.3 is fixed: more than half of this
    /// one's 0.56, but only about a third of the other's 0.86.
    /// </summary>
    private static RigModel AssembleOozeling()
    {
        var face = new Head(0.18f, 0.02f, 0.24f, 1.1f);
        Shape drop = Lathe(7, (0.29f, 0), (0.26f, 0.2f), (0.14f, 0.38f), (0, 0.56f)).Paint(Paints.Sickly).Smooth(80);
        return new RigBuilder("Oozeling")
            .Bone("Root", null)
            .Bone("Body", "Root", default, drop, face.Glare(Color.White, up: 14))
            .Build(CreepClips.Hopping());
    }
}
