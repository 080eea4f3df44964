namespace DIRida;

/// <summary>A line of arrows that crawls over the ground from the hero to a place.</summary>
public sealed class NavPathArrow : Component
{
    private const float LowestHeight = 0.1f;

    public LineView lineRenderer = null!;

    /// <summary>The seconds between two steps of the texture.</summary>
    public float frequency = 0.03f;

    /// <summary>The length of a step.</summary>
    public float moveSpeed = 0.04f;

    private Transform? player;
    private Vector3 target;
    private Material material = null!;
    private Vector2 offset;
    private float timer;
    private bool renderWay;

    public void Init(Transform? player, Vector3 target)
    {
        // First, since an object that has never been active is created now.
        SceneObject.Active = true;
        (this.player, this.target, renderWay) = (player, target, true);
        lineRenderer.SceneObject.Active = lineRenderer.Enabled = true;
    }

    protected override void OnCreate()
    {
        material = lineRenderer.Material = lineRenderer.Material.Copy();
        lineRenderer.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!renderWay || !player.IsAlive())
            return;
        lineRenderer.SetPoints(AboveGround(player.Position), AboveGround(target));
        timer += Time.Delta;
        if (timer < frequency)
            return;
        timer = 0;
        offset.X -= moveSpeed;
        material.TextureOffset = offset;
    }

    protected override void OnDestroy() => lineRenderer.Enabled = false;

    private static Vector3 AboveGround(Vector3 point) => point with { Y = MathF.Max(point.Y, LowestHeight) };
}
