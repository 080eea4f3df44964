namespace DIRida;

/// <summary>A closed outline in its object's own space.</summary>
public sealed class FlatOutline : Component
{
    public Vector2[] Points { get; set; } = [];
}
