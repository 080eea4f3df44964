using DIRida;
using Keep.Content;
using Triangle = Keep.Journeys.LevelSceneTests.Triangle;

namespace Keep.Journeys;

public sealed class HeroBehindCoverTests
{
    private const float Step = 0.5f;

    // Her hips, her neck, her eyes and the top of her head: a gate may hide her body and leave her head in sight.
    private static readonly string[] s_Bones = ["LegL", "Head", "Eyes", "Ponytail"];

    /// <summary>
    /// Every level in the content pack, each tower raised as high as it goes, with Rida standing at every half cell of
    /// its field in turn: wherever a keep, a gate, a tower or a slot comes between the camera and any part of her, the
    /// frame tints her through it after drawing what covers her.
    /// </summary>
    [IsolatedFact]
    public void Wherever_a_building_stands_between_the_camera_and_the_hero_she_is_drawn_through_it() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness();
            game.Until(() => GameEntry.Config?.GetInt(Constant.Config.MaxLevel, 0) > 0);
            List<string> faults = [];
            HashSet<int> covered = [];
            foreach (int number in LevelShots.Levels)
            {
                game.EnterLevel(number);
                foreach (TowerPlatform slot in GameControl.instance.towers)
                {
                    for (int level = 0; level < 10 && !slot.IsMaxLevel(); level++)
                        slot.UpgradeTower(1);
                }
                game.Seconds(4);

                LevelFile file = LevelFile.Read(LevelAssets.FileOf(number));
                string[] hidden = [.. PlacesWhereCoverHidesHer(game, file, covered: () => covered.Add(number))];
                if (hidden.Length > 0)
                    faults.Add($"level {number}: {string.Join(' ', hidden)}");
            }

            // The levels where players met her hidden must be among those where something covers her.
            Assert.Superset(new HashSet<int> { 4, 7 }, covered);
            Assert.True(faults is [], string.Join('\n', faults));
        });

    /// <summary>Coins and chips fly past her by the dozen, too small to hide her, so she is not tinted over them.</summary>
    [IsolatedFact]
    public void The_coins_and_chips_that_fly_past_her_do_not_count_as_cover() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness();
            game.Until(() => GameEntry.Config?.GetInt(Constant.Config.MaxLevel, 0) > 0);
            game.EnterLevel(2);
            List<DroppedItem> made = [];
            foreach (int drop in (int[])[DroppedItemId.Coin, DroppedItemId.Chip])
                DroppedItemCreator.Instance.CreateItem<DroppedItem>(drop, Vector3.Zero, made.Add);
            game.Until(() => made.Count == 2);
            Assert.Equal(
                [("Chip", false), ("Coin", false)],
                made.SelectMany(item => item.SceneObject.GetAllBelow<MeshView>())
                    .Select(view => (view.SceneObject.Name, view.Material.HidesFigures))
                    .Order()
            );
        });

    /// <summary>The places, in the level file's cells, where something covers her and the frame does not show her through it.</summary>
    private static IEnumerable<string> PlacesWhereCoverHidesHer(Harness game, LevelFile file, Action covered)
    {
        UnitHero hero = HeroControl.instance.Hero;
        (Vector3 camera, float[] heights) = LevelSceneTests.SightOfHer(game, file, s_Bones);

        // Whatever the level has placed beside its scenery and her own figure: keeps, gates, slots and their towers, but
        // not the coins lying about, which are too small to hide her.
        HashSet<MeshView> hers = [.. hero.SceneObject.GetAllBelow<MeshView>()];
        HashSet<MeshView> scenery =
        [
            .. GameControl.instance.ground!.Transform.Parent!.SceneObject.GetAllBelow<MeshView>(),
        ];
        Cover[] covers =
        [
            .. from view in Scenes.FindAll<MeshView>()
            where view is { Enabled: true, Mesh: not null, Material: { Shading: Shading.Lit, HidesFigures: true } }
            where !hers.Contains(view) && !scenery.Contains(view)
            let cover = Cover.Of(view, heights.Min())
            where cover.Triangles.Length > 0
            select cover,
        ];
        if (covers.Length == 0)
            yield break;

        // Above the tallest of them a sight line is free, so each is followed only so far.
        float top = covers.Max(cover => cover.Highest.Y);
        Vector3[] sights = [.. heights.Select(y => (camera - Vector3.UnitY * y) * (top - y) / (camera.Y - y))];
        for (float x = 0; x <= file.Width; x += Step)
        {
            for (float y = 0; y <= file.Length; y += Step)
            {
                Vector3 feet = file.ToWorld(new Vector2(x, y));
                Mesh[] between =
                [
                    .. heights
                        .Zip(sights)
                        .SelectMany(line =>
                            covers.Where(cover => cover.Crosses(feet + Vector3.UnitY * line.First, line.Second))
                        )
                        .Select(cover => cover.Mesh)
                        .Distinct(),
                ];
                if (between.Length == 0)
                    continue;
                covered();
                hero.Transform.Position = feet;
                game.Frames(2);
                if (!IsDrawnThrough(game, hero, between))
                    yield return $"{x},{y}";
            }
        }
    }

    /// <summary>Whether the main camera's frame tints her body, where she stands, after each mesh that covers her.</summary>
    private static bool IsDrawnThrough(Harness game, UnitHero hero, Mesh[] between)
    {
        DrawPass pass = game.World.Draw().Passes.Single(pass => pass.Camera == CameraControl.mainCam);
        Material figure = hero.playerRenderer!.Material;
        Vector3 feet = hero.SceneObject.GetBelow<Rig>()!.Transform.DrawMatrix.Translation;
        int silhouette = pass.SolidCalls.FindIndex(call =>
            call.IsSilhouette
            && call.Material == figure
            && pass.Instances.GetRange(call.First, call.Count).Exists(instance => instance.Matrix.Translation == feet)
        );
        // What she wears shows through as well as her body: a bow or a helmet that vanished would leave her half seen.
        IEnumerable<int> worn =
            from view in hero.SceneObject.GetAllBelow<MeshView>()
            where view is { Enabled: true, Mesh: not null, SceneObject.IsActiveInScene: true }
            select pass.SolidCalls.FindIndex(call => call.IsSilhouette && call.Material == view.Material);
        int first = worn.Append(silhouette).Min();
        return first >= 0
            && between.All(mesh =>
                pass.SolidCalls.FindLastIndex(call => call.Mesh == mesh && !call.IsSilhouette) < first
            );
    }

    /// <summary>The triangles of a placed mesh that rise above her lowest point, and the box around them.</summary>
    private sealed record Cover(Mesh Mesh, Triangle[] Triangles, Vector3 Lowest, Vector3 Highest)
    {
        public static Cover Of(MeshView view, float low)
        {
            Mesh mesh = view.Mesh!;
            Triangle[] tall = [.. LevelSceneTests.TrianglesOf(view).Where(triangle => triangle.Highest.Y > low)];
            return tall.Length == 0
                ? new Cover(mesh, tall, default, default)
                : new Cover(
                    mesh,
                    tall,
                    tall.Aggregate(tall[0].Lowest, (at, triangle) => Vector3.Min(at, triangle.Lowest)),
                    tall.Aggregate(tall[0].Highest, (at, triangle) => Vector3.Max(at, triangle.Highest))
                );
        }

        public bool Crosses(Vector3 from, Vector3 sight)
        {
            Vector3 lowest = Vector3.Min(from, from + sight);
            Vector3 highest = Vector3.Max(from, from + sight);
            return Vector3.Max(Lowest, lowest) is var start
                && Vector3.Min(Highest, highest) is var end
                && start.X <= end.X
                && start.Y <= end.Y
                && start.Z <= end.Z
                && Triangles.Any(triangle => triangle.Overlaps(lowest, highest) && triangle.Crosses(from, sight));
        }
    }
}
