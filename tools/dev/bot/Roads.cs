using DIRida;

namespace Keep.Dev;

/// <summary>A level's roads as a player reads them: where they run, how busy they are, and how far the castle is.</summary>
internal sealed class Roads
{
    private readonly Dictionary<DIRida.Path, Pace[]> m_Paces = [];
    private readonly List<(Vector2 At, float Share)> m_Traffic = [];

    public Roads()
    {
        List<DIRida.Path> starts = DIRida.Path.GetAllStartingPath();
        foreach (DIRida.Path start in starts)
            Follow(start, 1f / starts.Count);
    }

    /// <summary>The length of road that the average creep walks within a circle.</summary>
    public float Covered(Vector2 center, float range) =>
        m_Traffic.Where(pace => Vector2.Distance(pace.At, center) < range).Sum(pace => pace.Share);

    public float DistanceTo(Vector2 place) => m_Traffic.Min(pace => Vector2.Distance(pace.At, place));

    /// <summary>How long a creep needs to the castle at its present speed.</summary>
    public float SecondsLeft(UnitCreep creep) =>
        m_Paces[creep.path!][PaceOf(creep)].ToGo / MathF.Max(creep.GetSpeed(), 0.1f);

    /// <summary>Where a creep will be, or the fork at which one can no longer tell.</summary>
    public Vector2 Foresee(UnitCreep creep, float seconds)
    {
        DIRida.Path path = creep.path!;
        int pace = PaceOf(creep) + (int)(creep.GetSpeed() * seconds);
        while (pace >= m_Paces[path].Length && path is { loop: false, nextPath: [var only] })
            (pace, path) = (pace - m_Paces[path].Length, only);
        return m_Paces[path][Math.Min(pace, m_Paces[path].Length - 1)].At;
    }

    private static Pace[] PaceOut(DIRida.Path path)
    {
        List<Vector3> corners = path.GetAllWaypointList();
        List<Pace> paces = [];
        float toGo = path.GetDistanceToEnd();
        foreach ((Vector3 from, Vector3 to) in corners.Zip(corners.Skip(1)))
        {
            float length = Vector3.Distance(from, to);
            for (int along = 0; along < length; along++)
                paces.Add(new Pace(from.XZ.Mix(to.XZ, along / length), toGo - along));
            toGo -= length;
        }
        return [.. paces];
    }

    private void Follow(DIRida.Path path, float share)
    {
        m_Paces[path] = PaceOut(path);
        m_Traffic.AddRange(m_Paces[path].Select(pace => (pace.At, share)));
        if (!path.IsEnd())
            path.nextPath.ForEach(next => Follow(next, share / path.nextPath.Count));
    }

    private int PaceOf(UnitCreep creep) =>
        m_Paces[creep.path!].Index().MinBy(pace => Vector2.DistanceSquared(pace.Item.At, creep.GetPos().XZ)).Index;

    /// <summary>One unit of a road's length.</summary>
    private readonly record struct Pace(Vector2 At, float ToGo);
}
