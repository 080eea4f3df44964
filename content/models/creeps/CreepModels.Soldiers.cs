/*
 * Builds the rigs of four two-legged creeps, each in a method that a static Figure property of
 * this class takes as its factory. A method shapes weapons and clothes first and hands them to
 * Biped, which makes root, legs, body and arms; it then adds the head bone and ends with Build and
 * a walking clip. Weapons are modelled with the grip at the origin, because Biped moves them to
 * the hand. Heads, clothes and tails are modelled where they sit on the standing figure, in the
 * same coordinates as the bone pivots.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

// Those who walk.
public static partial class CreepModels
{
    private static RigModel AssembleImp()
    {
        var head = new Head(0.66f, 0.02f, 0.27f, 1.12f);
        Shape prongs = Extrude(
            0.03f,
            0,
            Outlines.Symmetric((0, 0.2f), (0.03f, 0.05f), (0.1f, 0.16f), (0.07f, -0.03f), (0, -0.04f))
        );
        // The origin is the grip, 0.15 above the butt, so the turn tips the prongs forward while
        // the fist stays put. Biped then moves the fork to (1.5 × 0.16, 0.5 × 0.46, 0.35 × 0.16) =
        // (0.24, 0.23, 0.056).
        Shape fork = (
            Lathe(3, (0.022f, -0.15f), (0.022f, 0.4f)).Paint(Paints.Wood) + prongs.Move(0, 0.42f, 0).Paint(Iron)
        ).Turn(x: 25);
        // The first ring is centred on the pivot of the Tail bone below, so the tail swings from
        // its root; move one and the other has to follow.
        Shape tail = Tube(
            3,
            (0, 0.22f, -0.12f, 0.04f),
            (0, 0.2f, -0.32f, 0.03f),
            (0, 0.36f, -0.4f, 0.07f),
            (0, 0.48f, -0.42f, 0.004f)
        );

        return Biped("Imp", 0.46f, 0.16f, Paints.Red, Kilt(0.17f, 0.26f, 0.12f, Paints.Ink), fork)
            .Bone("Tail", "Body", new(0, 0.22f, -0.12f), tail.Paint(Paints.Red))
            .Bone(
                "Head",
                "Body",
                new(0, 0.46f, 0),
                head.OnShoulders(Paints.Red),
                head.Glare(Yellow),
                head.Fangs(),
                head.Wear(Horn(0.8f, 0.26f), 72, 42).Pair()
            )
            .Build(CreepClips.Walking(stride: 0.55f, lean: 6));
    }

    private static RigModel AssembleGoblin()
    {
        var head = new Head(0.55f, 0.04f, 0.23f, 1.1f);
        // Modelled on the positive x side only, as Pair adds the mirror image later. Turning
        // before moving tilts the ear about its own root instead of swinging it round the figure.
        Shape ear = Extrude(0.04f, 0, (0, 0.09f), (0.32f, 0.17f), (0.17f, -0.04f), (0, -0.08f))
            .Turn(x: -25, y: 12)
            .Move(0.21f, 0.56f, 0.02f);
        Shape cap = Tube(
            6,
            (0, 0.66f, 0.01f, 0.215f),
            (0, 0.8f, -0.07f, 0.13f),
            (0, 0.83f, -0.24f, 0.06f),
            (0, 0.74f, -0.38f, 0.005f)
        );
        Shape knife = Extrude(0.025f, 0, (-0.035f, 0), (-0.06f, 0.2f), (0.02f, 0.36f), (0.04f, 0))
            .Turn(x: 60)
            .Paint(Paints.Steel);

        return Biped("Goblin", 0.38f, 0.125f, Paints.Sickly, Kilt(0.135f, 0.32f, 0.2f, Paints.Purple), knife)
            .Bone(
                "Head",
                "Body",
                new(0, 0.38f, 0),
                head.OnShoulders(Paints.Sickly),
                head.Glare(Color.Hex(0xff7040), up: 6),
                head.Fangs(0.16f, up: -30),
                head.Wear(Cone(0.16f, 0.55f, 4).Turn(x: 100).Paint(Paints.Sickly), 0, -6),
                ear.Paint(Paints.Sickly).Pair(),
                cap.Paint(Paints.Purple).Smooth(80)
            )
            .Build(CreepClips.Walking(stride: 0.34f, lean: 22));
    }

    private static RigModel AssembleIronhide()
    {
        var head = new Head(0.88f, 0.06f, 0.28f, 1.1f);
        Shape helmet = Lathe(8, (0.35f, 0.97f), (0.3f, 1.03f), (0.22f, 1.17f), (0.06f, 1.22f), (0, 1.42f))
            .Move(0, 0, 0.04f)
            .Paint(Iron);
        Shape pauldron = Lathe(5, (0.19f, 0), (0.13f, 0.11f), (0, 0.15f)).Turn(z: -30).Move(0.29f, 0.6f, 0).Paint(Iron);
        Shape shield =
            Extrude(0.06f, 0, Outlines.Symmetric((0, 0.36f), (0.25f, 0.27f), (0.22f, -0.1f), (0, -0.3f))).Paint(Iron)
            + Head.Blob(0.15f, 0.2f, 4).Move(0, 0.04f, 0.03f).Paint(Paints.Red);
        Shape mace =
            Lathe(3, (0.035f, -0.08f), (0.035f, 0.3f)).Paint(Paints.Wood)
            + Lathe(5, (0, 0.24f), (0.14f, 0.36f), (0, 0.54f)).Paint(Iron);

        // The shield's own Move is added to the left hand's place: (-0.405, 0.34, 0.0945) + (0.08,
        // 0.06, 0.17) = (-0.325, 0.4, 0.2645), which brings it forward and nearer the middle. The
        // head is cut off at y = 1, hidden by a helmet that starts at 0.97.
        return Biped(
                "Ironhide",
                0.68f,
                0.27f,
                Paints.Purple,
                Kilt(0.3f, 0.5f, 0.28f, Iron) + pauldron.Pair(),
                mace.Turn(x: 30),
                shield.Turn(-12, -12).Move(0.08f, 0.06f, 0.17f)
            )
            .Bone(
                "Head",
                "Body",
                new(0, 0.68f, 0),
                head.OnShoulders(Paints.Purple).Where(point => point.Y < 1),
                head.Glare(Yellow, up: 2),
                head.Fangs(-0.36f, up: -28),
                helmet
            )
            .Build(CreepClips.Walking(stride: 0.85f, lean: 4));
    }

    private static RigModel AssembleWarlord()
    {
        var head = new Head(1.58f, 0.14f, 0.46f, 1.12f);
        Shape crown = (
            Lathe(10, (0.3f, 0), (0.33f, 0.13f), (0, 0.1f)) + Cone(0.085f, 0.22f, 4).Move(0, 0.11f, 0.27f).Around(6)
        ).Paint(Paints.Gold);
        // The spikes are tipped and spread 120 degrees apart while the dome is still at the
        // origin, because Around circles the y axis there. Only then is the whole pauldron rolled
        // outward and moved to the shoulder.
        Shape pauldron = (
            Dome(0.32f).Paint(Iron) + Cone(0.08f, 0.24f, 4).Move(0, 0.25f, 0).Turn(x: 30).Around(3).Paint(Paints.Cream)
        )
            .Turn(z: -28)
            .Move(0.55f, 1.1f, 0);
        Shape belt =
            Cylinder(0.59f, 0.16f, 8).Move(0, 0.58f, 0).Paint(Paints.Leather)
            + Box(0.3f, 0.24f, 0.1f, 0.04f).Move(0, 0.66f, 0.56f).Paint(Paints.Gold);
        // The cut comes before the Move, so the open edges end up near z = -0.06. An open shell
        // has an inner side too, which the InsideOut copy in the clothes supplies.
        Shape cloak = Lathe(8, (0.78f, 0.25f), (0.62f, 0.95f), (0.36f, 1.32f))
            .Where(point => point.Z < 0)
            .Move(0, 0, -0.06f);
        Shape club =
            Lathe(6, (0, -0.22f), (0.07f, -0.2f), (0.08f, 0.25f), (0.22f, 0.85f), (0.17f, 1.05f), (0, 1.1f))
                .Paint(Paints.Wood)
            + Cone(0.07f, 0.18f, 4).Turn(x: 90).Move(0, 0.82f, 0.17f).Around(5).Paint(Paints.Steel);
        Shape clothes = Shape.Merge(
            Kilt(0.56f, 0.6f, 0.3f, Paints.Ink),
            belt,
            pauldron.Pair(),
            (cloak + cloak.InsideOut()).Paint(Paints.Purple)
        );

        return Biped("Warlord", 1.28f, 0.53f, Paints.Red, clothes, club.Turn(30, 0, -14))
            .Bone(
                "Head",
                "Body",
                new(0, 1.25f, 0.05f),
                head.Ball(Paints.Red, 12),
                head.Glare(Yellow),
                head.Fangs(-0.5f),
                head.Wear(Horn(1.1f, 0.3f), 88, 18).Pair(),
                crown.Turn(x: -6).Move(0, 1.92f, 0.12f)
            )
            .Build(CreepClips.Walking(stride: 1.15f, lean: 5));
    }
}
