namespace DIRida;

/// <summary>Draws a path and its shortest way on to the end as a line whose texture runs along it.</summary>
public sealed class PathIndicator : Component
{
    public Path path = null!;
    public LineView rend = null!;

    /// <summary>In lengths of the texture a second.</summary>
    public float scrollSpeed = 0.5f;

    public void UpdatePath(UnitTower? tower = null) => StartRoutine(Redraw());

    // A copy, or everything else with this material would scroll too.
    protected override void OnCreate() => rend.Material = rend.Material.Copy();

    protected override void OnEnable() => Orlo.onNewTowerE += UpdatePath;

    protected override void OnStart() => UpdatePath();

    protected override void OnFrame() => rend.Material.TextureOffset = new Vector2(-Time.Now * scrollSpeed, 0);

    protected override void OnDisable() => Orlo.onNewTowerE -= UpdatePath;

    private IEnumerator<Wait> Redraw()
    {
        // A platform reroutes its paths one frame after a tower came or went.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        Path last = path;
        rend.Points.Clear();
        path.AddAllWaypoints(rend.Points);
        while (!last.IsEnd())
        {
            last = last.GetNextShortestPath();
            last.AddAllWaypoints(rend.Points);
        }
        if (last.loop && !last.warpToStart)
            rend.Points.Add(last.GetFirstWP());
    }
}
