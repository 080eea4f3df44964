/*
 * Rebuilds the points of a flat line around the shown unit. Show places the ring and switches the
 * object on; after that OnFrame hides it once the unit is no longer alive, and redraws it each
 * frame only if refreshEveryFrame is set. Otherwise the ring stays where Show drew it.
 */
namespace DIRida;

/// <summary>Draws a ring round a unit, or an arc for one that aims within a sector.</summary>
public sealed class RangeIndicator : Component
{
    private const float FullCircle = 360;
    private const float WidthPerRadius = 0.25f;

    public bool refreshEveryFrame;

    /// <summary>The segments of a full ring.</summary>
    public int maxSegmentCount = 50;

    /// <summary>To the outer edge of the line, whatever the unit's range.</summary>
    public float radius = 2;

    private LineView line = null!;
    private Unit? activeUnit;

    public void Show(Unit unit)
    {
        activeUnit = unit;
        refreshEveryFrame = unit.GetTower()?.isPreview == true;
        Follow(unit);
        SceneObject.Active = true;
    }

    public void Hide() => SceneObject.Active = false;

    public void CreatePoints(Unit unit)
    {
        (float fov, float angle) = (FullCircle, 0);
        // The arc starts half the sector to one side of the aim, so that it is centred on the
        // unit's heading plus targetingDir.
        if (unit.UseDirectionalTargeting())
            (fov, angle) = (unit.targetingFov, unit.Transform.Euler.Y + unit.targetingDir - unit.targetingFov / 2);
        // Rounded up: a 90 degree sector at 50 segments gives 12.5, so 13 segments and 14 points.
        int segments = Maths.Ceiling(fov * maxSegmentCount / FullCircle);

        line.Width = radius * WidthPerRadius;
        // The points run along the middle of the line, so half its width is taken off.
        float middle = radius - line.StartWidth / 2;
        line.Points.Clear();
        for (int i = 0; i <= segments; i++, angle += fov / segments)
            line.Points.Add(Transform.Position + new Vector3(Maths.Sin(angle), 0, Maths.Cos(angle)) * middle);
    }

    protected override void OnCreate()
    {
        line = Require<LineView>();
        line.LiesFlat = true;
        Transform.Euler = new Vector3(90, 0, 0);
        Hide();
    }

    protected override void OnFrame()
    {
        if (!activeUnit.IsAlive())
            Hide();
        else if (refreshEveryFrame)
            Follow(activeUnit);
    }

    private void Follow(Unit unit)
    {
        Transform.Position = unit.GetPos();
        CreatePoints(unit);
    }
}
