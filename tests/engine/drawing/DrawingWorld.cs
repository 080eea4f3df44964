namespace Keep.Engine.Tests;

/// <summary>A world with a camera that stands 20 units before the origin and looks at it.</summary>
public abstract class DrawingWorld : TestWorld
{
    protected DrawingWorld() => Camera = Put(new Camera(), new(0, 0, -20));

    protected Camera Camera { get; }

    /// <summary>Faces the camera.</summary>
    protected Mesh Triangle { get; } = new([Corner(-0.5f, -0.5f), Corner(0, 0.5f), Corner(0.5f, -0.5f)], [0, 1, 2]);

    protected static T Put<T>(T component, Vector3 position = default)
        where T : Component
    {
        SceneObject holder = new SceneObject(typeof(T).Name).With(component);
        holder.Transform.Position = position;
        holder.Spawn();
        return component;
    }

    protected static Sprite NewSprite() => new(new Texture(100, 100));

    protected DrawPass Draw() => Assert.Single(World.Draw().Passes);

    private static MeshVertex Corner(float x, float y) => new(new(x, y, 0), Vector3.Back, PackedColor.White);
}
