using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>The enemy: red, purple and sickly green, and each with an outline of its own.</summary>
public static partial class CreepModels
{
    private static Color Yellow => Color.Hex(0xffe94a);
    private static Paint Iron => new(0x4c4f74, 0x9aa2c6);
    private static Paint Lava => new(0xf0481c, 0xffd23c);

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

    /// <summary>A horned beetle under a hard shell.</summary>
    public static Figure Scarab { get; } = new(AssembleScarab);

    /// <summary>All claws and sting.</summary>
    public static Figure Scorpion { get; } = new(AssembleScorpion);

    /// <summary>A bounding hunter with a white-tipped tail.</summary>
    public static Figure Wolf { get; } = new(AssembleWolf);

    /// <summary>A hooded, drifting shroud.</summary>
    public static Figure Wraith { get; } = new(AssembleWraith);

    /// <summary>A slug under a tall, pointed shell.</summary>
    public static Figure Snail { get; } = new(AssembleSnail);

    /// <summary>A striped flyer with a red sting.</summary>
    public static Figure Hornet { get; } = new(AssembleHornet);

    /// <summary>A masked chanter, with a fan of feathers and a staff.</summary>
    public static Figure Shaman { get; } = new(AssembleShaman);

    /// <summary>A hopping mushroom under a wide, spotted cap.</summary>
    public static Figure Toadstool { get; } = new(AssembleToadstool);

    /// <summary>A lit bomb on legs.</summary>
    public static Figure Bomber { get; } = new(AssembleBomber);

    /// <summary>Boulders that are held together by lava.</summary>
    public static Figure Golem { get; } = new(AssembleGolem);

    /// <summary>The desert's mummy king, with a headdress and a crook.</summary>
    public static Figure Tombking { get; } = new(AssembleTombking);

    /// <summary>The giant of the snows, with icicles on its back.</summary>
    public static Figure Yeti { get; } = new(AssembleYeti);

    /// <summary>The volcano's dragon.</summary>
    public static Figure Ashwing { get; } = new(AssembleAshwing);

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

    /// <summary>A point of three triangles, which stands on the origin.</summary>
    private static Shape Spike(float radius, float length) => Lathe(3, (radius, 0), (0, length));

    /// <summary>Pointed at both ends, and widest near the lower one.</summary>
    private static Shape Gem(float radius, float length) => Lathe(4, (0, 0), (radius, length * 0.35f), (0, length));

    /// <summary>An outline in the x-y plane with two faces and no rim: a wing, a feather.</summary>
    private static Shape Plate(params (float X, float Y)[] outline) =>
        Extrude(0.02f, 0, outline).Where(point => MathF.Abs(point.Z) > 0.009f);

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
