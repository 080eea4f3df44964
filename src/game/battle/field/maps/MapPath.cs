/*
 * Holds a route as cell indexes and derives its world points from them; until InitMapPath has run,
 * Count is 0.
 */
namespace DIRida;

/// <summary>A route across a grid map, as cells and as their centres.</summary>
public sealed class MapPath
{
    public List<int> paths = [];
    public List<Vector3> WorldPath = [];

    public int Count => WorldPath.Count;

    public Vector3 this[int index]
    {
        get
        {
            if (index >= 0 && index < Count)
                return WorldPath[index];
            Log.Error($"The map path has no point {index}.");
            return Vector3.Zero;
        }
    }

    public void InitMapPath(int gridX, int gridY)
    {
        if (paths.Count < 2)
            Log.Error("A map path needs at least two cells.");
        // A size of one adds half a cell: index 23 on a grid 10 wide becomes (3.5, 0, 2.5).
        WorldPath = paths.ConvertAll(index => DefenseHelper.GetPostion(index, gridX, gridY, Vector2.One));
    }
}
