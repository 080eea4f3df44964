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
            Assert.False(thumb.FindsStick);
            game.Until(() => thumb.FindsStick);
            game.Seconds(10);
            Assert.Equal(-1, SpawnManager.GetCurrentWaveIndex());

            thumb.Tap();
            game.Until(() => arrow.Enabled, limit: 60);
            Assert.Equal("Open", gate.Require<Animator>().State);

            game.WalkTo(slot.Transform.Position);
            game.Until(() => slot.TotalLevel == 1, limit: 4);
            Assert.False(arrow.SceneObject.Active);

            game.WalkTo(LevelFile.Read(LevelAssets.FileOf(1)).ToWorld(new Vector2(0.3f, 21.7f)));
            game.Until(() => GameEntry.UI.HasUIForm(UIFormType.SuccessDialog), limit: 240);
        });

    public static TheoryData<int> Themes => [.. Theme.All.Select(theme => theme.Number)];

    [IsolatedTheory]
    [MemberData(nameof(Themes))]
    public void Each_theme_fills_the_screen_from_every_corner_and_keeps_its_decorations_off_what_matters(
        int themeNumber
    ) =>
        FreshImage.Run(() =>
        {
            using var game = new Harness();
            game.Until(() => GameEntry.Config?.GetInt(Constant.Config.MaxLevel, 0) > 0);
            Theme theme = Theme.All.Single(theme => theme.Number == themeNumber);

            // Its own largest level, or else the largest of all.
            int number = Enumerable
                .Range(1, GameEntry.Config.GetInt(Constant.Config.MaxLevel))
                .Select(number => (Number: number, File: LevelFile.Read(LevelAssets.FileOf(number))))
                .MaxBy(level => (level.File.Theme == theme, level.File.Width * level.File.Length))
                .Number;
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
            Assert.Equal(GameEntry.Config.GetInt(Constant.Config.MaxLevel), levels.Length);
            List<string> faults = [];
            foreach (int number in levels)
            {
                game.EnterLevel(number);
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

    private static void FillsTheScreenAndKeepsDecorationsOffWhatMatters(Harness game, LevelFile file)
    {
        Rect[] taken = [.. file.Roads.SelectMany(road => road.Areas), .. file.Plots.Select(plot => plot.Area)];
        Vector2[] decorations =
        [
            .. Scenes
                .FindAll<MeshView>()
                .Where(view => file.Theme.Decorations.Contains(view.Mesh))
                .Select(view => view.Transform.Position.XZ + file.Field.Center),
        ];
        Assert.NotEmpty(decorations);
        Assert.DoesNotContain(decorations, at => taken.Any(new Rect(at - Vector2.One * 0.8f, new(1.6f)).Overlaps));

        foreach (Vector2 corner in new Vector2[] { new(0, 0), new(1, 0), new(0, 1), new(1, 1) })
        {
            HeroControl.instance.Hero.Transform.Position = file.ToWorld(file.Field.At(corner));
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
            foreach (int[] triangle in view.Mesh.Indices.Chunk(3).Where(corners => corners.All(i => seen[i].W > 0)))
            {
                Vector2[] at = Array.ConvertAll(
                    triangle,
                    i => (seen[i].AsVector2() / seen[i].W + Vector2.One) / 2 * camera.PixelSize
                );
                if (!IsRightOf(at[0], at[2], at[1]))
                    bare.RemoveWhere(pixel =>
                        IsRightOf(at[0], at[1], pixel)
                        && IsRightOf(at[1], at[2], pixel)
                        && IsRightOf(at[2], at[0], pixel)
                    );
            }
        }
        return bare;

        static bool IsRightOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) <= 0;
    }
}
