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
}
