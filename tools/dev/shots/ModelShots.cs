/*
 * Builds scenes that hold nothing but models in a grid, a camera, a sun and the ground, and takes
 * one picture of each. LineUp replaces the run's scene with one whose factory calls the given
 * function, so the models are made when the scene is built and not when the shots are listed. All
 * collects the models by reflection, Facing turns them toward the camera, and Stage places them
 * and frames the grid.
 */
using Keep.Content;

namespace Keep.Dev;

/// <summary>Line-ups of the creeps, the pets and the buildings, for judging models side by side.</summary>
public sealed class ModelShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
        [
            LineUp(
                "creeps",
                columns: 5,
                spacing: 2.4f,
                () =>
                    Facing(
                        All<Figure>(typeof(CreepModels))
                            .OrderBy(figure => figure.Height)
                            .Select(figure => figure.Build())
                    )
            ),
            LineUp(
                "pets",
                columns: 4,
                spacing: 1.25f,
                () => Facing(All<Figure>(typeof(PetModels)).Select(figure => figure.Build()))
            ),
            LineUp(
                "towers",
                columns: TowerModel.Levels,
                spacing: 2.8f,
                () =>
                    All<TowerModel>(typeof(TowerModels))
                        .SelectMany(family => Enumerable.Range(1, TowerModel.Levels).Select(family.Build))
            ),
            LineUp(
                "castles",
                columns: 2,
                spacing: 5.5f,
                () => Facing([CastleModels.Keep().ToObject("Keep"), CastleModels.Gate().Build().InWorld("Gate")])
            ),
        ];

    /// <summary>
    /// Reads public properties with no instance, so the holder's must be static. OfType drops nulls
    /// and values of other types, so a new model property joins its line-up with no change here.
    /// </summary>
    private static IEnumerable<T> All<T>(Type holder) =>
        holder.GetProperties().Select(property => property.GetValue(null)).OfType<T>();

    /// <summary>
    /// A turn of 200 degrees is a half turn plus 20, which shows the front and a little of one
    /// side.
    /// </summary>
    private static IEnumerable<SceneObject> Facing(IEnumerable<SceneObject> models) =>
        models.Select(model => model.Placed(default, new(0, 200, 0)));

    private static Shot LineUp(string name, int columns, float spacing, Func<IEnumerable<SceneObject>> models) =>
        new(
            "gallery-" + name,
            game =>
            {
                game.World.Screen.Resize(1200, 1000);
                // Animators that read "Speed" are set going, and the wait below lets them get into
                // their stride.
                Scenes.FindAll<Animator>().ForEach(animator => animator.Set("Speed", 1f));
                game.Seconds(0.7);
            },
            options => options with { Scene = () => new SceneAsset(() => Stage([.. models()], columns, spacing)) }
        );

    private static IEnumerable<SceneObject> Stage(SceneObject[] models, int columns, float spacing)
    {
        // The first division is of whole numbers and gives the last row's index. Eleven models in
        // 5 columns: 10 / 5 = 2, so the middle is 1 and rows 0, 1, 2 lie at -1, 0, 1.
        float middleRow = (models.Length - 1) / columns / 2f;
        for (int i = 0; i < models.Length; i++)
        {
            // Columns are centred the same way: 5 of them run from -2 to 2, which a spacing of 2.4
            // spreads to ±4.8. Rows stand 1.25 times further apart, as the tilted camera shortens
            // depth.
            models[i].Transform.LocalPosition =
                new Vector3(i % columns - (columns - 1) / 2f, 0, (i / columns - middleRow) * 1.25f) * spacing;
            yield return models[i];
        }

        // The view is as high as the grid is wide: 5 columns at 2.4 give 12, so half is 6. The
        // picture is wider than high, which leaves a margin at the sides. More rows than columns
        // may not fit.
        float width = columns * spacing;
        var camera = new Camera
        {
            Orthographic = true,
            HalfHeight = width / 2,
            Background = Paints.Earth.Middle,
        };
        // Tilted down by 45 degrees, the line of sight drops 15 over its 15 of depth and so passes
        // 0.8 above the grid's centre.
        yield return new SceneObject("Camera").With(camera).Placed(new(0, 15.8f, -15), new(45, 0, 0));
        yield return new SceneObject("Sun").With(new Sun()).Placed(default, new(50, 30, 0));
        yield return Shapes.Sheet(40, 40).Paint(Paints.Earth.Middle).ToObject("Ground", castsShadow: false);
    }
}
