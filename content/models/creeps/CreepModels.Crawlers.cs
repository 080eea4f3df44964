/*
 * Rigs for four low creeps. Scarab and scorpion get their legs, Root and Body from Crawler and add
 * what sets them apart; wolf and snail list their own bones. Three of them scuttle, each at its
 * own stride, and only the wolf bounds, for which its leg pairs must be called Fore and Hind.
 * Crawler returns an unfinished builder, so its caller has to add the head and then call Build.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

// Those who keep low to the ground.
public static partial class CreepModels
{
    private static RigModel AssembleScarab()
    {
        var head = new Head(0.26f, 0.36f, 0.19f, 1.15f);
        // A dome of radius 1 stretched to half sizes 0.24, 0.4 and 0.44. Moved 0.14 sideways, it
        // still reaches 0.1 past the centre line, so the mirrored halves overlap and leave no gap
        // along the back.
        Shape wingCase = Dome(1, 6).Scale(0.24f, 0.4f, 0.44f).Move(0.14f, 0.14f, -0.08f).Paint(Paints.Purple);
        // Lies on the centre line and so is not paired. It goes on the Head bone to nod with the
        // head.
        Shape horn = Tube(3, (0, 0.36f, 0.42f, 0.09f), (0, 0.56f, 0.58f, 0.06f), (0, 0.8f, 0.5f, 0.005f));

        return Crawler("Scarab", 0.3f, Paints.Ink, wingCase.Pair(), Spike(0.07f, 0.2f).Move(0.16f, 0.46f, -0.1f).Pair())
            .Bone("Head", "Body", head.Middle, head.Pebble(Iron), head.Glare(Yellow), horn.Paint(Paints.Cream))
            .Build(CreepClips.Scuttling(stride: 0.3f));
    }

    private static RigModel AssembleScorpion()
    {
        var head = new Head(0.25f, 0.2f, 0.2f, 1.2f);
        Shape back = Dome(1, 6).Scale(0.25f, 0.26f, 0.36f).Move(0, 0.12f, -0.1f).Paint(Paints.Red);
        // The tube starts at y 0.2, z -0.35, the pivot of the Tail bone, so the tail sways from
        // its root and carries the sting along. Move the two together.
        Shape tail =
            Tube(4, (0, 0.2f, -0.35f, 0.12f), (0, 0.55f, -0.55f, 0.1f), (0, 0.88f, -0.34f, 0.08f)).Paint(Paints.Red)
            + Gem(0.14f, 0.46f).Turn(x: 100).Move(0, 0.93f, -0.38f).Paint(Paints.Sickly);
        // Tipped by 72 degrees, the outline's height becomes reach: the tip at 0.72 ends about
        // 0.68 forward and 0.37 up. The claws ride on the Body bone, so they strike when the
        // attack clip pitches the body.
        Shape claw = Plate(
                (0.18f, 0.1f),
                (0.5f, 0.16f),
                (0.62f, 0.42f),
                (0.5f, 0.72f),
                (0.43f, 0.42f),
                (0.26f, 0.62f),
                (0.3f, 0.28f)
            )
            .Turn(x: 72)
            .Move(0, 0.15f, 0)
            .Paint(Paints.Red);

        return Crawler("Scorpion", 0.2f, Paints.Ink, back, claw.Pair())
            .Bone("Tail", "Body", new(0, 0.2f, -0.35f), tail)
            .Bone("Head", "Body", head.Middle, head.Pebble(Paints.Red), head.Glare(Yellow, up: 20))
            .Build(CreepClips.Scuttling(stride: 0.4f));
    }

    private static RigModel AssembleWolf()
    {
        var head = new Head(0.56f, 0.32f, 0.22f, 1.1f);
        Shape trunk = Tube(5, (0, 0.36f, -0.36f, 0.12f), (0, 0.42f, 0.08f, 0.23f), (0, 0.48f, 0.26f, 0.15f));
        // Stands on the ground with its top at 0.36, the height of the Fore and Hind pivots, so it
        // swings from the hip. For that reason it is moved only in x and z.
        Shape leg = Lathe(3, (0.06f, 0), (0.09f, 0.36f)).Paint(Paints.Ink);
        // Muzzle and nose are separate only for their colours. They share the ring of radius 0.3
        // at 0.75; change it in both or a step will show.
        Shape snout =
            Lathe(4, (0.55f, -0.2f), (0.3f, 0.75f)).Paint(Paints.Cream)
            + Lathe(4, (0.3f, 0.75f), (0, 1)).Paint(Paints.Ink);
        Shape ear = Spike(0.1f, 0.28f).Turn(z: -14).Move(0.13f, 0.68f, 0.28f).Paint(Paints.Purple);
        // Leans back about its base, which is then moved exactly onto the Tail pivot.
        Shape tail = Gem(0.13f, 0.5f).Turn(x: -55).Move(0, 0.38f, -0.32f).Paint(Paints.Purple.Dark, Color.White);

        return new RigBuilder("Wolf")
            .Bone("Root", null)
            .Bone("Body", "Root", new(0, 0.4f, 0), trunk.Paint(Paints.Purple).Smooth(80))
            .Pair("Fore", "Body", new(0.12f, 0.36f, 0.14f), leg.Move(0.12f, 0, 0.14f))
            .Pair("Hind", "Body", new(0.1f, 0.36f, -0.28f), leg.Move(0.1f, 0, -0.28f))
            .Bone("Tail", "Body", new(0, 0.38f, -0.32f), tail)
            .Bone(
                "Head",
                "Body",
                head.Middle,
                head.Pebble(Paints.Purple),
                head.Glare(Yellow, up: 20),
                head.Wear(snout.Turn(x: 90), 0, -18),
                ear.Pair()
            )
            .Build(CreepClips.Bounding());
    }

    private static RigModel AssembleSnail()
    {
        var head = new Head(0.42f, 0.34f, 0.2f, 1.1f);
        Shape foot = Tube(4, (0, 0.03f, -0.6f, 0.02f), (0, 0.1f, 0.24f, 0.22f), (0, 0.36f, 0.34f, 0.14f));
        // The radius narrows to 0.22 at 0.38 and widens again to 0.25, which gives the shell two
        // whorls from a single profile.
        Shape shell = Lathe(7, (0.22f, 0), (0.38f, 0.18f), (0.22f, 0.38f), (0.25f, 0.46f), (0, 0.85f))
            .Paint(Paints.Red.Dark, Paints.Cream.Light)
            .Turn(x: -25)
            .Move(0, 0.14f, -0.06f);
        // Built from the tip downward: turned by 160 degrees, its 0.36 runs from x 0.24, y 0.88
        // inward to about x 0.12, y 0.54, at the head.
        Shape feeler = Gem(0.06f, 0.36f).Turn(z: 160).Move(0.24f, 0.88f, 0.36f).Paint(Paints.Sickly);

        // The Body pivot is the origin, so the stretch in the move clip squeezes the snail toward
        // the ground and the foot stays down.
        return new RigBuilder("Snail")
            .Bone("Root", null)
            .Bone("Body", "Root", default, foot.Paint(Paints.Sickly).Smooth(100), shell)
            .Bone("Head", "Body", head.Middle, head.Pebble(Paints.Sickly), head.Glare(Color.White), feeler.Pair())
            .Build(CreepClips.Scuttling(stride: 1.1f));
    }

    /// <summary>A shell between two rows of three legs. The head is the caller's.</summary>
    private static RigBuilder Crawler(string name, float girth, Paint legs, params Shape[] shell)
    {
        // Points outward and down. From a height of 0.2 it drops 0.36 * cos 58 = 0.19, so the foot
        // just meets the ground, and it reaches 0.31 beyond the girth. A new length or angle needs
        // a new height.
        Shape leg = Spike(0.07f, 0.36f).Turn(z: -122).Move(girth, 0.2f, 0).Paint(legs);
        // The three legs of a side share one bone and sweep together about the model's centre.
        // They hang from Root, not Body, so that the feet stay put when the shell stretches, rolls
        // or lunges.
        return new RigBuilder(name)
            .Bone("Root", null)
            .Pair("Leg", "Root", default, leg.Turn(y: -22), leg.Turn(y: 10), leg.Turn(y: 42))
            .Bone("Body", "Root", new(0, 0.15f, 0), shell);
    }
}
