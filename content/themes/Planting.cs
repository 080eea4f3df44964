namespace Keep.Content;

/// <summary>Gathers copies of a few meshes, each turned and sized by a repeatable chance, into one piece of scenery.</summary>
internal sealed class Planting(int seed)
{
    private readonly Random m_Random = new(seed);
    private readonly List<MeshView> m_Views = [];

    public float Between(float least, float most) => Maths.Mix(least, most, m_Random.NextSingle());

    public Vector2 Somewhere(Rect area) => area.At(new Vector2(Between(0, 1), Between(0, 1)));

    /// <summary>One of several kinds.</summary>
    public void Put(Mesh[] kinds, Vector3 place, float size = 1, bool castsShadow = true) =>
        Lay(kinds[m_Random.Next(kinds.Length)], place, Between(0, 360), size * Between(0.85f, 1.15f), castsShadow);

    /// <summary>Exactly as it is told.</summary>
    public void Lay(Mesh mesh, Vector3 place, float yaw = 0, float size = 1, bool castsShadow = false) =>
        m_Views.Add(
            new SceneObject("Plant")
                .Placed(place, new(0, yaw, 0), size)
                .Add(new MeshView { Mesh = mesh, CastsShadow = castsShadow })
        );

    public SceneObject Merged(string name)
    {
        var merged = new SceneObject(name);
        StaticScenery.Merge(m_Views, merged, squareSize: float.MaxValue);
        return merged;
    }
}
