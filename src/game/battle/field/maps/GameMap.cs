/*
 * Turns a MapData into a byte for each cell, a list of passable cells and routes with world
 * points. PathFinder takes its own copy of the bytes, so cells it blocks do not show here.
 */
namespace DIRida;

/// <summary>A grid map made ready for play.</summary>
public sealed class GameMap
{
    public const byte GridPass_Yes = 0;
    public const byte GridPass_No = 1;
    public const float GridWidthClient = 1;
    public const float GridHeightClient = 1;

    public readonly int width;
    public readonly int height;
    public readonly List<int> passIndexs;
    public readonly List<MapPath> EnemyPath;
    public byte[]? mapData;

    public GameMap(MapData data)
    {
        (width, height) = (data.gridX, data.gridY);
        mapData = [.. data.grids.Select(value => (byte)value)];
        passIndexs = [.. Enumerable.Range(0, mapData.Length).Where(index => mapData[index] == GridPass_Yes)];
        EnemyPath = data.paths;
        // The list is shared with the MapData, so its routes get their world points too.
        EnemyPath.ForEach(path => path.InitMapPath(width, height));
    }

    /// <summary>
    /// Cells run row by row: at width 10, index 23 is (3, 2).
    /// </summary>
    public (int i, int j) IndexToPosition(int index) => (index % width, index / width);

    public Vector3 RandomPositionFromMap()
    {
        (int i, int j) = IndexToPosition(passIndexs[Rng.Range(0, passIndexs.Count)]);
        return new Vector3(i, 0, j);
    }
}
