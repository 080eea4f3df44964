namespace DIRida;

/// <summary>A strip of scenery along the near or the far edge of the ground.</summary>
public sealed class ThemeBackFront : Component
{
    /// <summary>The part that is stretched to the level's width.</summary>
    public MeshView ground = null!;

    /// <summary>The back strip lies at the low end of z, nearest to the camera.</summary>
    public bool back;

    /// <summary>The width of <see cref="ground"/> at scale 1.</summary>
    public float groundWidth = 1;

    /// <summary>Added to the scale.</summary>
    public float offset;

    public void Init(int Width, int Length)
    {
        ground.Transform.LocalScale = new Vector3(Width / groundWidth + offset, 1, 1);
        Transform.LocalPosition = new Vector3(0, 0, (back ? -Length : Length) / 2);
    }
}
