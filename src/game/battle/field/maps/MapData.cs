namespace DIRida;

/// <summary>A battlefield as rows of passable and blocked cells, with the routes across it.</summary>
public sealed class MapData : Asset
{
    public int gridX;
    public int gridY;
    public float size = 1;

    /// <summary>A value for each cell, row by row: 0 is passable, 1 blocked.</summary>
    public List<int> grids = [];
    public List<MapPath> paths = [];
    public List<int> npcPos = [];

    public int GetPixel(int i, int j) => grids[i + j * gridX];

    public Vector3 GetPostion(int index, Vector2 size) => DefenseHelper.GetPostion(index, gridX, gridY, size);

    public Vector3 GetPostion(int i, int j, Vector2 size) => DefenseHelper.GetPostion(i, j, gridX, gridY, size);
}
