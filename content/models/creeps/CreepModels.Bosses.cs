/*
 * Three large creeps: two that walk and one that flies. Tombking and Yeti start from Biped, which
 * returns a builder that already has a Body bone, and they add the head and the walking clips.
 * Ashwing lists its own bones, as it needs wings and a tail instead of arms. Things for the hands
 * are drawn around the grip at the origin, while clothes, heads and wings are drawn where they sit
 * on the model.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

// The lords of the far lands.
public static partial class CreepModels
{
    private static RigModel AssembleTombking()
    {
        var head = new Head(1.62f, 0.12f, 0.42f, 1.05f);
        // One half of the headdress, with its straight edge at x 0; Pair closes it with the
        // mirrored half.
        Shape lappet = Extrude(0.3f, 0, (0, 2.2f), (0.42f, 2.12f), (0.85f, 1.42f), (0.42f, 1.05f), (0, 1.3f));
        // Thicker than the cloth, 0.34 against 0.3, so the gold stands out instead of sharing a
        // surface with the purple.
        Shape stripe = Extrude(0.34f, 0, (0.2f, 0), (0.56f, 0.02f), (0.63f, -0.1f), (0.2f, -0.12f));
        Shape headdress =
            lappet.Paint(Paints.Purple) + (stripe.Move(0, 1.92f, 0) + stripe.Move(0.16f, 1.66f, 0)).Paint(Paints.Gold);
        Shape clothes =
            Kilt(0.46f, 0.66f, 0.42f, Paints.Purple) + Lathe(8, (0.52f, 1.02f), (0.26f, 1.36f)).Paint(Paints.Gold);
        // Drawn upright with the grip at the origin, 0.5 of shaft below and the hook above. The
        // turn where it is handed over therefore tilts it about the hand. No second hand shape is
        // given.
        Shape crook = Tube(
            4,
            (0, -0.5f, 0, 0.05f),
            (0, 1.2f, 0, 0.06f),
            (0.16f, 1.46f, 0, 0.08f),
            (0.4f, 1.34f, 0, 0.07f),
            (0.36f, 1.05f, 0, 0.03f)
        );

        // Repaint colours the skull behind z 0.05 purple, so it passes for the inside of the
        // headdress, while the face in front keeps its skin.
        return Biped("Tombking", 1.3f, 0.43f, Paints.Cream, clothes, crook.Turn(25, 0, -14).Paint(Paints.Gold))
            .Bone(
                "Head",
                "Body",
                new(0, 1.28f, 0.05f),
                head.OnShoulders(Paints.Sickly).Repaint((point, skin) => point.Z < 0.05f ? Paints.Purple.Middle : skin),
                head.Glare(Paints.Red.Light),
                head.Fangs(),
                head.Wear(Gem(0.22f, 0.9f).Paint(Paints.Gold), 0, 45),
                headdress.Pair()
            )
            .Build(CreepClips.Walking(stride: 1.2f, lean: 2));
    }

    private static RigModel AssembleYeti()
    {
        var fur = new Paint(0x9a86d0, 0xf6f2ff);
        var head = new Head(1.5f, 0.3f, 0.46f, 1.15f);
        Shape tuft = Spike(0.22f, 0.55f).Paint(fur);
        // The tuft leans outward about its own base before it moves onto the shoulder ball. The
        // pair is made where the shoulders are handed to Biped.
        Shape shoulder = Sphere(0.42f, 6).Move(0.62f, 1.2f, 0).Paint(fur) + tuft.Turn(z: -45).Move(0.78f, 1.38f, 0);
        Shape icicle = Gem(0.2f, 1).Paint(Paints.Crystal);
        // Pair applies only to the second icicle, because a call binds tighter than the plus. The
        // first lies on the centre line and must stay single; that makes three.
        Shape back =
            icicle.Turn(x: -22).Move(0, 1.35f, -0.2f) + icicle.Turn(-30, 0, -28).Move(0.2f, 1.2f, -0.25f).Pair();
        // Sits 0.05 off the grip to one side, so the other hand needs the mirrored copy that is
        // passed after it.
        Shape fist = Sphere(0.34f, 6).Move(0.05f, -0.1f, 0).Paint(Paints.Purple).Smooth(80);

        return Biped("Yeti", 1.35f, 0.64f, fur, shoulder.Pair() + back, fist, fist.Mirror())
            .Bone(
                "Head",
                "Body",
                new(0, 1.25f, 0.2f),
                head.OnShoulders(Paints.Purple),
                head.Glare(Paints.Crystal.Light),
                head.Fangs(-0.5f),
                tuft.Turn(z: -25).Move(0.18f, 1.75f, 0.28f).Pair(),
                tuft.Move(0, 1.8f, 0.36f)
            )
            .Build(CreepClips.Walking(stride: 1.05f, lean: 10));
    }

    private static RigModel AssembleAshwing()
    {
        var head = new Head(1.3f, 0.55f, 0.4f, 1.1f);
        // Runs from the root of the tail to the neck. Its rear end at z -0.65 reaches a little
        // past the start of the tail at -0.6, which hides the joint.
        Shape trunk = Tube(
            6,
            (0, 0.45f, -0.65f, 0.22f),
            (0, 0.6f, -0.1f, 0.46f),
            (0, 0.85f, 0.3f, 0.33f),
            (0, 1.2f, 0.48f, 0.2f)
        );
        Shape tail =
            Tube(4, (0, 0.45f, -0.6f, 0.22f), (0, 0.4f, -1.15f, 0.12f), (0, 0.62f, -1.5f, 0.05f)).Paint(Paints.Red)
            + Gem(0.18f, 0.55f).Turn(x: -40).Move(0, 0.56f, -1.44f).Paint(Lava);
        // Tipped by 75 degrees to lie nearly flat, and moved to x 0.3, y 0.9, the x and y of the
        // Wing pivot. Change both together or the wing will swing loose from the shoulder.
        Shape wing = Plate(
                (0, 0.25f),
                (0.6f, 0.65f),
                (1.35f, 0.05f),
                (0.95f, -0.02f),
                (0.8f, -0.45f),
                (0.48f, -0.22f),
                (0, -0.45f)
            )
            .Paint(Lava.Dark, Paints.Ink.Light)
            .Turn(x: 75)
            .Move(0.3f, 0.9f, -0.05f);
        // Turned to point forward before it is scaled: by then y is its height, so 0.7 flattens
        // the snout without shortening it. Tooth and nostril are placed in this same space, and so
        // all three go onto the head in one Wear call.
        Shape snout = Lathe(4, (0.7f, -0.3f), (0.48f, 0.7f), (0, 0.8f)).Turn(x: 90).Scale(1.15f, 0.7f, 1);
        // Turned upside down, it hangs from -0.18 to -0.58, near the front of the snout.
        Shape tooth = Spike(0.1f, 0.4f).Turn(x: 180).Move(0.28f, -0.18f, 0.62f).Paint(Color.White);
        Shape nostril = Spike(0.1f, 0.08f).Move(0.2f, 0.25f, 0.54f).Paint(Paints.Ink.Dark);
        // Tilted back about its own base, then moved to two places on the spine, each with the
        // base sunk into the trunk.
        Shape crest = Spike(0.14f, 0.36f).Turn(x: -30).Paint(Lava);
        Shape foot = Gem(0.17f, 0.55f).Turn(x: 200).Move(0.3f, 0.5f, -0.05f).Paint(Paints.Red.Dark);

        // The beat of 0.9 s, against the default 0.4, makes the wings look heavy, and it holds for
        // hovering as well as for flight.
        return new RigBuilder("Ashwing")
            .Bone("Root", null)
            .Bone(
                "Body",
                "Root",
                new(0, 0.7f, 0),
                trunk.Paint(Paints.Red).Smooth(80),
                crest.Move(0, 0.96f, -0.15f),
                crest.Move(0, 0.72f, -0.5f),
                foot.Pair()
            )
            .Bone("Tail", "Body", new(0, 0.45f, -0.6f), tail)
            .Pair("Wing", "Body", new(0.3f, 0.9f, 0), wing)
            .Bone(
                "Head",
                "Body",
                new(0, 1.1f, 0.45f),
                head.OnShoulders(Paints.Red),
                head.Glare(Yellow, up: 24),
                head.Wear(snout.Paint(Paints.Red) + (tooth + nostril).Pair(), 0, -16),
                head.Wear(Horn(1.1f, 0.26f), 115, 42).Pair()
            )
            .Build(CreepClips.Flying(beat: 0.9f));
    }
}
