using static Keep.Content.Shapes;

namespace Keep.Content;

// The stretches that borders are put together from. Their edges are rows of rocks, which overlap and so leave no seam.
internal sealed partial class Borders
{
    private const float WaterLevel = -0.9f;
    private const float TreeSpacing = 2;

    /// <summary>Deeper in the woods, only other trees would catch a tree's shadow.</summary>
    private const float ShadowDepth = 7;

    private readonly Dictionary<float, Mesh[]> m_Crags = [];

    /// <summary>The rings of foam and shallows round a rock of radius 1.</summary>
    private Mesh Surf =>
        field ??= (Disc(1.22f, 0.04f).Paint(theme.Foam) + Disc(1.9f, 0.02f).Paint(theme.Water.Light)).ToMesh();

    private Mesh[] Boulders =>
        field ??= [
            .. Enumerable
                .Range(0, 3)
                .Select(seed =>
                    Lathe(6, (1.1f, -1.2f), (0.95f, 0.3f), (0.55f, 0.95f), (0, 1.1f))
                        .Jitter(0.14f, seed)
                        .Paint(theme.Cliffs)
                        .Mottle(0.05f, seed)
                        .ToMesh("Boulder")
                ),
        ];

    private Mesh Ripple => field ??= Disc(0.5f, 0.01f).Scale(1, 1, 0.1f).Paint(theme.Water.Light).ToMesh();

    private static Shape Disc(float radius, float y) => Lathe(9, (radius, y), (0, y));

    /// <summary>Cliffs with boulders at their foot, and woods on top.</summary>
    private SceneObject Highland(int seed, float height, float depth)
    {
        const float Brink = 2.9f;
        var land = new Planting(seed);
        for (float z = 0; z < Stretch; z += Stretch / 6)
        {
            land.Lay(
                Crag(land, height + 0.06f),
                new(Brink + land.Between(-0.4f, 0.1f), land.Between(0, 0.3f), z),
                land.Between(0, 360)
            );
            Vector3 foot = new(land.Between(1.4f, 2), land.Between(-0.5f, 0.1f), z + 0.6f);
            land.Put(Boulders, foot, castsShadow: false);
            land.Lay(Surf, foot with { Y = WaterLevel });
            land.Put(theme.Cover, new(Brink + land.Between(0.5f, 2), height, z), castsShadow: false);
        }

        // The colours' noise must not change along the ends, where the next stretch meets this one.
        Shape top = Sheet(depth - Brink, Stretch, 4, 4)
            .Move((depth + Brink) / 2, height, Stretch / 2)
            .Paint(point =>
                theme.GroundAt(point with { Z = point.Z % Stretch }, seed: 0).Mix(theme.Ground.Dark, point.X / 9)
            );
        land.Lay(top.ToMesh(), Vector3.Zero);

        for (float x = Brink + 0.2f; x < depth; x += TreeSpacing)
        {
            for (float z = 0; z < Stretch; z += TreeSpacing)
            {
                Vector2 at = land.Somewhere(new Rect(x, z, 1, 1.5f));
                if (land.Between(0, 1) < 0.85f)
                    land.Put(theme.Trees, new(at.X, height, at.Y), size: 1 + x / 45, castsShadow: x < ShadowDepth);
            }
        }
        return land.Merged("Highland");
    }

    /// <summary>Low rocks along the ground's edge, standing in the water.</summary>
    private Planting Bank(int seed, float length)
    {
        var bank = new Planting(seed);
        int count = Maths.Ceiling(length / 1.15f);
        for (int i = 0; i < count; i++)
        {
            Vector3 at = new(Verge + bank.Between(-0.45f, 0.25f), bank.Between(0, 0.2f), length * i / count);
            Skerry(bank, at, size: bank.Between(1, 1.15f));
            if (bank.Between(0, 1) < 0.3f)
                bank.Put(theme.Decorations, at + Vector3.Up * 0.04f);
            else
                bank.Put(theme.Cover, at + Vector3.Up * 0.04f, castsShadow: false);
        }
        return bank;
    }

    /// <summary>Open water with an islet in it.</summary>
    private SceneObject Lake(int seed, float depth)
    {
        var lake = new Planting(seed + 100);
        // A little longer than its stretch, so that no crack opens between two of them.
        lake.Lay(
            Sheet(depth, Stretch + 0.1f).Paint(theme.Water.Dark).ToMesh(),
            new(depth / 2, WaterLevel, Stretch / 2)
        );

        Vector3 Afloat(float from, float to) =>
            new(lake.Between(from, to), WaterLevel, lake.Between(0.5f, Stretch - 0.5f));
        for (int i = 0; i < 3; i++)
            lake.Put(theme.Flotsam, Afloat(3.8f, 5.5f) + Vector3.Up * 0.03f, castsShadow: false);
        for (int i = 0; i < 9; i++)
            lake.Lay(Ripple, Afloat(4, depth), yaw: depth == NearDepth ? 90 : 0, lake.Between(0.6f, 1.4f));

        Vector3 islet = Afloat(6.5f, 8.5f) with { Y = -0.35f };
        Skerry(lake, islet, size: 1);
        Skerry(lake, islet + new Vector3(0.5f, -0.25f, 1), size: 0.6f);
        lake.Put(seed % 2 == 0 ? theme.Trees : theme.Decorations, islet, size: 0.85f);
        return lake.Merged("Lake");
    }

    private void Skerry(Planting into, Vector3 top, float size)
    {
        float yaw = into.Between(0, 360);
        into.Lay(Crag(into, 0.04f), top, yaw, size);
        into.Lay(Surf, top with { Y = WaterLevel }, yaw, size);
    }

    /// <summary>A column of rock of about radius 1 with a cap of turf, from under the water up to a height.</summary>
    private Mesh Crag(Planting chance, float height)
    {
        if (!m_Crags.TryGetValue(height, out Mesh[]? kinds))
            m_Crags[height] = kinds = [.. Enumerable.Range(0, 3).Select(Make)];
        return kinds[(int)chance.Between(0, kinds.Length - 0.01f)];

        Mesh Make(int seed)
        {
            const float Foot = -1.4f;
            Shape rock = Lathe(
                    6,
                    (1.12f + 0.2f * height, Foot),
                    (1 + 0.12f * height, (Foot + 2 * height) / 3 - 0.1f),
                    (0.9f, height - 0.12f)
                )
                .Paint(theme.Cliffs)
                .Mottle(0.05f, seed);
            Shape turf = Lathe(6, (1, height - 0.2f), (0.92f, height), (0, height))
                .Paint(theme.Ground.Dark, theme.Ground.At(0.5f + 0.15f * seed));
            return (rock + turf)
                .Warp(point =>
                    point
                    + 0.13f * new Vector3(Noise.Patches(point, 0.8f, seed), 0, Noise.Patches(point, 0.8f, seed + 7))
                )
                .ToMesh("Crag");
        }
    }
}
