namespace Keep.Content;

/// <summary>Irregularity that is the same in every run: values in -1..1 that depend only on a place and a seed.</summary>
public static class Noise
{
    /// <summary>Unrelated from one point to the next.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        // The odd offset keeps round coordinates, which two faces may compute a hair apart, off the cells' borders.
        Vector3 cell = Vector3.Round(point * 256 + new Vector3(0.137f));
        uint hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ seed * 40503 + 1);
        hash = (hash ^ hash >> 16) * 0x7feb352d;
        hash = (hash ^ hash >> 15) * 0x846ca68b;
        return (hash ^ hash >> 16) / (uint.MaxValue / 2f) - 1;
    }

    /// <summary>Changes gently over the ground, in patches of about a size.</summary>
    public static float Patches(Vector3 point, float size, int seed = 0)
    {
        Vector2 at = point.XZ / size;
        Vector2 cell = new(MathF.Floor(at.X), MathF.Floor(at.Y));
        Vector2 blend = at - cell;
        blend *= blend * (new Vector2(3) - 2 * blend);

        float Corner(int x, int z) => At(new Vector3(cell.X + x, 0, cell.Y + z), seed);
        float Row(int z) => Maths.Mix(Corner(0, z), Corner(1, z), blend.X);
        return Maths.Mix(Row(0), Row(1), blend.Y);
    }
}
