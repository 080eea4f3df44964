/*
 * Plays the first level through and checks the look of the others by geometry instead of by
 * comparing pictures. One check stands the hero in each corner of the field and projects the
 * meshes onto the screen, looking for bare points; another follows lines from her head towards the
 * camera and looks for scenery in the way. Both move her first and run a few frames, because the
 * camera follows her and is read afterwards. SightOfHer, TrianglesOf and Triangle also serve
 * HeroBehindCoverTests, so a change to them alters its results too.
 */
using DIRida;
using Keep.Content;

namespace Keep.Journeys;

public sealed class LevelSceneTests
{
    [IsolatedFact]
    public void The_first_level_leads_a_new_player_to_the_slot_and_is_won_however_little_else_they_do() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness();
            game.Click("BtnPlay");
            game.Until(() => GameControl.instance.IfAlive()?.gameState == GameControl._GameState.Scan);
            TowerPlatform slot = Assert.Single(GameControl.instance.towers);
            Castle gate = GameControl.instance.startCastles[0];
            LineView arrow = InGameGuideManager.Instance!.navPathArrow!.lineRenderer;

            var thumb = new Thumb(game);
            // The stick must be absent while the level is still in its Scan state and turn up
            // later without a touch.
            Assert.False(thumb.FindsStick);
            game.Until(() => thumb.FindsStick);
            game.Seconds(10);
            // Ten seconds without input must not bring on a wave: the index is still -1, and the
            // guide arrow is awaited only after the tap.
            Assert.Equal(-1, SpawnManager.GetCurrentWaveIndex());

            thumb.Tap();
            game.Until(() => arrow.Enabled, limit: 60);
            Assert.Equal("Open", gate.Require<Animator>().State);

            game.WalkTo(slot.Transform.Position);
            game.Until(() => slot.TotalLevel == 1, limit: 4);
            Assert.False(arrow.SceneObject.Active);

            // From here on the player gives no more orders, so the one tower and the hero standing
            // at this spot must win within the limit.
            game.WalkTo(LevelFile.Read(LevelAssets.FileOf(1)).ToWorld(new Vector2(0.3f, 21.7f)));
            game.Until(() => GameEntry.UI.HasUIForm(UIFormType.SuccessDialog), limit: 240);
        });

    /// <summary>
    /// One row for each theme, passed as its number and looked up again inside the test.
    /// </summary>
    public static TheoryData<int> Themes => [.. Theme.All.Select(theme => theme.Number)];

    [IsolatedTheory]
    [MemberData(nameof(Themes))]
    public void Each_theme_fills_the_screen_from_every_corner_and_keeps_its_decorations_off_what_matters(
        int themeNumber
    ) =>
        FreshImage.Run(() =>
        {
            using var game = new Harness();
            // Config may still be null while the game loads; a null compared with 0 is false, so
            // the wait goes on until a level count is there.
            game.Until(() => GameEntry.Config?.GetInt(Constant.Config.MaxLevel, 0) > 0);
            Theme theme = Theme.All.Single(theme => theme.Number == themeNumber);

            // Its own largest level, or else the largest of all.
            int number = Enumerable
                .Range(1, GameEntry.Config.GetInt(Constant.Config.MaxLevel))
                .Select(number => (Number: number, File: LevelFile.Read(LevelAssets.FileOf(number))))
                .MaxBy(level => (level.File.Theme == theme, level.File.Width * level.File.Length))
                .Number;
            // Done before the level is entered. The returned file is the one checked, because the
            // check recognises decorations by the theme it carries.
            LevelFile file = game.Dress(number, theme);
            game.EnterLevel(number);
            FillsTheScreenAndKeepsDecorationsOffWhatMatters(game, file);
        });

    /// <summary>Every level in the content pack, each in its own theme, one after another in one game.</summary>
    [IsolatedFact]
    public void Every_level_fills_the_screen_from_every_corner_and_keeps_its_decorations_off_what_matters() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness();
            game.Until(() => GameEntry.Config?.GetInt(Constant.Config.MaxLevel, 0) > 0);
            int[] levels = [.. LevelShots.Levels];
            // Guards the loop below: if the list of levels were shorter than the configured count,
            // the rest would go unchecked without a word.
            Assert.Equal(GameEntry.Config.GetInt(Constant.Config.MaxLevel), levels.Length);
            List<string> faults = [];
            foreach (int number in levels)
            {
                game.EnterLevel(number);
                // Failed assertions are gathered by level, so one bad level does not hide the
                // next. Other exceptions still end the test.
                try
                {
                    FillsTheScreenAndKeepsDecorationsOffWhatMatters(game, LevelFile.Read(LevelAssets.FileOf(number)));
                }
                catch (Xunit.Sdk.XunitException fault)
                {
                    faults.Add($"level {number}: {fault.Message}");
                }
            }
            Assert.Empty(faults);
        });

    /// <summary>Every level in the content pack, with Rida standing at every half cell of its field in turn.</summary>
    [IsolatedFact]
    public void No_level_has_scenery_between_the_camera_and_the_hero_wherever_she_walks() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness();
            game.Until(() => GameEntry.Config?.GetInt(Constant.Config.MaxLevel, 0) > 0);
            List<string> faults = [];
            foreach (int number in LevelShots.Levels)
            {
                game.EnterLevel(number);
                LevelFile file = LevelFile.Read(LevelAssets.FileOf(number));
                // Spread into an array at once, because the iterator moves the hero and reads the
                // current level as it runs.
                Vector2[] hidden = [.. PlacesWhereSceneryHidesHerHead(game, file)];
                if (hidden.Length > 0)
                    faults.Add($"level {number}: {string.Join(' ', hidden.Select(at => $"{at.X},{at.Y}"))}");
            }
            Assert.True(faults is [], string.Join('\n', faults));
        });

    /// <summary>The places of the field, in the level file's cells, where the camera sees neither her eyes nor her crown.</summary>
    private static IEnumerable<Vector2> PlacesWhereSceneryHidesHerHead(Harness game, LevelFile file)
    {
        // Both ends are included, so a field 12 cells wide is tried at 25 values of x.
        const float Step = 0.5f;
        (Vector3 camera, float[] heights) = SightOfHer(game, file, "Eyes", "Ponytail");
        Vector3[] head = [.. heights.Select(height => Vector3.UnitY * height)];

        // The scenery is everything beside the ground: borders, plants, decorations and roads. Only what rises above
        // her head's lower point can come between it and the camera, which looks down on her.
        float low = head.Min(point => point.Y);
        Triangle[] tall =
        [
            .. from view in GameControl.instance.ground!.Transform.Parent!.SceneObject.GetAllBelow<MeshView>()
            where view is { Enabled: true, Mesh: not null }
            from triangle in TrianglesOf(view)
            where triangle.Highest.Y > low
            select triangle,
        ];
        // Max throws on an empty sequence, and with nothing tall enough there is nothing to hide
        // her.
        if (tall.Length == 0)
            yield break;

        // Above the tallest of them a sight line is free, so each is followed only so far.
        float top = tall.Max(triangle => triangle.Highest.Y);
        // Shortens each line to the height of the tallest triangle. With the camera at 10, a head
        // point at 2 and a top of 4, the factor is 2 / 8, so the line covers a quarter of the way
        // and ends at 4. Heights above her feet and world heights are mixed here, so the field has
        // to lie at world height zero.
        Vector3[] sights = [.. head.Select(point => (camera - point) * (top - point.Y) / (camera.Y - point.Y))];
        for (float x = 0; x <= file.Width; x += Step)
        {
            for (float y = 0; y <= file.Length; y += Step)
            {
                Vector3 feet = file.ToWorld(new Vector2(x, y));
                // Zip pairs each head point with its own line. A place counts as hidden when both
                // points are covered; one in sight is enough to pass.
                if (head.Zip(sights).All(line => IsCovered(feet + line.First, line.Second)))
                    yield return new Vector2(x, y);
            }
        }

        bool IsCovered(Vector3 from, Vector3 sight)
        {
            // The line may run either way along X and Z, so its box is built from both ends. The
            // box test comes first because it is cheaper than the exact one.
            Vector3 lowest = Vector3.Min(from, from + sight);
            Vector3 highest = Vector3.Max(from, from + sight);
            return tall.Any(triangle => triangle.Overlaps(lowest, highest) && triangle.Crosses(from, sight));
        }
    }

    /// <summary>
    /// Stands her in the middle of the field, and tells where the camera stands from her feet as it follows her, which
    /// is the same wherever she is, and how high some of her bones stand above her feet.
    /// </summary>
    internal static (Vector3 Camera, float[] Heights) SightOfHer(Harness game, LevelFile file, params string[] bones)
    {
        UnitHero hero = HeroControl.instance.Hero;
        hero.Transform.Position = file.ToWorld(file.Field.Center);
        // Gives the camera and her pose time to follow the move before they are read.
        game.Frames(3);
        // The with applies to her position before the subtraction, so X and Z become relative to
        // her feet while the camera keeps its world height.
        Vector3 camera = CameraControl.mainCam.Transform.Position - hero.Transform.Position with { Y = 0 };
        Matrix4x4 body = hero.SceneObject.GetBelow<Rig>()!.Transform.WorldMatrix;
        // The heights come back in the order of the names given. Each bone's pivot is taken from
        // the model and placed by the rig's matrix.
        float[] heights =
        [
            .. bones.Select(bone =>
                Vector3.Transform(RidaModel.Model.Bones[RidaModel.Model.BoneNamed(bone)].Pivot, body).Y
                - hero.Transform.Position.Y
            ),
        ];
        return (camera, heights);
    }

    /// <summary>The triangles of a mesh where it stands in the world.</summary>
    internal static IEnumerable<Triangle> TrianglesOf(MeshView view)
    {
        // The matrix is read at the call, but the triangles are worked out only when the result is
        // enumerated.
        Matrix4x4 world = view.Transform.WorldMatrix;
        Mesh mesh = view.Mesh!;
        return from corners in mesh.Indices.Chunk(3)
            select new Triangle(
                Vector3.Transform(mesh.Vertices[corners[0]].Position, world),
                Vector3.Transform(mesh.Vertices[corners[1]].Position, world),
                Vector3.Transform(mesh.Vertices[corners[2]].Position, world)
            );
    }

    /// <summary>
    /// The corners of the bounding box are computed once, at construction; a copy made by a with
    /// expression would keep the old ones.
    /// </summary>
    internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Lowest { get; } = Vector3.Min(A, Vector3.Min(B, C));
        public Vector3 Highest { get; } = Vector3.Max(A, Vector3.Max(B, C));

        /// <summary>
        /// Boxes that merely touch count as overlapping. A level triangle has a box of no height,
        /// which a strict comparison could never match.
        /// </summary>
        public bool Overlaps(Vector3 lowest, Vector3 highest) =>
            Vector3.Max(Lowest, lowest) is var start
            && Vector3.Min(Highest, highest) is var end
            && start.X <= end.X
            && start.Y <= end.Y
            && start.Z <= end.Z;

        /// <summary>Whether the line from a point along a way meets this triangle before its end.</summary>
        public bool Crosses(Vector3 from, Vector3 way)
        {
            // Solves for the meeting point as shares u and v along two sides and a fraction along
            // the way. For A (0,0,0), B (1,0,0), C (0,0,1), a start at (0.25,-1,0.25) and a way of
            // (0,2,0), the determinant is 2, u and v are 0.25 and along is 0.5: a hit halfway. The
            // sign of the determinant is not tested, so either face of the triangle counts.
            Vector3 ab = B - A;
            Vector3 ac = C - A;
            Vector3 p = Vector3.Cross(way, ac);
            float determinant = Vector3.Dot(ab, p);
            if (determinant == 0)
                return false; // The line runs along the triangle's plane.
            Vector3 t = from - A;
            float u = Vector3.Dot(t, p) / determinant;
            Vector3 q = Vector3.Cross(t, ab);
            float v = Vector3.Dot(way, q) / determinant;
            float along = Vector3.Dot(ac, q) / determinant;
            return u >= 0 && v >= 0 && u + v <= 1 && along is > 0 and <= 1;
        }
    }

    private static void FillsTheScreenAndKeepsDecorationsOffWhatMatters(Harness game, LevelFile file)
    {
        // Roads and plots are given in field coordinates, so the decorations' world positions are
        // shifted by the field's centre to match.
        Rect[] taken = [.. file.Roads.SelectMany(road => road.Areas), .. file.Plots.Select(plot => plot.Area)];
        Vector2[] decorations =
        [
            .. Scenes
                .FindAll<MeshView>()
                .Where(view => file.Theme.Decorations.Contains(view.Mesh))
                .Select(view => view.Transform.Position.XZ + file.Field.Center),
        ];
        // Without this the next check would pass on an empty list, for instance if the
        // decorations' meshes were no longer recognised.
        Assert.NotEmpty(decorations);
        // Each decoration claims a square of 1.6 around its position: one at (5, 5) takes 4.2 to
        // 5.8 both ways.
        Assert.DoesNotContain(decorations, at => taken.Any(new Rect(at - Vector2.One * 0.8f, new(1.6f)).Overlaps));

        foreach (Vector2 corner in new Vector2[] { new(0, 0), new(1, 0), new(0, 1), new(1, 1) })
        {
            HeroControl.instance.Hero.Transform.Position = file.ToWorld(file.Field.At(corner));
            // The camera needs these frames to follow her into the corner, where the view reaches
            // furthest past the field.
            game.Frames(3);
            Assert.Empty(PixelsOfVoid());
            Assert.InRange(game.World.Draw().TriangleCount, 0, 35_000);
        }
    }

    /// <summary>Those of a coarse grid over the screen, edges included, that no solid triangle covers.</summary>
    private static HashSet<Vector2> PixelsOfVoid()
    {
        const int Steps = 12;
        Camera camera = CameraControl.mainCam;
        // Starts with 13 by 13 points, 169 in all, and strikes out those that a triangle covers;
        // what remains is void.
        HashSet<Vector2> bare =
        [
            .. from x in Enumerable.Range(0, Steps + 1)
            from y in Enumerable.Range(0, Steps + 1)
            select camera.PixelSize * new Vector2(x, y) / Steps,
        ];
        foreach (MeshView view in Scenes.FindAll<MeshView>().Where(view => view is { Enabled: true, Mesh: not null }))
        {
            Matrix4x4 toScreen = view.Transform.WorldMatrix * camera.View * camera.Projection;
            Vector4[] seen = Array.ConvertAll(
                view.Mesh!.Vertices,
                vertex => Vector4.Transform(vertex.Position, toScreen)
            );
            // A corner with W at or below zero is not in front of the camera, and dividing by it
            // would misplace the triangle. Skipping such triangles can leave too many points bare,
            // never too few.
            foreach (int[] triangle in view.Mesh.Indices.Chunk(3).Where(corners => corners.All(i => seen[i].W > 0)))
            {
                // Dividing by W gives -1 to 1 across the screen, which is then moved to 0 to 1 and
                // scaled to pixels: x = 2 with W = 4 gives 0.5, or 0.75 of the width.
                Vector2[] at = Array.ConvertAll(
                    triangle,
                    i => (seen[i].AsVector2() / seen[i].W + Vector2.One) / 2 * camera.PixelSize
                );
                // Leaves out triangles that face away or have shrunk to a line. (0,0), (0,2),
                // (2,0) passes, and the point (0.5,0.5) then lies on the inner side of its three
                // edges.
                if (!IsRightOf(at[0], at[2], at[1]))
                    bare.RemoveWhere(pixel =>
                        IsRightOf(at[0], at[1], pixel)
                        && IsRightOf(at[1], at[2], pixel)
                        && IsRightOf(at[2], at[0], pixel)
                    );
            }
        }
        return bare;

        // Zero counts as right, so a point on the edge shared by two triangles is covered and no
        // seam shows up as void.
        static bool IsRightOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) <= 0;
    }
}
