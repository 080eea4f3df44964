/*
 * Assembles the frog, the penguin, the turtle and the seal, which get the bounding clips like the
 * furry ones. All go through Critter, Crown and Build, and penguin and seal add flippers as Wing
 * bones on the way. Frog, penguin and turtle pass an empty tail, so their Tail bone is there but
 * shows nothing.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

// Those from the water.
public static partial class PetModels
{
    private static RigModel AssembleFrog()
    {
        var skin = new Paint(0x1fa56e, 0x6fe8a0);
        // A second, small Head serves as the eyeball, so the pupil can be worn on it as features
        // are on the face. White and pupil are mirrored together, and take the place of Gaze.
        var eye = new Head(new Vector3(0.15f, 0.68f, 0.16f), new Vector3(0.105f));
        Shape eyes = (eye.Ball(Snow) + eye.Wear(Head.Blob(0.5f, 0.6f, 8, 0.2f).Paint(Paints.Ink), -8, 10)).Pair();
        Shape smile = Face.Wear(
            Extrude(0.16f, 0, (-0.42f, 0.08f), (-0.2f, -0.14f), (0.2f, -0.14f), (0.42f, 0.08f)).Paint(Pink.Dark),
            0,
            -4
        );
        // Sits above the hind paw, which Critter puts at 0.15 and -0.13. As an extra it belongs to
        // the Body bone.
        Shape haunch = Ellipsoid(0.09f, 0.11f, 0.14f, 6).Move(0.19f, 0.13f, -0.12f).Paint(skin).Smooth(100);
        return Critter("Frog", skin, Orange, Shape.Empty, haunch.Pair())
            .Crown(skin, eyes, smile)
            .Build(PetClips.Bounding());
    }

    private static RigModel AssemblePenguin()
    {
        Shape mask = Face.Wear(Head.Blob(0.42f, 0.5f, 8, 0.1f).Move(0, 0, -0.02f).Paint(Snow), 22, 0).Pair();
        // The dome runs from 0.66 to 0.83 and the bobble from 0.80 to 0.92, so the two overlap and
        // no gap shows.
        Shape hat =
            Dome(0.17f).Move(0, 0.66f, 0.06f).Paint(Paints.Crystal).Smooth()
            + Sphere(0.06f, 6).Move(0, 0.86f, 0.06f).Paint(Snow).Smooth(100);
        Shape belly = Ellipsoid(0.14f, 0.13f, 0.1f).Move(0, 0.16f, 0.11f).Paint(Snow).Smooth(80);
        return Critter("Penguin", Paints.Navy, Orange, Shape.Empty, belly)
            .Pair("Wing", "Body", new(0.16f, 0.26f, 0), Flipper(Paints.Navy))
            .Crown(Paints.Navy, mask, Face.Gaze(apart: 23), Beak(), hat)
            .Build(PetClips.Bounding());
    }

    private static RigModel AssembleTurtle()
    {
        var skin = new Paint(0x55b04c, 0xb4ec84);
        // Mottle multiplies the colour that is there, so it must follow Paint. Dome and rim both
        // have 7 sides, which lines up their corners.
        Shape shell = (
            Dome(0.3f, 7).Paint(Paints.Wood).Mottle(0.12f) + Torus(0.29f, 0.045f, 7).Paint(Paints.Gold)
        ).Move(0, 0.17f, -0.19f);
        // The profile goes up the outside, in over the rim and down to the axis at 0.15, which
        // makes a hollow bowl. Its foot stays open.
        Shape mortar = (
            Lathe(8, (0.1f, 0), (0.12f, 0.32f), (0.08f, 0.32f), (0, 0.15f)).Paint(Paints.Navy)
            + Torus(0.115f, 0.03f, 8).Move(0, 0.32f, 0).Paint(Paints.Gold)
        )
            .Turn(x: 8)
            .Move(0, 0.42f, -0.3f);
        return Critter("Turtle", skin, skin, Shape.Empty, shell, mortar)
            .Crown(skin, Face.Gaze(), Muzzle(skin, 0.16f, Paints.Needles))
            .Build(PetClips.Bounding());
    }

    private static RigModel AssembleSeal()
    {
        var fur = new Paint(0x84c8f0, 0xe6f8ff);
        // Left unpainted until tube and flukes are one, so that a single gradient runs over both.
        Shape tail =
            Tube(6, (0, 0.18f, -0.15f, 0.15f), (0, 0.15f, -0.36f, 0.09f), (0, 0.24f, -0.48f, 0.04f))
            + Ellipsoid(0.11f, 0.025f, 0.06f, 6).Turn(0, 30, 20).Move(0.08f, 0.28f, -0.52f).Pair();
        Shape icicle = Lathe(4, (0.03f, 0), (0.06f, 0.1f), (0, 0.24f)).Paint(Paints.Crystal);
        Shape tiara = (icicle + icicle.Scale(0.7f).Turn(z: -32).Move(0.05f, 0, 0).Pair()).Move(0, 0.68f, 0.12f);
        return Critter("Seal", fur, fur, tail.Paint(fur).Smooth(100))
            .Pair("Wing", "Body", new(0.16f, 0.26f, 0), Flipper(fur))
            .Crown(fur, Face.Gaze(), Muzzle(Snow, 0.2f, Paints.Ink), tiara)
            .Build(PetClips.Bounding());
    }
}
