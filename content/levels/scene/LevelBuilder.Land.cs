using DIRida;

namespace Keep.Content;

// The bare land. The game adds the theme's borders, road pieces and decorations when the level starts.
public sealed partial class LevelBuilder
{
    /// <summary>How far a decoration's cell is from anything else, so that even its edge stays off.</summary>
    private const float DecorationClearance = 0.9f;

    private const float CoverPerCell = 1.3f;

    internal SceneObject Land(GameControl control)
    {
        control.ground = Ground();
        control.pathGrid = [.. m_Grid.Cells.Select(cell => !m_Grid.IsOpen(cell, DecorationClearance))];

        // The inner corners lap over their neighbours, so they are laid last.
        control.themeRoads =
        [
            .. from cell in m_Grid.Cells
            let type = m_Grid.TileAt(cell)
            where type is not null
            orderby type >= ThemeRoadType.CornerTopLeft
            select new SceneObject("Tile").Placed(level.ToWorld(cell)).Add(new ThemeRoad { roadType = type.Value }),
        ];
        return new SceneObject("Land")
            .With(control.ground, Plants())
            .With([.. control.themeRoads.Select(tile => tile.SceneObject)]);
    }

    private SceneObject Ground()
    {
        int width = level.Width + 2 * Borders.Verge;
        int length = level.Length + 2 * Borders.Verge;
        SceneObject ground = Shapes
            .Sheet(width, length, width, length)
            .Move(0, RoadPieces.GroundLevel, 0)
            .Paint(point => level.Theme.GroundAt(point, seed: number))
            .ToObject("Ground", castsShadow: false);
        ground.Layer = Constant.Layer.GroundId;
        return ground.With(new BoxCollider { Size = new Vector3(width, 1, length), Center = Vector3.Down / 2 });
    }

    private SceneObject Plants()
    {
        var plants = new Planting(number);
        foreach (LevelFile.Spot tree in level.Trees)
            plants.Put(level.Theme.Trees, level.ToWorld(tree.At));
        for (int i = 0; i < level.Width * level.Length * CoverPerCell; i++)
        {
            Vector2 place = plants.Somewhere(level.Field);

            // Thick in some patches and thin in others, as things grow.
            float lushness = 0.45f + 0.6f * Noise.Patches(level.ToWorld(place), 2.5f, seed: number + 50);
            if (plants.Between(0, 1) < lushness && m_Grid.IsOpen(place, 0.2f))
                plants.Put(level.Theme.Cover, level.ToWorld(place), castsShadow: false);
        }
        return plants.Merged("Plants");
    }
}
