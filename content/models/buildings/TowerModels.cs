/*
 * Five tower families are built here once, when the class is first used, and then shared by
 * whoever reads the properties. Each hands a TowerModel its colour, the point where shots leave
 * and a weapon method, which runs only when a mesh is first needed: with false for levels 1 to 3,
 * with true for 4 and 5. One muzzle point serves both forms of a weapon, so a change to a weapon's
 * size or height has to be checked against the point given with its property.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>The five families of towers, told apart by weapon and by colour.</summary>
public static class TowerModels
{
    /// <summary>
    /// These four are worked out at each read, not stored. The static properties below can
    /// therefore use them in any textual order; a stored static field placed after those properties
    /// would still be unset when they are built.
    /// </summary>
    private static Paint Amber => new(0xe8741c, 0xffb443);
    private static Paint Rose => new(0xd8349c, 0xff9ee0);
    private static Paint Teal => new(0x119a8c, 0x4fe0bc);
    private static Paint Ice => new(0x5cc4f5, 0xf0fcff);

    /// <summary>A great crossbow.</summary>
    public static TowerModel Ballista { get; } = new("Ballista", Paints.Blue, new(0, 0.4f, 0.6f), BallistaWeapon);

    /// <summary>A fat barrel that points high.</summary>
    public static TowerModel Mortar { get; } = new("Mortar", Amber, new(0, 0.8f, 0.42f), MortarWeapon);

    /// <summary>A rose crystal held in gold claws.</summary>
    public static TowerModel Prism { get; } = new("Prism", Rose, new(0, 0.65f, 0), PrismWeapon);

    /// <summary>A snowflake on a cluster of ice.</summary>
    public static TowerModel Frost { get; } = new("Frost", Paints.Crystal, new(0, 0.75f, 0), FrostWeapon);

    /// <summary>A charged ball on copper coils.</summary>
    public static TowerModel Storm { get; } = new("Storm", Teal, new(0, 0.82f, 0), StormWeapon);

    /// <summary>
    /// The profile ends on the axis at 0.16, which closes the top, while nothing closes the
    /// underside, as it rests on the tower. The beacon's brazier stands on the same foot.
    /// </summary>
    internal static Shape Mount(bool grand) =>
        Lathe(8, (0.3f, 0), (0.24f, 0.16f), (0, 0.16f)).Paint(grand ? Paints.Gold : Paints.Navy);

    private static Shape BallistaWeapon(bool grand)
    {
        // One half of the bow, from the middle at z 0.3 back to a tip at x 0.58, z 0; Pair adds
        // the mirrored half.
        Shape limb = Tube(4, (0, 0.36f, 0.3f, 0.065f), (0.3f, 0.36f, 0.24f, 0.06f), (0.58f, 0.36f, 0, 0.03f))
            .Paint(grand ? Paints.Gold : Paints.Blue)
            .Smooth(100);
        // Runs from the limb's tip to x 0, z -0.3, so that the two mirrored halves meet in a drawn
        // V just where the bolt's tail lies.
        Shape cord = Tube(3, (0.57f, 0.36f, 0, 0.014f), (0, 0.38f, -0.3f, 0.014f)).Paint(Paints.Cream.Light);
        // Built upright, then tipped by 90 degrees so that +y becomes +z, the way a weapon must
        // aim.
        Shape bolt = (
            Cylinder(0.03f, 0.75f, 4).Paint(Paints.Cream) + Cone(0.1f, 0.24f, 4).Move(0, 0.72f, 0).Paint(Paints.Steel)
        )
            .Turn(x: 90)
            .Move(0, 0.42f, -0.3f);
        Shape stock =
            Box(0.18f, 0.14f, 0.9f, 0.03f).Move(0, 0.32f, 0).Paint(Paints.Wood)
            + Cylinder(0.1f, 0.3f, 5).Paint(Paints.Leather);
        Shape bow = Shape.Merge(Mount(grand), stock, limb.Pair(), cord.Pair());
        // The grand bow gains a second, blue pair of limbs at three quarters of the width,
        // slightly lower and further forward, and two bolts side by side in place of the single
        // one.
        return grand
            ? bow
                + limb.Scale(0.75f, 1, 1).Move(0, -0.03f, 0.18f).Paint(Paints.Blue).Pair()
                + bolt.Move(0.08f, 0, 0).Pair()
            : bow + bolt;
    }

    private static Shape MortarWeapon(bool grand)
    {
        Paint trim = grand ? Paints.Gold : Amber;
        // The rings share their edges: the muzzle ring ends at radius 0.19, height 0.52, and the
        // dark bore starts there and sinks to 0.4, so the barrel looks hollow.
        Shape barrel = Shape.Merge(
            Lathe(8, (0, -0.26f), (0.2f, -0.19f), (0.28f, 0), (0.23f, 0.42f)).Paint(Paints.Navy).Smooth(),
            Lathe(8, (0.22f, 0.38f), (0.29f, 0.42f), (0.29f, 0.52f), (0.19f, 0.52f)).Paint(trim),
            Lathe(8, (0.19f, 0.52f), (0, 0.4f)).Paint(Paints.Ink.Dark),
            grand ? Masonry.Band(0.26f, 0.1f, trim) : Shape.Empty
        );
        Shape wheel = Cylinder(0.2f, 0.08f, 8)
            .Turn(z: -90)
            .Move(0.27f, 0.3f, -0.02f)
            .Paint(grand ? Paints.Gold : Paints.Wood);
        // The barrel is scaled and tilted about its own origin before it is lifted, so the pivot
        // stays at 0.4. The grand mouth lies at 0.52 * 1.12 = 0.58 along the barrel, which at 45
        // degrees is 0.41 forward and 0.81 up, close to the muzzle point. The wheels keep their
        // size.
        return Mount(grand) + barrel.Scale(grand ? 1.12f : 1).Turn(x: 45).Move(0, 0.4f, 0) + wheel.Pair();
    }

    private static Shape PrismWeapon(bool grand)
    {
        Shape claw = Tube(4, (0, 0.1f, 0.16f, 0.06f), (0, 0.3f, 0.34f, 0.055f), (0, 0.58f, 0.3f, 0.008f))
            .Paint(Paints.Gold);
        Shape prism = Mount(grand) + claw.Around(3) + Masonry.Crystal(0.23f, 0.85f, Rose).Move(0, 0.22f, 0);
        // The small crystals start at z -0.4, opposite a claw at +z. With three of each, 120
        // degrees apart, they fall midway between the claws.
        return grand
            ? prism
                + Torus(0.4f, 0.03f, 10, 3).Move(0, 0.7f, 0).Paint(Paints.Gold)
                + Masonry.Crystal(0.08f, 0.3f, Rose).Move(0, 0.58f, -0.4f).Around(3)
            : prism;
    }

    private static Shape FrostWeapon(bool grand)
    {
        // Each shard leans about its own foot first and is moved outward after that; the copies
        // then spread like a crown, 60 degrees apart when grand and 90 when plain.
        Shape shards = Masonry
            .Crystal(0.12f, grand ? 0.62f : 0.48f, Ice)
            .Turn(x: 38)
            .Move(0, 0.06f, 0.08f)
            .Around(grand ? 6 : 4);
        Shape flake =
            Extrude(0.09f, 0, Outlines.Star(6, grand ? 0.42f : 0.33f, 0.13f)).Paint(Ice)
            + Sphere(0.12f, 6).Paint(Paints.Blue.Light);
        return Mount(grand)
            + shards
            + Masonry.Crystal(0.12f, 0.6f, Paints.Crystal)
            + flake.Turn(x: -25).Move(0, 0.78f, 0);
    }

    private static Shape StormWeapon(bool grand)
    {
        Shape Coil(float radius, float y) => Torus(radius, 0.05f, 8, 3).Move(0, y, 0).Paint(Paints.Copper).Smooth(130);
        // The centre stays at 0.82 in both sizes, the height of Storm's muzzle, so shots start
        // from the middle of the ball. Move the two together.
        Shape ball = Sphere(grand ? 0.25f : 0.2f).Move(0, 0.82f, 0).Paint(Teal.Light, Color.Hex(0xfdffc4)).Smooth(80);
        Shape mast = Shape.Merge(
            Mount(grand),
            Cylinder(0.08f, 0.7f, 5).Paint(Paints.Steel),
            Coil(0.24f, 0.26f),
            Coil(0.19f, 0.41f),
            Coil(0.14f, 0.55f),
            ball
        );
        // Bends in to z 0.36 at its narrowest, which leaves room for the grand ball's radius of
        // 0.25.
        Shape prong = Tube(
                4,
                (0, 0.12f, 0.24f, 0.05f),
                (0, 0.5f, 0.46f, 0.04f),
                (0, 0.62f, 0.36f, 0.045f),
                (0, 1, 0.42f, 0.006f)
            )
            .Paint(Paints.Gold);
        return grand ? mast + prong.Around(4) : mast;
    }
}
