namespace DIRida;

/// <summary>Small helpers for scene objects, positions and numbers, shared by the screens and the battle.</summary>
public static partial class CUtility
{
    /// <summary>All but exact: the tolerance is far below any rounding error.</summary>
    public static bool IsFloatEqual(float a, float b) => MathF.Abs(a - b) <= 2 * float.Epsilon;

    public static bool IsFloatBigger(float a, float b) => !IsFloatEqual(a, b) && a > b;

    public static bool IsFloatBiggerEqual(float a, float b) => IsFloatEqual(a, b) || a > b;

    public static bool IsFloatLess(float a, float b) => IsFloatBigger(b, a);

    public static bool IsFloatLessEqual(float a, float b) => IsFloatBiggerEqual(b, a);

    public static bool isNanOrInfinity(Vector3 vector) =>
        !float.IsFinite(vector.X) || !float.IsFinite(vector.Y) || !float.IsFinite(vector.Z);

    /// <summary>Finds the height of the ground below a point, looking down from well above any level.</summary>
    public static bool RaycastGround(float x, float z, out float y)
    {
        var down = new Ray(new Vector3(x, 50, z), Vector3.Down);
        bool found = Physics.CastRay(down, LayerMask.Of(Constant.Layer.GroundId), out RayHit hit, maxDistance: 100);
        y = found ? hit.Point.Y : 0;
        return found;
    }
}
