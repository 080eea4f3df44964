/*
 * Assembles the hero's rigged model from the shapes of her body, limbs, clothes and head, and
 * makes scene objects from it. Assemble is handed to s_Figure, which supplies both Model and the
 * object that Build completes with a skin and anchors. Shapes and joints are given in the model's
 * space at rest, limbs for the right side only. Headwear and Garment fit equipment to her, so they
 * depend on the bone names and heights used in Assemble.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>Rida, the hero: a young archer in blue and gold, about 1.5 tall and facing +z.</summary>
public static partial class RidaModel
{
    /// <summary>
    /// RigBuilder.Pair makes this name from "Hand" and the side, so the two must be renamed
    /// together.
    /// </summary>
    public const string WeaponBone = "HandL";
    public const string HelmetBone = "Head";

    /// <summary>The skin with her circlet and her hair tied high, neither of which fits under a helmet.</summary>
    public const string Bareheaded = "Bareheaded";

    /// <summary>The skin with her hair in a low braid.</summary>
    public const string Helmeted = "Helmeted";

    /// <summary>
    /// The height of the Head bone's pivot. Headwear subtracts it again, which leaves a helmet's
    /// middle 1.09 - 0.8 = 0.29 above that bone.
    /// </summary>
    private const float NeckHeight = 0.8f;

    private static readonly Figure s_Figure = new(Assemble);

    public static RigModel Model => s_Figure.Model;

    /// <summary>Rida with her animator, and with a child named after each bone that equipment hangs on.</summary>
    public static SceneObject Build()
    {
        SceneObject rida = s_Figure.Build();
        Rig rig = rida.Require<Rig>();
        rig.Skin = Bareheaded;
        rig.Anchor(WeaponBone);
        rig.Anchor(HelmetBone);
        return rida;
    }

    /// <summary>Fits what was modelled round a ball at the origin, as her head is, to hang on the helmet's bone.</summary>
    internal static SceneObject Headwear(Shape helmet) => OnNeck(helmet).Move(0, -NeckHeight, 0).ToObject("Helmet");

    /// <summary>A garment that moves with her body and her arms. The sleeve is the right one.</summary>
    internal static SceneObject Garment(Shape body, Shape sleeve)
    {
        // The bones are looked up in her finished model, so that the garment's facets carry the
        // same bone numbers as her own mesh.
        Shape whole = Shape.Merge(
            body.OnBone(Model.BoneNamed("Body")),
            sleeve.OnBone(Model.BoneNamed("ArmR")),
            sleeve.Mirror().OnBone(Model.BoneNamed("ArmL"))
        );
        return new SceneObject("Armour").With(new RigView { Mesh = whole.ToMesh("Armour") });
    }

    /// <summary>
    /// Order matters: a parent must be added before its children, or IndexOf throws, and Solid
    /// attaches to the bone added last. Shapes without a skin go into every mesh, while the circlet
    /// and the ponytail show only in Bareheaded and the braid only in Helmeted. The first piece of
    /// the cape runs on to 0.56 though the tail hinges at 0.5, and this overlap covers the joint
    /// when it bends.
    /// </summary>
    private static RigModel Assemble() =>
        new RigBuilder("Rida")
            .Bone("Root", null)
            .Pair("Leg", "Root", new(0.1f, 0.38f, 0), Leg())
            .Bone("Body", "Root", new(0, 0.42f, 0), Tunic(), Quiver())
            .Bone("Cape", "Body", new(0, 0.78f, -0.13f), Cape(0, 0.56f))
            .Bone("CapeTail", "Cape", CapeAt(0, 0.5f), Cape(0.5f, 0.9f), Cape(0.9f, 1).Paint(Paints.Gold.Middle))
            .Pair("Arm", "Body", new(0.2f, 0.72f, 0), Arm())
            .Pair("Hand", "Arm", new(0.3f, 0.45f, 0.02f), Hand())
            .Bone("Head", "Body", new(0, NeckHeight, 0), OnNeck(Face() + Hair()))
            .Solid(OnNeck(Circlet()), Bareheaded)
            .Bone("Eyes", "Head", new(0, 1.03f, 0.3f), OnNeck(Eye(1) + Eye(-1)))
            .Bone("Mouth", "Head", new(0, 0.94f, 0.3f), OnNeck(Mouth()))
            .Bone("Ponytail", "Head", new(0, 1.36f, -0.27f))
            .Solid(Ponytail(), Bareheaded)
            .Solid(Braid(), Helmeted)
            .Build(RidaClips.Idle, RidaClips.Move, RidaClips.Attack, RidaClips.Hit, RidaClips.Destroyed);

    private static Shape Leg() =>
        Shape
            .Merge(
                Lathe(6, (0.06f, 0.18f), (0.078f, 0.42f)).Paint(Paints.Navy).Smooth(),
                Lathe(8, (0.072f, 0.05f), (0.078f, 0.18f)).Paint(Paints.Leather).Smooth(),
                Lathe(8, (0.075f, 0.16f), (0.094f, 0.17f), (0.1f, 0.225f), (0, 0.225f)).Paint(Paints.Gold),
                Box(0.16f, 0.11f, 0.25f, 0.04f).Move(0, 0.055f, 0.035f).Paint(Paints.Leather).Smooth()
            )
            .Move(0.105f, 0, 0);

    /// <summary>
    /// The flattening to 0.88 comes last, so that the buckle and the star follow the cloth: placed
    /// at z = 0.19, they end up at about 0.167.
    /// </summary>
    private static Shape Tunic() =>
        Shape
            .Merge(
                Lathe(10, (0.25f, 0.34f), (0.18f, 0.49f), (0.2f, 0.64f), (0.17f, 0.75f), (0, 0.8f))
                    .Paint(Paints.Blue)
                    .Smooth(),
                Lathe(10, (0, 0.33f), (0.268f, 0.3f), (0.25f, 0.352f)).Paint(Paints.Gold).Smooth(),
                Cylinder(0.198f, 0.06f, 10).Move(0, 0.46f, 0).Paint(Paints.Leather),
                Box(0.1f, 0.085f, 0.04f, 0.015f).Move(0, 0.49f, 0.19f).Paint(Paints.Gold),
                Extrude(0.04f, 0.012f, Outlines.Star(4, 0.075f, 0.03f)).Move(0, 0.625f, 0.19f).Paint(Paints.Gold),
                Torus(0.15f, 0.055f, 10, 5).Turn(x: 8).Move(0, 0.765f, 0).Paint(Paints.Cream).Smooth(80)
            )
            .Scale(1, 1, 0.88f);

    private static Shape Arm() =>
        Tube(6, (0.19f, 0.72f, 0, 0.062f), (0.26f, 0.58f, 0, 0.055f)).Paint(Paints.Cream).Smooth()
        + Tube(6, (0.255f, 0.59f, 0, 0.058f), (0.29f, 0.48f, 0.015f, 0.068f)).Paint(Paints.Leather).Smooth()
        + (Dome(0.105f).Paint(Paints.Blue) + Torus(0.1f, 0.022f, 8).Paint(Paints.Gold))
            .Smooth()
            .Turn(z: -35)
            .Move(0.22f, 0.68f, 0);

    private static Shape Hand() => Sphere(0.066f, 7).Move(0.3f, 0.45f, 0.02f).Paint(Paints.Skin).Smooth(80);

    private static Shape Quiver()
    {
        Shape arrow =
            Cylinder(0.01f, 0.12f, 4).Paint(Paints.Wood)
            + Lathe(4, (0, 0.07f), (0.036f, 0.12f), (0.03f, 0.19f), (0, 0.17f)).Paint(Paints.Cream);
        return Shape
            .Merge(
                Cylinder(0.06f, 0.3f, 6, 0.02f).Taper(1.25f).Paint(Paints.Leather).Smooth(),
                Cylinder(0.084f, 0.04f, 6).Move(0, 0.27f, 0).Paint(Paints.Gold),
                arrow.Turn(x: 9).Move(0, 0.28f, 0.03f).Around(3)
            )
            .Turn(-38, -45, 0)
            .Move(0.19f, 0.24f, 0.04f)
            .Turn(y: -8);
    }

    /// <summary>A point of the cape: across from -1 to 1, down from 0 to 1.</summary>
    private static Vector3 CapeAt(float across, float down)
    {
        // There are no folds at the shoulders, and they deepen to 0.03 at the hem. The cosine
        // peaks in the middle and two thirds out, and dips one third out and at the edges.
        float fold = 0.03f * down * MathF.Cos(across * 3 * MathF.PI);
        // Brings the edges forward round her: at the hem the middle lies at z = -0.32 and the
        // edges at -0.25.
        float curl = across * across * 0.13f;
        return new Vector3(across * (0.18f + 0.2f * down), 0.79f - 0.6f * down, curl + fold - 0.18f - 0.17f * down);
    }

    private static Shape Cape(float from, float to)
    {
        // The sheet runs from -0.5 to 0.5 in z, so adding a half gives the 0 to 1 that is mixed
        // between from and to.
        Shape lining = Sheet(2, 1, 6, to - from > 0.2f ? 2 : 1)
            .Warp(point => CapeAt(point.X, Maths.Mix(from, to, point.Z + 0.5f)))
            .Smooth();
        return lining.Paint(Paints.Navy.Light)
            + lining.InsideOut().Paint(point => Paints.Blue.At(Maths.Fraction(0.2f, 0.9f, point.Y)));
    }
}
