/*
 * Builds the whole land as a single tree of pictures and bands. Build lays the flat layers first,
 * grounds, then roads, then rivers with their bridges, and then collects standing pieces in
 * m_Props, which must keep clear of each other. MapRoad places whatever follows the road. The
 * random choices come from one seeded m_Dice, so the order and the number of draws are part of the
 * result: one draw more in a ground shifts the choices that come after it.
 */
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>
/// The landscape under the map's levels: region after region along the road, with a bridged river between each two.
/// It is one long picture made of small ones, so the pages that are recycled over it have no seams to hide.
/// </summary>
internal sealed class MapLand
{
    private const float HalfWidth = 375;
    private const float RoadWidth = 68;
    private const float RiverWidth = 62;
    private const float LandmarkRadius = 108;

    // The same land at every start.
    private readonly Random m_Dice = new(7);
    /// <summary>
    /// Points 16 apart, kept because Scatter measures its tries against them.
    /// </summary>
    private readonly Vector2[] m_Road = Course(-1, LastLevel);
    /// <summary>
    /// Shared by the regions, so that pieces near a border keep clear of those across it too.
    /// </summary>
    private readonly List<(Vector2 At, float Radius, SceneObject Piece)> m_Props = [];

    private static int LastLevel => MapRegion.All.Length * MapRegion.Levels;

    /// <summary>The land's origin is the middle of its lower edge.</summary>
    public static SceneObject Build()
    {
        var land = new MapLand();
        IEnumerable<int> regions = Enumerable.Range(0, MapRegion.All.Length);
        // The spreads run the lazy queries here, so the grounds draw from the dice before the
        // rivers, and both before Furnish. Rivers come after roads so that the planks cover the
        // road.
        SceneObject[] layers =
        [
            .. regions.SelectMany(land.Ground),
            .. regions.SelectMany(Road),
            .. regions.SkipLast(1).SelectMany(land.River),
        ];
        // The fortress goes in first, so that a landmark or tree that would touch it is the one to
        // give way.
        land.PutLandmark("fortress", MapRoad.At(LastLevel) + new Vector2(-200, 30));
        foreach (int region in regions)
            land.Furnish(region);
        // Props are sorted by their lower edge, the highest first, so that a nearer piece covers
        // the one behind it.
        return Node("Land")
            .Size(0)
            .Bottom()
            .With(layers)
            .With([.. land.m_Props.Select(prop => prop.Piece).OrderByDescending(Foot)]);
    }

    /// <summary>The levels at which a region begins and ends. The outer two run on past the map's ends.</summary>
    private static (float From, float To) Span(int region) =>
        (
            region == 0 ? -1 : region * MapRegion.Levels + 0.5f,
            (region + 1) * MapRegion.Levels + (region == MapRegion.All.Length - 1 ? 2 : 0.5f)
        );

    /// <summary>
    /// Region 0 ends at level 8.5 and region 1 begins there, so their grounds meet without a gap.
    /// </summary>
    private static (float Low, float High) Heights(int region) =>
        (MapRoad.At(Span(region).From).Y, MapRoad.At(Span(region).To).Y);

    private static Vector2[] Course(float from, float to) => [.. MapRoad.Strides(from, to, 16).Select(MapRoad.At)];

    private static float Foot(SceneObject piece) => piece.Require<CanvasRect>().OffsetMin.Y;

    private static SceneObject Put(string sprite, Vector2 at) => Picture("map_" + sprite).Shift(at.X, at.Y);

    private static SceneObject Stripe(Vector2[] points, float width, Color color) =>
        Node("Band", new Band { Points = points, Width = width }).Colored(color);

    private static IEnumerable<SceneObject> Road(int region)
    {
        // Strides may stop just short of its end, so the course runs 0.05 of a level into the next
        // region, whose own road then covers it. The last region's span ends at 42, but its road
        // stops at level 40.
        Vector2[] course = Course(Span(region).From, MathF.Min(Span(region).To + 0.05f, LastLevel));
        Color dirt = Color.Hex(MapRegion.All[region].Road);
        yield return Stripe(course, RoadWidth + 24, Color.Hex(MapRegion.All[region].Shade));
        yield return Stripe(course, RoadWidth + 6, Palette.Ink.Mix(dirt, 0.25f));
        yield return Stripe(course, RoadWidth, dirt.Mix(Palette.Ink, 0.12f));
        yield return Stripe(course, RoadWidth - 16, dirt);
    }

    private IEnumerable<SceneObject> Ground(int region)
    {
        (float low, float high) = Heights(region);
        (Color ground, Color shade) = (Color.Hex(MapRegion.All[region].Ground), Color.Hex(MapRegion.All[region].Shade));
        yield return Node("Ground", new Image { Color = ground, TakesPointer = false })
            .Size(2 * HalfWidth, high - low)
            .Shift(y: (low + high) / 2);
        for (int i = 0; i < 34; i++)
        {
            Color patch = i % 2 == 0 ? ground.Mix(shade, 0.45f) : ground.Mix(Color.White, 0.12f);
            yield return Put("patch", Anywhere(region, 50)).Colored(patch).Scale(0.5f + 0.7f * m_Dice.NextSingle());
        }
        for (int i = 0; i < 60; i++)
            yield return Put("tuft", Anywhere(region, 50)).Colored(shade).Scale(0.8f);
    }

    private IEnumerable<SceneObject> River(int region)
    {
        float border = Span(region).To;
        Vector2 crossing = MapRoad.At(border);
        // The 53 points run from x = -390 to 390, past the land's edges at 375, so that the
        // river's ends do not show on the land.
        Vector2[] course = [.. Enumerable.Range(-26, 53).Select(step => Flow(step * 15))];
        Color water = Color.Hex(MapRegion.All[region].River);
        yield return Stripe(course, RiverWidth + 8, Palette.Ink);
        yield return Stripe(course, RiverWidth, water.Mix(Color.White, 0.45f));
        yield return Stripe(course, RiverWidth - 14, water);
        for (float x = -HalfWidth + 30; x < HalfWidth; x += 95)
            yield return Put("wave", Flow(x) + new Vector2(0, m_Dice.Next(-9, 9))).Colored(Color.White.WithAlpha(0.7f));
        // The planks reach about 0.3 of a level to either side of the border and turn with the
        // road.
        foreach (float level in MapRoad.Strides(border - 0.29f, border + 0.31f, 19))
            yield return Put("plank", MapRoad.At(level)).Turn(MapRoad.HeadingAt(level));

        // It winds too little to bare the straight seam between the two grounds.
        Vector2 Flow(float x) => new(x, crossing.Y + 20 * Maths.Sin((x - crossing.X) * 0.9f));
    }

    private void Furnish(int region)
    {
        MapRegion look = MapRegion.All[region];
        (float low, float high) = Heights(region);

        // The road swings out every level and a half, and leaves a bay on the other side.
        Vector2[] bays =
        [
            .. Enumerable
                .Range(0, LastLevel)
                .Select(bend => MapRoad.At(0.75f + 1.5f * bend))
                .Select(bend => new Vector2(-MathF.Sign(bend.X) * 190, bend.Y + 24))
                .Where(bay => bay.Y > low + 110 && bay.Y < high - 150),
        ];
        // With 4 names, the fifth bay takes the first again. A bay that is not free stays empty,
        // yet uses up its turn.
        for (int i = 0; i < bays.Length; i++)
            PutLandmark(look.Landmarks[i % look.Landmarks.Length], bays[i]);

        // Growth goes before litter, which gets only the room that is left. About (375 - 270) /
        // 375 = 28% of the 700 tries fall far enough from the middle, and the other tests thin
        // those out.
        Scatter(region, look.Growth, tries: 700, radius: 32, leastFromMiddle: 270);
        Scatter(region, look.Litter, tries: 110, radius: 36, leastFromMiddle: 0);
    }

    /// <summary>
    /// The circles must not even touch: two landmarks need more than 216 between their centres.
    /// </summary>
    private bool IsFree(Vector2 at, float radius) =>
        m_Props.TrueForAll(prop => Vector2.Distance(prop.At, at) > prop.Radius + radius);

    private void PutLandmark(string sprite, Vector2 at)
    {
        if (IsFree(at, LandmarkRadius))
            m_Props.Add((at, LandmarkRadius, Put(sprite, at)));
    }

    /// <summary>
    /// A failed try is not repeated, so tries is only an upper limit. A name listed twice is drawn
    /// twice as often: oak has two chances in five.
    /// </summary>
    private void Scatter(int region, string[] sprites, int tries, float radius, float leastFromMiddle)
    {
        for (int i = 0; i < tries; i++)
        {
            Vector2 at = Anywhere(region, 84);
            // The level whose band holds this height is the nearest one in height. Growth must
            // stay more than 84 + 32 = 116 from it, and more than 34 + 32 + 16 = 82 from the
            // road's points.
            Vector2 nearestLevel = MapRoad.At(MapRoad.BandAt(at.Y));
            if (
                MathF.Abs(at.X) >= leastFromMiddle
                && Vector2.Distance(at, nearestLevel) > 84 + radius
                && IsFree(at, radius)
                && Array.TrueForAll(m_Road, point => Vector2.Distance(point, at) > RoadWidth / 2 + radius + 16)
            )
                m_Props.Add((at, radius, Put(sprites[m_Dice.Next(sprites.Length)], at)));
        }
    }

    /// <summary>
    /// The margin holds centres off the region's lower and upper borders, but not off the sides.
    /// </summary>
    private Vector2 Anywhere(int region, float margin)
    {
        (float low, float high) = Heights(region);
        return new Vector2(
            float.Lerp(-HalfWidth, HalfWidth, m_Dice.NextSingle()),
            float.Lerp(low + margin, high - margin, m_Dice.NextSingle())
        );
    }
}
