/*
 * Checks how a theme dresses a level: ground, border strips, side rocks, road pieces and bushes
 * are placed, then merged into fewer meshes. The helpers build theme parts that all draw one
 * shared triangle, m_Mesh, so a piece that escaped the merge can be found by its mesh and the
 * triangles can be counted. The second case removes the theme and checks that the level still
 * starts.
 */
namespace DIRida.Tests;

public sealed class SceneryTests : TestLevel
{
    /// <summary>
    /// One triangle, that is three indices, which the count at the end of the merge check relies
    /// on.
    /// </summary>
    private readonly Mesh m_Mesh = new([Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2]);

    [IsolatedFact]
    public void A_theme_dresses_the_ground_and_all_its_pieces_are_merged()
    {
        (Theme.themeBack, Theme.themeFront) = (Strip(back: true), Strip(back: false));
        (Theme.themeSideLeft, Theme.themeSideRight) = (Side(left: true, covers: 15), Side(left: false, covers: 0));
        // The piece names are what the road and bush checks look for later.
        Theme.decorations = [Piece("Bush")];
        (Theme.roadSides, Theme.roadOutCorners, Theme.roadInCorners) = ([Piece("Side")], [Piece("Out")], [Piece("In")]);
        // One tile for each of the three kinds of road piece: side, outer corner and inner corner.
        ThemeRoadType[] shapes = [ThemeRoadType.Left, ThemeRoadType.TopRight, ThemeRoadType.CornerBottomRight];
        List<ThemeRoad> tiles = [.. shapes.Select(shape => Plain.Alone(new ThemeRoad { roadType = shape }))];

        // The far half is all road.
        Play(
            new LevelPlan
            {
                Control = { themeRoads = tiles, pathGrid = [.. Enumerable.Range(0, 1600).Select(cell => cell < 800)] },
                Extras = [.. tiles.Select(tile => tile.SceneObject)],
            }
        );

        // The ground's texture is tiled 20 times while the shared Lit material keeps its scale of
        // 1, so the ground must use a material of its own.
        Assert.Equal(
            (new Vector2(20), Vector2.One),
            (Level.ground!.Require<MeshView>().Material.TextureScale, Material.Lit.TextureScale)
        );
        Assert.Equal(
            (-20, 20, 4.5f),
            (
                Level.back!.Transform.Position.Z,
                Level.front!.Transform.Position.Z,
                Level.back.ground.Transform.LocalScale.X
            )
        );
        // Rocks are laid along the edge from -20 in steps of the rock's length, 15, and stop
        // before the next one at 25, beyond the edge at 20.
        Assert.Equal(
            [new(21, 0, -20), new(21, 0, -5), new(21, 0, 10)],
            Level.left!.rocks.Select(rock => rock.Position)
        );
        // A rock of length 0 would never get to the far edge, so it is placed once and the row
        // ends.
        Assert.Equal(new Vector3(-21, 0, -20), Assert.Single(Level.right!.rocks).Position);
        Assert.Equal(
            ["Side 90", "Out 270", "In 180"],
            tiles
                .Select(tile => tile.Transform.Children[0])
                .Select(piece => $"{piece.SceneObject.Name} {piece.Euler.Y:0}")
        );

        List<MeshView> views = Level.SceneObject.GetAllBelow<MeshView>();
        Vector3[] bushes =
        [
            .. views.Where(view => view.SceneObject.Name == "Bush").Select(view => view.Transform.Position),
        ];
        // The number and places of the bushes vary, so only bounds are checked: inside the half
        // without road and at the centre of a cell. The remainder keeps the sign of X, hence the
        // Abs.
        Assert.InRange(bushes.Length, 5, 20);
        Assert.All(
            bushes,
            at => Assert.True(at is { X: > -20 and < 20, Z: > -20 and < 0 } && MathF.Abs(at.X % 1) == 0.5f, $"{at}")
        );

        // The source pieces stay in the scene but must be switched off, or they would be drawn
        // twice.
        Assert.DoesNotContain(views, view => view.Enabled && view.Mesh == m_Mesh);
        // The merged meshes must hold three indices for each source piece, no more and no fewer; a
        // view without a mesh counts as zero.
        Assert.Equal(
            3 * views.Count(view => view.Mesh == m_Mesh),
            views.Where(view => view.Enabled).Sum(view => view.Mesh?.Indices.Length ?? 0)
        );
    }

    [IsolatedFact]
    public void The_mask_lifts_even_if_the_theme_is_missing()
    {
        // Taking away the asset of theme 0 makes the loading fail, which must be logged once and
        // must not leave the transition mask over the level.
        World.Assets.Remove(AssetNames.ResourcePath(ThemeAssets.PathOf(0)));
        TransitionUI.Show(null);
        Seconds(1);
        Assert.NotNull(TransitionUI.Instance);

        Play();
        Assert.Null(TransitionUI.Instance);
        Assert.Contains("ThemeAssets", Assert.Single(TakeErrors()));
    }

    private static MeshVertex Corner(float x, float z) => new(new(x, 0, z), Vector3.Up, PackedColor.White);

    private SceneObject Piece(string name) => new SceneObject(name).With(new MeshView { Mesh = m_Mesh });

    private ThemeBackFront Strip(bool back)
    {
        SceneObject land = Piece("Land");
        var strip = new ThemeBackFront
        {
            back = back,
            ground = land.Require<MeshView>(),
            groundWidth = 10,
            offset = 0.5f,
        };
        // The land hangs below the strip, so it moves and scales with it.
        Plain.Alone(strip).SceneObject.With(land);
        return strip;
    }

    private ThemeSide Side(bool left, float covers)
    {
        SceneObject rock = Piece("Rock");
        // The rocks and their lengths are parallel lists: covers is the length of the one rock
        // here.
        var side = new ThemeSide
        {
            left = left,
            minWidth = 2,
            baseRocks = [rock.Transform],
            rockLengths = [covers],
        };
        Plain.Alone(side).SceneObject.With(rock);
        return side;
    }
}
