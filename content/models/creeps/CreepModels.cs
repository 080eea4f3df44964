using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>The enemy: red, purple and sickly green, and each with an outline of its own.</summary>
public static partial class CreepModels
{
    private static Color Yellow => Color.Hex(0xffe94a);
    private static Paint Iron => new(0x4c4f74, 0x9aa2c6);

    /// <summary>A horned red foot soldier with a fork.</summary>
    public static Figure Imp { get; } = new(AssembleImp);

    /// <summary>A big-eared, hooded runner.</summary>
    public static Figure Goblin { get; } = new(AssembleGoblin);

    /// <summary>A brute behind a helmet and a shield.</summary>
    public static Figure Ironhide { get; } = new(AssembleIronhide);

    public static Figure Bat { get; } = new(AssembleBat);

    /// <summary>A hopping slime, with its offspring already budding from it.</summary>
    public static Figure Ooze { get; } = new(AssembleOoze);

    public static Figure Oozeling { get; } = new(AssembleOozeling);

    /// <summary>The crowned ogre who leads them.</summary>
    public static Figure Warlord { get; } = new(AssembleWarlord);

    /// <summary>Two stubby legs, a body and two arms, sized by the height of the shoulders. The head is the caller's.</summary>
    private static RigBuilder Biped(
        string name,
        float height,
        float girth,
        Paint skin,
        Shape clothes,
        Shape inRightHand,
        Shape? inLeftHand = null
    )
    {
        float hip = height * 0.38f;
        var shoulder = new Vector3(girth * 0.85f, height * 0.88f, 0);
        var hand = new Vector3(girth * 1.5f, height * 0.5f, girth * 0.35f);
        Shape arm = Tube(4, (shoulder.X, shoulder.Y, 0, girth * 0.26f), (hand.X, hand.Y, hand.Z, girth * 0.36f))
            .Paint(skin)
            .Smooth(100);
        Shape leg = Lathe(4, (girth * 0.52f, 0), (girth * 0.3f, hip * 1.2f))
            .Scale(0.9f, 1, 1.3f)
            .Move(girth * 0.5f, 0, 0.02f)
            .Paint(skin.Dark)
            .Smooth(100);
        Shape trunk = Lathe(
                6,
                (0, hip * 0.75f),
                (girth, hip),
                (girth * 1.05f, height * 0.7f),
                (girth * 0.55f, height * 1.05f)
            )
            .Paint(skin)
            .Smooth(80);

        return new RigBuilder(name)
            .Bone("Root", null)
            .Pair("Leg", "Root", new(girth * 0.5f, hip, 0), leg)
            .Bone("Body", "Root", new(0, hip, 0), trunk, clothes)
            .Bone("ArmR", "Body", shoulder, arm, inRightHand.Move(hand))
            .Bone(
                "ArmL",
                "Body",
                shoulder with
                {
                    X = -shoulder.X,
                },
                arm.Mirror(),
                (inLeftHand ?? Shape.Empty).Move(hand with { X = -hand.X })
            );
    }

    private static Shape Kilt(float radius, float top, float length, Paint paint) =>
        Lathe(6, (radius * 1.15f, top - length), (radius, top)).Paint(paint);

    private static Shape Horn(float length, float thickness) =>
        Tube(
                4,
                (0, 0, 0, thickness),
                (0, length * 0.15f, length * 0.55f, thickness * 0.8f),
                (0, length * 0.75f, length, 0.01f)
            )
            .Paint(Paints.Cream)
            .Smooth(100);
}
