using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>
/// One family of towers at its five levels. The body grows from a timber stand to a gilded keep with corner turrets; the
/// weapon on top tells the family, and is replaced by a grander one at level 4.
/// </summary>
/// <param name="cloth">The family's colour, on its banners and roofs.</param>
/// <param name="muzzle">Where shots leave the weapon, in the weapon's own space.</param>
/// <param name="weapon">Builds the plain or the grand weapon, standing on the origin and aiming along +z.</param>
public sealed class TowerModel(string name, Paint cloth, Vector3 muzzle, Func<bool, Shape> weapon)
{
    public const int Levels = 5;

    // Shared between levels, so that a field of towers takes few draw calls.
    private readonly Lazy<Mesh>[] m_Weapons =
    [
        new(() => weapon(false).UnseenFrom(Vector3.Down, 35).ToMesh(name)),
        new(() => weapon(true).UnseenFrom(Vector3.Down, 35).ToMesh(name)),
    ];

    /// <summary>The tower at a level from 1, with its front toward -z, a child "Turret" to aim and below that a "Muzzle".</summary>
    public SceneObject Build(int level)
    {
        float height = 0.42f + 0.24f * level;
        SceneObject turret = new SceneObject("Turret")
            .With(new MeshView { Mesh = m_Weapons[level >= 4 ? 1 : 0].Value })
            .With(new SceneObject("Muzzle").Placed(muzzle))
            .Placed(new(0, height, 0), new(0, 150, 0), scale: 0.8f + 0.07f * level);

        // The battle's camera never turns, so it sees neither the back of a tower nor its underside.
        return Body(level, height).Turn(y: 180).UnseenFrom(new(0, -1, 1), 60).ToObject($"{name} {level}").With(turret);
    }

    private Shape Body(int level, float height) => level == 1 ? Stand(height) : Keep(level, height);

    private Shape Stand(float height) =>
        Shape.Merge(
            Cylinder(0.66f, 0.1f).Paint(Paints.Stone).Mottle(0.05f),
            Tube(4, (0.36f, 0.05f, 0.36f, 0.085f), (0.29f, height + 0.1f, 0.29f, 0.07f)).Around(4).Paint(Paints.Wood),
            Box(0.72f, 0.07f, 0.05f).Turn(z: 24).Move(0, height * 0.45f, 0.35f).Around(4).Paint(Paints.Leather),
            Box(0.9f, 0.11f, 0.9f, 0.03f).Move(0, height - 0.055f, 0).Paint(Paints.Wood),
            Masonry.Banner(0.42f, cloth).Move(0, height - 0.03f, 0.46f)
        );

    private Shape Keep(int level, float height)
    {
        float radius = 0.44f + 0.03f * level;
        Shape body =
            Masonry.Drum(radius, height, level == 2 ? Paints.Stone : Paints.Sandstone)
            + Cylinder(radius - 0.1f, 0.02f).Move(0, height, 0).Paint(cloth.Middle)
            + Masonry.Battlements(
                radius - 0.03f,
                height,
                8,
                level == 5 ? Paints.Gold
                    : level == 2 ? Paints.Wood
                    : Paints.Sandstone
            );

        Shape banner = Masonry.Banner(0.3f + 0.07f * level, cloth).Move(0, height - 0.08f, radius + 0.03f);
        body +=
            level == 2 ? banner : banner.Turn(y: 45).Pair() + Masonry.Door(0.28f, 0.5f).Move(0, 0.08f, radius - 0.06f);
        if (level >= 4)
            body +=
                Masonry.Band(radius + 0.08f, height - 0.09f, Paints.Gold)
                + CornerTurret(level).Move(0, 0, radius + 0.12f).Turn(y: 82).Pair();
        if (level == 5)
            body +=
                Masonry.Band(radius + 0.11f, 0.17f, Paints.Gold)
                + CornerTurret(level).Move(0, 0, radius + 0.26f).Scale(1, 1.55f, 1).Turn(y: 122).Pair();
        return body;
    }

    private Shape CornerTurret(int level)
    {
        float height = level == 5 ? 1.05f : 0.62f;
        return Lathe(6, (0.23f, 0), (0.18f, height)).Paint(Paints.Sandstone)
            + Masonry.Roof(0.28f, 0.5f, cloth, 6).Move(0, height, 0);
    }
}
