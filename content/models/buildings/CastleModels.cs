/*
 * Models the keep as a single still shape and the gate as a rig whose doors can swing. Both
 * methods shape a few parts once and repeat them by mirroring and turning, so a change to one part
 * shows in every copy. Strongholds builds each model once and places it by its doorway, so moving
 * a doorway here also affects the depths kept there.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>The two ends of a road, each with its doorway toward +z.</summary>
public static class CastleModels
{
    private static Paint Basalt => new(0x3a3054, 0x74688f);

    /// <summary>Rida's keep, about 4 wide, 3 deep and 4 high.</summary>
    public static Shape Keep()
    {
        // The roof starts at 1.6, the height of the drum, so the two must change together.
        Shape corner =
            Masonry.Drum(0.48f, 1.6f, Paints.Sandstone) + Masonry.Roof(0.66f, 1, Paints.Blue).Move(0, 1.6f, 0);
        Shape window = Masonry.Arch(0.16f, 0.3f, 0.08f).Paint(Paints.Navy);
        Shape merlon = Box(0.26f, 0.22f, 0.18f).Paint(Paints.Sandstone.Light);
        Shape flag =
            Cylinder(0.025f, 0.6f, 4).Paint(Paints.Wood)
            + Extrude(0.03f, 0, (0, 0.6f), (0.62f, 0.5f), (0.45f, 0.42f), (0.62f, 0.3f), (0, 0.26f)).Paint(Paints.Gold);
        // Heights build on each other: the drum ends at 2.5, the roof of 1.3 ends at 3.8, and
        // there the flag begins.
        Shape donjon = Shape.Merge(
            Masonry.Drum(0.8f, 2.5f, Paints.Sandstone, 10),
            Masonry.Band(0.88f, 2.42f, Paints.Gold, 10),
            Masonry.Roof(1.02f, 1.3f, Paints.Blue, 10).Move(0, 2.5f, 0),
            window.Move(0, 1.75f, 0.68f).Around(5),
            flag.Move(0, 3.8f, 0)
        );
        // One long side, which is turned by 180 degrees below to make the other. The merlons are
        // 0.22 high with their middles at 1.31, so they stand exactly on the block's top at 1.2.
        Shape wall = Shape.Merge([
            Masonry.Banner(0.7f, Paints.Blue).Move(0.72f, 1.1f, 1.02f).Pair(),
            .. Enumerable.Range(-2, 5).Select(i => merlon.Move(i * 0.42f, 1.31f, 0.91f)),
        ]);

        // The block's front is at z = 1, and the doors sit 0.02 ahead of it so that the wall does
        // not cover them.
        return Shape.Merge(
            Box(2.9f, 1.2f, 2, 0.04f).Move(0, 0.6f, 0).Paint(Paints.Sandstone),
            Box(3, 0.22f, 2.12f, 0.04f).Move(0, 0.11f, 0).Paint(Paints.Stone),
            Box(2.5f, 0.04f, 1.6f).Move(0, 1.2f, 0).Paint(Paints.Stone),
            wall + wall.Turn(y: 180),
            Masonry.Door(0.7f, 0.95f).Move(0, 0, 1.02f).Around(2),
            (corner + window.Move(0, 0.9f, 0.39f).Around(4)).Move(1.45f, 0, 0.9f).Pair(),
            (corner + window.Move(0, 0.9f, 0.39f).Around(4)).Move(1.45f, 0, -0.9f).Pair(),
            donjon
        );
    }

    /// <summary>The horned gate that creeps come out of, about 4 wide. Its doors are the bones "DoorR" and "DoorL".</summary>
    public static RigBuilder Gate()
    {
        var skull = new Head(2.2f, 0.42f, 0.36f, 1.1f);
        // A gate seen from behind still shows whose it is, rather than a heap of rock.
        var backSkull = new Head(1.5f, 1.72f, 0.34f, 1.1f);
        Shape banner = Extrude(0.04f, 0, (-0.2f, 0), (0.2f, 0), (0.2f, -0.9f), (0, -0.7f), (-0.2f, -0.9f))
            .Move(0, 1.75f, 0.47f)
            .Paint(Paints.Red);
        // The horn starts at 2.05, just inside the pillar's top at 2.1, so no gap shows between
        // them. The banner hangs on both faces.
        Shape pillar = Shape.Merge(
            Lathe(6, (0.62f, 0), (0.45f, 0.35f), (0.4f, 1.7f), (0.56f, 1.9f), (0.5f, 2.1f), (0, 2.1f))
                .Paint(Basalt)
                .Mottle(0.07f),
            Tube(5, (0, 2.05f, 0, 0.26f), (0.3f, 2.55f, 0, 0.18f), (0.05f, 3.15f, 0, 0.01f))
                .Paint(Paints.Cream)
                .Smooth(80),
            banner,
            banner.Turn(y: 180)
        );
        // One rock, stretched to different sizes, makes up the whole heap behind the gate.
        Shape crag = Sphere(1, 6).Jitter(0.14f).Paint(Basalt).Mottle(0.08f);
        // The leaf reaches from x = 0.01 to 0.89, so the closed pair leaves a slit of 0.02. The
        // bars are thicker than the leaf and stand out by 0.02 on either face.
        Shape door =
            Box(0.88f, 1.6f, 0.1f).Move(0.45f, 0.8f, 0.42f).Paint(Paints.Red)
            + Box(0.88f, 0.12f, 0.14f).Move(0.45f, 0.4f, 0.42f).Paint(Paints.Ink)
            + Box(0.88f, 0.12f, 0.14f).Move(0.45f, 1.2f, 0.42f).Paint(Paints.Ink);

        // The door's pivot at x = 0.9 lies on the leaf's outer edge, so it turns there like a
        // hinge. Strongholds animates the two door bones by name, so renaming them here would
        // break its clips.
        return new RigBuilder("Gate")
            .Bone(
                "Root",
                null,
                default,
                pillar.Move(1.35f, 0, 0.2f).Pair(),
                Box(2.3f, 0.6f, 0.9f, 0.08f).Move(0, 1.9f, 0.1f).Paint(Basalt),
                Box(1.9f, 1.7f, 0.1f).Move(0, 0.85f, 0.1f).Paint(Color.Hex(0xd76bff), Paints.Ink.Dark),
                crag.Scale(1.5f, 2.1f, 1).Move(0, 0.3f, -1),
                crag.Scale(0.8f, 1.2f, 0.8f).Move(1.5f, 0.2f, -0.75f).Pair(),
                skull.Ball(Paints.Cream),
                skull.Glare(Paints.Red.Light),
                skull.Fangs(0.45f),
                Shape
                    .Merge(backSkull.Ball(Paints.Cream), backSkull.Glare(Paints.Red.Light), backSkull.Fangs(0.4f))
                    .Turn(y: 180)
            )
            .Pair("Door", "Root", new(0.9f, 0, 0.42f), door);
    }
}
