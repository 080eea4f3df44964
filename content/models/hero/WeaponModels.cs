/*
 * Builds the hero's weapons as scene objects, and the boomerang also as a bare shape. Each builder
 * merges its parts round a grip at the origin, poses the whole and passes it to Armed, which makes
 * the object and adds the muzzle as a child. The muzzle is given in the space of the posed weapon,
 * so a change to a final turn, scale or move needs a matching change there.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>The weapons that Rida can find: gripped at the origin, shooting along +z from a child "Muzzle".</summary>
public static class WeaponModels
{
    public static SceneObject Longbow()
    {
        // Only the upper half is modelled; the lower one is the same shape with its height scaled
        // by -0.72. The limbs therefore end at about 0.56 and -0.42. Each half carries its own
        // piece of string, which is scaled with it and meets the other at y = 0.
        Shape limb = Shape.Merge(
            Tube(
                    6,
                    (0, 0, 0.01f, 0.036f),
                    (0, 0.16f, 0, 0.04f),
                    (0, 0.33f, -0.06f, 0.034f),
                    (0, 0.47f, -0.17f, 0.026f),
                    (0, 0.54f, -0.18f, 0.022f),
                    (0, 0.59f, -0.13f, 0.012f)
                )
                .Paint(Paints.Copper.Dark.Mix(Paints.Wood.Dark, 0.6f), Paints.Wood.Light)
                .Smooth(),
            Cylinder(0.052f, 0.09f, 7, 0.012f).Move(0, -0.01f, 0.008f).Paint(Paints.Red.Middle).Smooth(),
            Cylinder(0.045f, 0.025f, 6).Turn(x: -22).Move(0, 0.27f, -0.038f).Paint(Paints.Cream),
            Cord((0, 0, -0.19f), (0, 0.5f, -0.19f))
        );
        Shape arrow = ShotModels.Arrow().Scale(0.55f).Move(0.04f, 0.06f, 0.26f);
        return Armed("Longbow", limb.Scale(1, 0.95f, 1) + limb.Scale(1, -0.72f, 1) + arrow, new(0, 0.05f, 0.2f));
    }

    public static SceneObject Crossbow()
    {
        // The half of the bow on the +x side. Its cord ends at x = 0, so that Pair joins both
        // halves into one string, drawn back to a point.
        Shape wing = Shape.Merge(
            Tube(
                    5,
                    (0, 0, 0.3f, 0.045f),
                    (0.13f, 0, 0.28f, 0.045f),
                    (0.24f, 0, 0.21f, 0.032f),
                    (0.3f, 0, 0.12f, 0.018f)
                )
                .Paint(Paints.Blue.Light, Paints.Crystal.Light)
                .Smooth(),
            Sphere(0.036f, 6).Move(0.3f, 0, 0.12f).Paint(Paints.Gold).Smooth(),
            Cord((0.3f, 0.01f, 0.12f), (0, 0.04f, 0))
        );
        Shape crossbow = Shape.Merge(
            wing.Pair(),
            Box(0.07f, 0.07f, 0.44f, 0.015f).Move(0, 0, 0.12f).Paint(Paints.Wood),
            Box(0.08f, 0.12f, 0.15f, 0.025f).Turn(x: -18).Move(0, -0.035f, -0.11f).Paint(Paints.Wood),
            Box(0.095f, 0.095f, 0.05f, 0.012f).Move(0, 0, 0.01f).Paint(Paints.Gold),
            ShotModels.Bolt(Paints.Crystal).Scale(0.42f).Move(0, 0.055f, 0.45f)
        );
        // The pose takes the bolt's place from (0, 0.055, 0.45) to about (-0.02, 0.09, 0.37),
        // which is why the muzzle lies near there.
        return Armed("Crossbow", crossbow.Scale(0.82f).Turn(z: 30).Move(0, 0.05f, 0), new(0, 0.1f, 0.35f));
    }

    public static SceneObject Staff()
    {
        Shape prong = Tube(5, (0.02f, 0.5f, 0, 0.034f), (0.1f, 0.55f, 0, 0.03f), (0.125f, 0.67f, 0, 0.006f));
        Shape tongue = Tube(5, (0, 0.6f, 0, 0.05f), (0.035f, 0.72f, 0, 0.055f), (0.06f, 0.82f, 0, 0.004f));
        Shape staff = Shape.Merge(
            Cylinder(0.026f, 0.8f, 6, 0.01f).Move(0, -0.28f, 0).Paint(Paints.Wood).Smooth(),
            Cylinder(0.038f, 0.2f, 6, 0.01f).Move(0, -0.09f, 0).Paint(Paints.Red).Smooth(),
            Lathe(6, (0.026f, 0.42f), (0.06f, 0.52f), (0, 0.52f)).Paint(Paints.Gold),
            prong.Around(4).Paint(Paints.Gold),
            Sphere(0.085f).Move(0, 0.62f, 0).Paint(Paints.Red).Smooth(),
            (tongue.Around(3) + tongue.Scale(0.9f, 1.14f, 0.9f).Move(-0.04f, 0, 0)).Paint(Hues.Fire).Smooth(80)
        );
        SceneObject embers = Sparks
            .Rising("fx_dot", rate: 7, radius: 0.06f, size: 0.06f, Hues.Fire.Light, Hues.Fire.Dark)
            .InWorld("Embers");

        // It leans away from her, or its head would stand in hers.
        const float Lean = 14;
        // The turn that tilts the staff also carries this point, 0.66 up the shaft, to about
        // (-0.16, 0.64, 0), so that muzzle and embers stay in the flame.
        Vector3 flame = Quaternion.FromEuler(0, 0, Lean) * new Vector3(0, 0.66f, 0);
        return Armed("Staff", staff.Turn(z: Lean), flame).With(embers.Placed(flame, scale: 0.6f));
    }

    /// <summary>
    /// The move brings a point near the left tip to the origin. It must come first, because the
    /// scale and the turns then leave that grip where it is.
    /// </summary>
    public static SceneObject HeldBoomerang() =>
        Armed(
            "Boomerang",
            Boomerang().Move(0.25f, 0.14f, 0).Scale(0.72f).Turn(z: 18).Turn(y: -110),
            new(0, 0.2f, 0.1f)
        );

    /// <summary>Flat in x and y about the origin, with its elbow up.</summary>
    public static Shape Boomerang()
    {
        (float, float)[] outline = Outlines.Symmetric(
            (0, 0.19f),
            (0.1f, 0.16f),
            (0.21f, 0.04f),
            (0.3f, -0.13f),
            (0.28f, -0.19f),
            (0.22f, -0.18f),
            (0.11f, -0.03f),
            (0, 0.03f)
        );
        // Thicker than the blade's 0.05, so that it stands out from the surface instead of lying
        // level with it.
        Shape moon = Extrude(
            0.066f,
            0,
            (0.02f, 0.16f),
            (-0.03f, 0.15f),
            (-0.055f, 0.11f),
            (-0.03f, 0.065f),
            (0.02f, 0.055f),
            (0.05f, 0.085f),
            (0.01f, 0.085f),
            (-0.008f, 0.12f)
        );
        return Shape.Merge(
            Extrude(0.05f, 0.018f, outline).Paint(Paints.Steel.Middle, Color.White),
            Box(0.125f, 0.05f, 0.06f, 0.012f).Turn(z: 35).Move(0.18f, -0.025f, 0).Paint(Paints.Blue).Pair(),
            moon.Paint(Paints.Gold)
        );
    }

    private static Shape Cord((float X, float Y, float Z) from, (float X, float Y, float Z) to) =>
        Tube(3, (from.X, from.Y, from.Z, 0.008f), (to.X, to.Y, to.Z, 0.008f)).Paint(Paints.Cream.Light);

    private static SceneObject Armed(string name, Shape shape, Vector3 muzzle) =>
        shape.ToObject(name).With(new SceneObject("Muzzle").Placed(muzzle));
}
