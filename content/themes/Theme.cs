using DIRida;

namespace Keep.Content;

/// <summary>The look of a land: its colours, its light and what grows there. Roads and borders are made from these.</summary>
public abstract class Theme
{
    private const float ShadowDistance = 44;

    public static IReadOnlyList<Theme> All { get; } =
    [new Meadow(), new Desert(), new Snow(), new Swamp(), new Volcano()];

    /// <summary>What level files call it.</summary>
    public string Name => GetType().Name;

    /// <summary>What the table "LevelReward" calls it.</summary>
    public abstract int Number { get; }

    public abstract Paint Ground { get; }
    public abstract Paint Road { get; }

    /// <summary>The stones in the road.</summary>
    public abstract Paint Paving { get; }

    public abstract Paint Cliffs { get; }

    /// <summary>From the deep to the shallows.</summary>
    public abstract Paint Water { get; }

    public virtual Color Foam => Color.Hex(0xeafcff);

    // The far side is always cliffs, and the near side water, which hides nothing.
    public virtual bool HasWaterOnLeft => true;
    public virtual bool HasWaterOnRight => false;

    /// <summary>The woods around the field. A few hundred are drawn, so keep them to about 60 triangles on average.</summary>
    public Mesh[] Trees => field ??= Meshes(MakeTrees());

    /// <summary>Knee-high things, at most 0.8 from their middle, for the open field and the foot of the cliffs.</summary>
    public Mesh[] Decorations => field ??= Meshes(MakeDecorations());

    /// <summary>Tiny things that are strewn all over the ground.</summary>
    public Mesh[] Cover => field ??= Meshes(MakeCover());

    /// <summary>What lies on the water.</summary>
    public Mesh[] Flotsam => field ??= Meshes(MakeFlotsam());

    public Color GroundAt(Vector3 point, int seed) =>
        Ground.At(0.58f + 0.36f * Noise.Patches(point, 3.6f, seed) + 0.16f * Noise.Patches(point, 1.3f, seed + 1));

    /// <summary>From behind the player's left shoulder.</summary>
    public SceneObject Sunlight() => new SceneObject("Sun").With(MakeSun()).Placed(Vector3.Zero, new(50, 48, 0));

    public ThemeAssets BuildAssets()
    {
        var roads = new RoadPieces(this);
        var borders = new Borders(this);
        return new ThemeAssets
        {
            themeBack = borders.Near(),
            themeFront = borders.Far(),

            // The game names the sides as they are seen from the far end.
            themeSideLeft = borders.Side(outward: 1, HasWaterOnRight),
            themeSideRight = borders.Side(outward: -1, HasWaterOnLeft),
            decorations =
            [
                .. Decorations.Select(mesh => new SceneObject("Decoration").With(new MeshView { Mesh = mesh })),
            ],
            roadSides = Variants(8, roads.Side),
            roadOutCorners = Variants(2, roads.OuterCorner),
            roadInCorners = Variants(2, roads.InnerCorner),
            roadCenters = Variants(2, roads.Center),
        };
    }

    protected virtual Sun MakeSun() => new() { ShadowDistance = ShadowDistance };

    /// <summary>Flat ground gets the sky and three quarters of the sun, so keep that sum near white.</summary>
    protected static Sun Light(Color sun, Color sky, Color? bounce = null)
    {
        var light = new Sun
        {
            Color = sun,
            Sky = sky,
            ShadowDistance = ShadowDistance,
        };
        light.Ground = bounce ?? light.Ground;
        return light;
    }

    // One of each list is picked evenly, so what should be common is listed more often.
    protected abstract Shape[] MakeTrees();

    protected abstract Shape[] MakeDecorations();

    protected abstract Shape[] MakeCover();

    protected abstract Shape[] MakeFlotsam();

    private static Mesh[] Meshes(Shape[] shapes) => Array.ConvertAll(shapes, shape => shape.ToMesh());

    private static List<SceneObject> Variants(int count, Func<int, SceneObject> make) =>
        [.. Enumerable.Range(0, count).Select(make)];

    private sealed class Listing : IContentSource
    {
        public void Register(Catalog catalog)
        {
            foreach (Theme theme in All)
                catalog.Add(ThemeAssets.PathOf(theme.Number), theme.BuildAssets);
        }
    }
}
