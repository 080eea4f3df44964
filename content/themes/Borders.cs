using DIRida;
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>The scenery round a theme's field, reaching as far as the camera sees from the field's edge.</summary>
internal sealed partial class Borders(Theme theme)
{
    /// <summary>How far a level's ground reaches past its field, to end under the borders' rocks.</summary>
    public const int Verge = 2;

    private const float Stretch = 8;
    private const float SideDepth = 11;
    private const float FarDepth = 18;
    private const float NearDepth = 12;

    /// <summary>Enough for the widest field and both sides.</summary>
    private const int StretchesAcross = 6;

    /// <summary>The width of field that the near bank is made for; it is scaled to any other.</summary>
    private const float UsualWidth = 16;

    // The far cliffs are the higher, so that they bury whatever the sides run into them.
    private const float SideHeight = 1.7f;
    private const float FarHeight = 2.5f;

    // Each stretch is made running along +z from its origin, with the field at x < 0.
    private static readonly Vector3 s_TurnedToFar = new(0, -90, 0);
    private static readonly Vector3 s_TurnedToNear = new(0, 90, 0);

    public ThemeBackFront Far()
    {
        SceneObject foot = Crosswise(Undergrowth(seed: 1), s_TurnedToFar, UsualWidth);
        return Strip(foot, back: false, i => Highland(i, FarHeight, FarDepth).Placed(Along(i + 1), s_TurnedToFar));
    }

    public ThemeBackFront Near()
    {
        SceneObject bank = Crosswise(Bank(seed: 2, UsualWidth + Verge), s_TurnedToNear, -(UsualWidth + Verge));
        return Strip(bank, back: true, i => Lake(i, NearDepth).Placed(Along(i), s_TurnedToNear));
    }

    /// <param name="outward">1 for the side at +x, -1 for the other.</param>
    public ThemeSide Side(int outward, bool isWater)
    {
        // The game lengthens the row with copies of its first piece. The last covers none of it: it is the near corner.
        SceneObject[] row = [.. Enumerable.Range(0, 3).Select(i => Piece(i).Placed(Vector3.Forward * Stretch * i))];
        SceneObject corner = new("Corner");
        if (isWater)
            corner.With(Facing(Point(), outward, 0).Placed(Vector3.Back * (Verge - 0.4f)));
        else
            corner.With(Piece(3).Placed(Vector3.Back * Stretch), Piece(4).Placed(Vector3.Back * Stretch * 2));

        return new SceneObject("Side")
            .With([.. row, corner])
            .Add(
                new ThemeSide
                {
                    left = outward > 0,
                    baseRocks = [.. row.Select(piece => piece.Transform)],
                    rockLengths = [.. row.Select(_ => Stretch)],
                }
            );

        SceneObject Piece(int index)
        {
            int seed = 20 + 10 * outward + index;
            SceneObject land = isWater
                ? Lake(seed, SideDepth).With(Bank(seed, Stretch).Merged("Bank"))
                : Highland(seed, SideHeight, SideDepth);
            return Facing(land, outward, Stretch);
        }
    }

    private static Vector3 Along(int stretch) => Vector3.Right * Stretch * (stretch - StretchesAcross / 2);

    private static SceneObject Facing(SceneObject land, int outward, float length) =>
        new SceneObject("Stretch").With(outward > 0 ? land : land.Placed(Vector3.Forward * length, new(0, 180, 0)));

    /// <summary>An unturned view, which the game can scale along x, of a planting that lies across the field.</summary>
    private static SceneObject Crosswise(Planting planting, Vector3 turn, float span) =>
        new SceneObject("Across")
            .With(new MeshView())
            .With(planting.Merged("Edge").Placed(Vector3.Right * span / 2, turn));

    private static ThemeBackFront Strip(SceneObject scaled, bool back, Func<int, SceneObject> stretch) =>
        new SceneObject("Strip")
            .With([scaled, .. Enumerable.Range(0, StretchesAcross).Select(stretch)])
            .Add(
                new ThemeBackFront
                {
                    ground = scaled.Require<MeshView>(),
                    groundWidth = UsualWidth,
                    back = back,
                }
            );

    /// <summary>The rock at which a side's bank meets the near one.</summary>
    private SceneObject Point()
    {
        var point = new Planting(seed: 3);
        Vector3 top = new(Verge - 0.4f, 0.2f, 0);
        Skerry(point, top, size: 1.25f);
        point.Put(theme.Trees, top, size: 0.8f);
        return point.Merged("Point");
    }

    private Planting Undergrowth(int seed)
    {
        var plants = new Planting(seed);
        for (float z = 1; z < UsualWidth; z += plants.Between(2, 4))
            plants.Put(theme.Decorations, new(0.6f, 0, z));
        return plants;
    }
}
