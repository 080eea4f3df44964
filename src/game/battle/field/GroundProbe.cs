namespace DIRida;

/// <summary>Finds the ground for what has to stand or lie on it.</summary>
internal static class GroundProbe
{
    /// <summary>The height of the ground, if there is any within a unit above or below a point.</summary>
    public static float? HeightAt(Vector3 point)
    {
        var down = new Ray(point + Vector3.Up, Vector3.Down);
        return Physics.CastRay(down, LayerMask.Of(Constant.Layer.GroundId), out RayHit hit, maxDistance: 2)
            ? hit.Point.Y
            : null;
    }
}
