namespace DIRida;

/// <summary>Where the cells of a grid map lie in the world. Cells are one unit apart, whatever their size.</summary>
public static class DefenseHelper
{
    public static Vector3 GetPostion(int index, int gridX, int gridY, Vector2 size) =>
        new(size.X / 2 + index % gridX, 0, size.Y / 2 + index / gridX);

    /// <summary>For square cells: only the width of the size counts.</summary>
    public static Vector3 GetPostion(int i, int j, int gridX, int gridY, Vector2 size) =>
        new(size.X / 2 + i, 0, size.X / 2 + j);
}
