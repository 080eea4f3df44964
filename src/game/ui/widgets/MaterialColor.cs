namespace DIRida;

/// <summary>Swings one colour of a material to and fro for a while, and then leaves it at <see cref="begin"/>.</summary>
public sealed class MaterialColor : Component
{
    public Color begin;
    public Color end;

    /// <summary>"OutlineColor" flashes the rim; any other name, the surface.</summary>
    public string colorName = nameof(Material.Color);

    /// <summary>The seconds from one colour to the other.</summary>
    public float interval;

    private float totalTime;
    private Material? material;
    private float lifeTime;
    private float toggle;
    private bool dir = true;

    public void StartFlash(Material material, float totalTime)
    {
        Enabled = true;
        Reset(material, totalTime);
        Paint(begin);
    }

    protected override void OnCreate() => Enabled = false;

    protected override void OnFrame()
    {
        if (material is null)
            return;
        toggle += Time.Delta;
        lifeTime += Time.Delta;
        if (toggle > interval)
            (toggle, dir) = (0, !dir);
        else
            Paint(dir ? end.Mix(begin, toggle / interval) : begin.Mix(end, toggle / interval));
        if (lifeTime >= totalTime)
            Enabled = false;
    }

    protected override void OnDisable()
    {
        Paint(begin);
        Reset(null, 0);
    }

    private void Reset(Material? flashed, float seconds) =>
        (material, totalTime, lifeTime, toggle, dir) = (flashed, seconds, 0, 0, true);

    private void Paint(Color color)
    {
        if (colorName == nameof(Material.OutlineColor))
            material?.OutlineColor = color;
        else
            material?.Color = color;
    }
}
