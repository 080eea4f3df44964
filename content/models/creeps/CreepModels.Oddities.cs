/*
 * Six creeps with little in common, so they borrow gaits freely. Wraith and hornet fly, toadstool
 * hops, and shaman, bomber and golem walk. Shaman and golem take their limbs from Biped and add a
 * head; the others list their own bones. The bone names decide which tracks of a borrowed gait
 * take effect, so renaming one silently stills that part.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

// Those of the far lands who are neither soldier nor crawler.
public static partial class CreepModels
{
    /// <summary>
    /// Has no Head bone: the face sits on Body and moves with the shroud. The sleeves are named
    /// Wing so that the flying clips wave them.
    /// </summary>
    private static RigModel AssembleWraith()
    {
        var face = new Head(0.62f, 0.1f, 0.23f, 1.05f);
        // The warp bends the shroud into a bow. At height 0.55 it shifts back by just 0.06, but at
        // the hem, -0.05, by 0.8 * 0.36 + 0.06 = 0.35, and at the peak, 1.1, by 0.30. Both ends
        // thus trail behind the middle.
        Shape shroud = Lathe(6, (0, -0.05f), (0.22f, 0.3f), (0.18f, 0.42f), (0.29f, 0.6f), (0.2f, 0.84f), (0, 1.1f))
            .Warp(point => point with { Z = point.Z - 0.8f * MathF.Pow(point.Y - 0.55f, 2) - 0.06f })
            .Paint(Paints.Purple.Dark, Color.Hex(0xe2c8ff))
            .Smooth(80);
        Shape sleeve = Plate((0, 0.08f), (0.42f, 0.16f), (0.36f, -0.16f), (0.26f, -0.06f), (0.18f, -0.26f), (0, -0.12f))
            .Turn(x: -30)
            .Move(0.14f, 0.38f, 0)
            .Paint(Paints.Purple);

        return new RigBuilder("Wraith")
            .Bone("Root", null)
            .Bone("Body", "Root", face.Middle, shroud, face.Pebble(Paints.Ink), face.Glare(Yellow, up: 20))
            .Pair("Wing", "Body", new(0.14f, 0.38f, 0), sleeve)
            .Build(CreepClips.Flying(beat: 0.9f));
    }

    private static RigModel AssembleHornet()
    {
        var head = new Head(0.4f, 0.2f, 0.18f, 1.15f);
        Shape Band(Paint paint, params (float, float)[] profile) => Lathe(6, profile).Paint(paint);
        // Four rings, one for each change of colour. Each begins with the radius and height at
        // which the last one ended, so an edit to a joint must be made in two places to keep the
        // body closed.
        Shape abdomen = Shape.Merge(
            Band(Paints.Sickly, (0.06f, 0), (0.19f, 0.15f)),
            Band(Paints.Ink, (0.19f, 0.15f), (0.2f, 0.27f)),
            Band(Paints.Sickly, (0.2f, 0.27f), (0.11f, 0.44f)),
            Band(Paints.Red, (0.11f, 0.44f), (0, 0.72f))
        );
        Shape wing = Plate((0, 0), (0.34f, 0.06f), (0.52f, -0.08f), (0.34f, -0.2f))
            .Turn(x: 90, z: 15)
            .Move(0.08f, 0.54f, 0.02f)
            .Paint(Color.White);
        Shape feeler = Spike(0.035f, 0.26f).Turn(20, 0, -22).Move(0.07f, 0.53f, 0.24f).Paint(Paints.Ink);

        // The abdomen is drawn upward and turned by -100 degrees, so it points backward and a
        // little down: its red tip ends near y 0.28, z -0.61. At 0.14 s a beat, the wings make
        // about seven beats a second.
        return new RigBuilder("Hornet")
            .Bone("Root", null)
            .Bone("Body", "Root", head.Middle, abdomen.Turn(x: -100).Move(0, 0.4f, 0.1f))
            .Pair("Wing", "Body", new(0.08f, 0.54f, 0), wing)
            .Bone("Head", "Body", head.Middle, head.Pebble(Paints.Sickly), head.Glare(Paints.Red.Light), feeler.Pair())
            .Build(CreepClips.Flying(beat: 0.14f));
    }

    private static RigModel AssembleShaman()
    {
        var face = new Head(0.66f, 0.04f, 0.22f, 1.05f);
        Shape feather = Plate((0, 0.12f), (0.09f, 0.42f), (0, 0.6f), (-0.09f, 0.42f));
        // Range takes a start and a count, so i runs from -2 to 2 and the feathers fan out from
        // -56 to 56 degrees. Red falls on -2, 0 and 2. The test against 0 also holds below zero,
        // where -1 % 2 is -1.
        Shape plumes = Shape.Merge(
            Enumerable.Range(-2, 5).Select(i => feather.Paint(i % 2 == 0 ? Paints.Red : Paints.Cream).Turn(z: i * 28))
        );
        // The grip is at the origin, with 0.22 of shaft below it. The gem starts at 0.56, under
        // the shaft's end at 0.6, so no gap shows.
        Shape staff =
            Lathe(3, (0.03f, -0.22f), (0.03f, 0.6f)).Paint(Paints.Wood)
            + Gem(0.13f, 0.32f).Move(0, 0.56f, 0).Paint(Paints.Red.Light, Yellow);

        return Biped(
                "Shaman",
                0.48f,
                0.16f,
                Paints.Sickly,
                Kilt(0.18f, 0.42f, 0.32f, Paints.Red),
                staff.Turn(25, 0, -20)
            )
            .Bone(
                "Head",
                "Body",
                new(0, 0.48f, 0),
                face.Pebble(Paints.Cream),
                face.Glare(Paints.Red.Light),
                plumes.Turn(x: -12).Move(0, 0.66f, -0.02f)
            )
            .Build(CreepClips.Walking(stride: 0.7f, lean: 4));
    }

    private static RigModel AssembleToadstool()
    {
        var face = new Head(0.3f, 0.03f, 0.28f);
        Shape stalk = Lathe(7, (0.26f, 0), (0.32f, 0.22f), (0.2f, 0.72f)).Paint(Paints.Cream).Smooth(80);
        Shape spot = Lathe(5, (0.11f, 0), (0, 0.04f)).Paint(Paints.Cream.Light);
        // The spots lie flush because their tilt follows the cap's profile. The upper slope falls
        // 0.16 over 0.42, about 21 degrees, and the lower 0.22 over 0.14, about 57. A new profile
        // needs new angles and positions. The turn by 40 degrees keeps the lower spots from lining
        // up with the upper ones.
        Shape cap =
            Lathe(9, (0.2f, 0.04f), (0.56f, 0), (0.42f, 0.22f), (0, 0.38f)).Paint(Paints.Red).Smooth(60)
            + spot.Turn(x: 21).Move(0, 0.295f, 0.25f).Around(3)
            + spot.Turn(x: 57).Move(0, 0.12f, 0.475f).Turn(y: 40).Around(3);

        // The face stays on the stalk, and only the cap is the Head bone, so the idle clip nods
        // the cap. Tipping it back by 22 degrees lifts the front brim clear of the eyes.
        return new RigBuilder("Toadstool")
            .Bone("Root", null)
            .Bone("Body", "Root", default, stalk, face.Glare(Yellow, up: 8), face.Fangs())
            .Bone("Head", "Body", new(0, 0.7f, 0), cap.Turn(x: -22).Move(0, 0.7f, -0.06f))
            .Build(CreepClips.Hopping());
    }

    private static RigModel AssembleBomber()
    {
        var ball = new Head(0.44f, 0, 0.31f);
        Shape fuse =
            Lathe(5, (0.11f, 0.7f), (0.11f, 0.82f), (0, 0.82f)).Paint(Iron)
            + Lathe(3, (0.025f, 0.8f), (0.025f, 0.98f)).Paint(Paints.Cream)
            + Gem(0.12f, 0.3f).Move(0, 0.92f, 0).Paint(Lava);
        // Wide at the ground and thin at the top, so the leg is mostly foot; the scale of 1.4
        // lengthens it from heel to toe.
        Shape leg = Lathe(4, (0.12f, 0), (0.04f, 0.24f)).Scale(1, 1, 1.4f).Move(0.14f, 0, 0.02f).Paint(Paints.Red);

        // The legs hang from Root, so the body can lean and roll over them about the same height,
        // 0.22. Without arms or a Head bone, it attacks by pitching the whole ball.
        return new RigBuilder("Bomber")
            .Bone("Root", null)
            .Pair("Leg", "Root", new(0.14f, 0.22f, 0), leg)
            .Bone(
                "Body",
                "Root",
                new(0, 0.22f, 0),
                ball.OnShoulders(new Paint(Paints.Ink.Dark, Iron.Dark)),
                ball.Glare(Lava.Middle, up: 24),
                ball.Fangs(up: -8),
                fuse
            )
            .Build(CreepClips.Walking(stride: 0.3f, lean: 8));
    }

    private static RigModel AssembleGolem()
    {
        var head = new Head(0.92f, 0.2f, 0.21f, 1.15f);
        // Round and centred on the grip, so the same shape does for either hand without mirroring.
        Shape Boulder(float radius) => Sphere(radius, 5).Paint(Iron);
        Shape vent = Spike(0.13f, 0.42f).Paint(Lava);
        // Pair covers only the first vent, which gives two at the sides and a single one in the
        // middle.
        Shape back = vent.Turn(z: -25).Move(0.28f, 0.8f, -0.06f).Pair() + vent.Turn(x: -15).Move(0, 0.92f, -0.14f);
        // Flattened to 0.8 from front to back, which keeps the chest broad without making it a
        // barrel.
        Shape chest = Lathe(5, (0.3f, 0.36f), (0.47f, 0.8f), (0, 1)).Scale(1, 1, 0.8f).Paint(Iron);

        // The body beneath is painted as lava and the stone is laid over it, so it glows wherever
        // chest and fists leave it bare.
        return Biped("Golem", 0.82f, 0.32f, Lava, chest + back, Boulder(0.23f), Boulder(0.23f))
            .Bone("Head", "Body", new(0, 0.82f, 0.1f), head.Pebble(Iron), head.Glare(Lava.Light))
            .Build(CreepClips.Walking(stride: 1, lean: 8));
    }
}
