/*
 * Dresses a level in two rounds: Build textures the ground, places the borders and scatters
 * decorations, then merges them, and after that paves the roads and merges those. Place and
 * PlaceOneOf collect new pieces in m_Pieces and MergePieces empties it, so a piece belongs to
 * whichever merge comes next. Choices are drawn from the one Random passed in, so changing the
 * order of steps changes the scenery for a given seed.
 */
namespace DIRida;

/// <summary>Puts a theme's pieces on a level's bare ground, and merges them so that they cost few draw calls.</summary>
internal sealed class SceneryBuilder(GameControl level, SceneObject ground, ThemeAssets theme, Random random)
{
    private const float DecorationChance = 0.05f;
    private const float TextureTilesPerUnit = 0.5f;

    /// <summary>Small, because the upright screen is narrow and most of the borders are beside it.</summary>
    private const float MergedSquare = 8;

    private readonly Vector2 m_Size = level.groundRect.Size;
    private readonly Transform? m_Parent = ground.Transform.Parent;
    private readonly List<SceneObject> m_Pieces = [];

    private int Width => (int)m_Size.X;
    private int Length => (int)m_Size.Y;

    public void Build()
    {
        MeshView surface = ground.Require<MeshView>();
        // Works on a copy, so that the scale set next stays out of the theme's own material.
        surface.Material = theme.groundMaterial.Copy();
        surface.Material.TextureScale = m_Size * TextureTilesPerUnit;

        (level.back = Place(theme.themeBack))?.Init(Width, Length);
        (level.front = Place(theme.themeFront))?.Init(Width, Length);
        (level.left = Place(theme.themeSideLeft))?.Init(Length, Width);
        (level.right = Place(theme.themeSideRight))?.Init(Length, Width);
        Scatter();
        MergePieces("Scenery", MergedSquare);

        // In one piece, since blended tiles that lap over each other must be drawn in the order they were laid.
        level.themeRoads.ForEach(Pave);
        MergePieces("Roads", float.MaxValue);
    }

    private void MergePieces(string name, float squareSize)
    {
        // The query is lazy and walks m_Pieces only when it is read, so the list must not be
        // cleared before the merge.
        IEnumerable<MeshView> views = m_Pieces.SelectMany(piece => piece.GetAllBelow<MeshView>());
        StaticScenery.Merge(views, into: new SceneObject(name).Spawn(m_Parent), squareSize);
        m_Pieces.Clear();
    }

    private void Scatter()
    {
        // Cells count row by row. With a Width of 20, a decoration on cell 45 makes 67 the next
        // one tried.
        for (int cell = 0; cell < level.pathGrid.Length; cell++)
        {
            if (level.pathGrid[cell] || random.NextSingle() >= DecorationChance)
                continue;
            if (PlaceOneOf(theme.decorations, m_Parent) is not { } decoration)
                return;

            (int row, int column) = Math.DivRem(cell, Width);
            // Centres the grid on the origin: on 20 by 10 ground, cell 45 is row 2, column 5, and
            // lands at x -4.5, z 2.5.
            decoration.Position = new Vector3(column - m_Size.X / 2 + 0.5f, 0, m_Size.Y / 2 - row - 0.5f);
            decoration.Rotation = Turn(random.Next(360));

            // Skipping a whole row keeps decorations apart.
            cell += Width + 1;
        }
    }

    private void Pave(ThemeRoad tile)
    {
        (List<SceneObject> pieces, int yaw) = tile.roadType switch
        {
            ThemeRoadType.Bottom => (theme.roadSides, 0),
            ThemeRoadType.Left => (theme.roadSides, 90),
            ThemeRoadType.Top => (theme.roadSides, 180),
            ThemeRoadType.Right => (theme.roadSides, 270),
            ThemeRoadType.BottomRight => (theme.roadOutCorners, 0),
            ThemeRoadType.BottomLeft => (theme.roadOutCorners, 90),
            ThemeRoadType.TopLeft => (theme.roadOutCorners, 180),
            ThemeRoadType.TopRight => (theme.roadOutCorners, 270),
            ThemeRoadType.CornerTopLeft => (theme.roadInCorners, 0),
            ThemeRoadType.CornerTopRight => (theme.roadInCorners, 90),
            ThemeRoadType.CornerBottomRight => (theme.roadInCorners, 180),
            ThemeRoadType.CornerBottomLeft => (theme.roadInCorners, 270),
            _ => (theme.roadCenters, 0),
        };
        if (PlaceOneOf(pieces, tile.Transform) is not { } piece)
            return;

        // Comes before the turn, which a reset afterwards would undo.
        CUtility.SceneObjects.SetIdentity(piece);
        // Centres take a random quarter turn in world space; sides and corners turn relative to
        // their tile, so they keep facing the right way.
        if (tile.roadType == ThemeRoadType.Center)
            piece.Rotation = Turn(90 * random.Next(4));
        else
            piece.LocalRotation = Turn(yaw);
    }

    private T? Place<T>(T? template)
        where T : Component
    {
        // A theme may lack a piece; null then passes through and the caller's Init is skipped.
        T? piece = template?.Instantiate(m_Parent);
        if (piece is not null)
            m_Pieces.Add(piece.SceneObject);
        return piece;
    }

    private Transform? PlaceOneOf(List<SceneObject> templates, Transform? parent)
    {
        // An empty list has no element to pick, so the caller gets null and leaves the spot bare.
        if (templates.Count == 0)
            return null;
        m_Pieces.Add(templates[random.Next(templates.Count)].Instantiate(parent));
        return m_Pieces[^1].Transform;
    }

    private static Quaternion Turn(int yaw) => Quaternion.FromEuler(0, yaw, 0);
}
