/*
 * Models for the towers without a weapon of their own. Quake, Beacon and Mint shape an ornament
 * and pass it to OnTower, which sets it on a level 2 tower in place of a weapon; Mine and Wall
 * stand on the ground and become objects directly, with no turret or muzzle. Each read of a
 * property makes new shapes and meshes, so a caller that needs a model repeatedly should keep the
 * result.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>The towers that do not shoot. Each is built anew when it is asked for.</summary>
public static class WorkModels
{
    /// <summary>A great war drum with its two beaters.</summary>
    public static SceneObject Quake
    {
        get
        {
            // The gold head's underside is at 0.78 - 0.11 = 0.67, a little above the drum skin at
            // 0.63, so the beaters hover over it.
            Shape beater =
                Tube(4, (0.62f, 0.95f, -0.1f, 0.03f), (0.2f, 0.8f, 0, 0.03f)).Paint(Paints.Wood)
                + Sphere(0.11f, 6).Move(0.2f, 0.78f, 0).Paint(Paints.Gold).Smooth();
            // The red shell is open at the top, and the cream disc closes it. The gold hoop at the
            // same height covers the seam.
            Shape drum = Shape.Merge(
                Lathe(10, (0.4f, 0.05f), (0.54f, 0.32f), (0.47f, 0.6f)).Paint(Paints.Red).Smooth(),
                Cylinder(0.46f, 0.03f, 10).Move(0, 0.6f, 0).Paint(Paints.Cream.Light),
                Torus(0.48f, 0.05f, 10).Move(0, 0.6f, 0).Paint(Paints.Gold),
                Torus(0.43f, 0.05f, 10).Move(0, 0.08f, 0).Paint(Paints.Gold),
                beater.Pair()
            );
            return OnTower(nameof(Quake), Paints.Red, drum);
        }
    }

    /// <summary>A golden brazier with a tall flame.</summary>
    public static SceneObject Beacon
    {
        get
        {
            // A single flame shape serves twice: enlarged to 0.8 high in the centre, and at its
            // own size for the five that lean outward around it.
            Shape tongue = Lathe(5, (0.05f, 0), (0.15f, 0.16f), (0, 0.5f)).Paint(Hues.Fire);
            // The bowl's profile turns back down from its rim at 0.7 to 0.62 on the axis. The
            // flames start at 0.58 and 0.6, below that surface, so their open lower ends are
            // hidden.
            Shape brazier = Shape.Merge(
                TowerModels.Mount(grand: false),
                Lathe(8, (0.1f, 0.1f), (0.09f, 0.36f), (0.36f, 0.52f), (0.42f, 0.7f), (0, 0.62f)).Paint(Paints.Gold),
                tongue.Scale(1.6f).Move(0, 0.58f, 0),
                tongue.Turn(x: 18).Move(0, 0.6f, 0.2f).Around(5)
            );
            SceneObject embers = Sparks.Above(
                1.9f,
                Sparks.Rising("fx_flame", 7, 0.2f, 0.45f, Hues.Fire.Light, Hues.Fire.Dark)
            );
            // The embers hang on the tower itself, not on the turret, so the turret's scale and
            // turn don't reach them. In the tower's space the tall flame spans about 1.45 to 2.2:
            // 0.9 + 0.94 * 0.58 up to 0.9 + 0.94 * 1.38.
            return OnTower(nameof(Beacon), Paints.Purple, brazier).With(embers);
        }
    }

    /// <summary>A huge coin that stands among stacks of small ones.</summary>
    public static SceneObject Mint
    {
        get
        {
            // Lowering the disc by half its thickness centres it, so that it turns upright about
            // its middle. The star is 0.2 thick against the coin's 0.14 and so stands out from it.
            Shape coin =
                Cylinder(0.42f, 0.14f, 12, bevel: 0.03f).Move(0, -0.07f, 0).Turn(x: 90).Paint(Paints.Gold)
                + Extrude(0.2f, 0, Outlines.Star(5, 0.28f, 0.13f)).Paint(Paints.Cream.Light);
            Shape stack = Cylinder(0.13f, 0.26f, 7, bevel: 0.02f).Move(0, 0, 0.3f).Paint(Paints.Gold);
            // Leaning back by 25 degrees and raised to 0.62, the coin reaches down to about 0.2,
            // just below the tops of the stacks at 0.26.
            return OnTower(nameof(Mint), Paints.Leaves, stack.Around(5) + coin.Turn(x: -25).Move(0, 0.62f, 0));
        }
    }

    /// <summary>A spiked bomb, half sunk into the ground.</summary>
    public static SceneObject Mine =>
        Shape
            .Merge(
                Cylinder(0.48f, 0.05f, 10).Paint(Paints.Leather),
                Dome(0.38f, 10).Scale(1, 0.7f, 1).Paint(Paints.Navy).Smooth(),
                Cone(0.07f, 0.2f, 5).Turn(x: 55).Move(0, 0.13f, 0.28f).Around(6).Paint(Paints.Steel),
                Cylinder(0.12f, 0.08f, 8, bevel: 0.02f).Move(0, 0.24f, 0).Paint(Paints.Red)
            )
            .ToObject(nameof(Mine));

    /// <summary>A square block of masonry with a merlon on each corner.</summary>
    public static SceneObject Wall =>
        Shape
            .Merge(
                Box(1.3f, 0.2f, 1.3f, 0.04f).Move(0, 0.1f, 0).Paint(Paints.Stone.Dark),
                Box(1.14f, 0.4f, 1.14f, 0.04f).Move(0, 0.36f, 0).Paint(Paints.Stone),
                Box(0.7f, 0.04f, 0.7f).Move(0, 0.57f, 0).Paint(Paints.Blue.Middle),
                Box(0.38f, 0.28f, 0.38f, 0.04f).Move(0.43f, 0.66f, 0.43f).Around(4).Paint(Paints.Stone)
            )
            .Mottle(0.04f)
            .ToObject(nameof(Wall));

    /// <summary>
    /// The weapon function ignores its flag, since level 2 asks only for the plain form. At that
    /// level the turret sits at 0.42 + 0.24 * 2 = 0.9 with scale 0.94, so ornaments come out
    /// slightly smaller than drawn. The zero vector leaves the muzzle at the turret's origin.
    /// </summary>
    private static SceneObject OnTower(string name, Paint cloth, Shape top) =>
        new TowerModel(name, cloth, Vector3.Zero, _ => top).Build(level: 2);
}
