namespace DIRida;

/// <summary>Marks a place whose tower gets some effects for good.</summary>
public sealed class TowerBuffSpot : Component
{
    private static readonly List<TowerBuffSpot> allBuffSpot = [];

    public List<int> buffEffectPIDList = [];

    /// <summary>The effect ids of the first spot at a point.</summary>
    public static List<int> GetBuffPIDList(Vector3 point) =>
        [.. allBuffSpot.Find(spot => spot.ComparePos(point))?.buffEffectPIDList ?? []];

    public static void ClearList() => allBuffSpot.Clear();

    /// <summary>Whether a point is within a quarter of a cell along both ground axes.</summary>
    public bool ComparePos(Vector3 point)
    {
        Vector3 apart = Vector3.Abs(point - Transform.Position);
        return MathF.Max(apart.X, apart.Z) < TowerManager.GetGridSize() / 4;
    }

    protected override void OnCreate() => allBuffSpot.Add(this);
}
