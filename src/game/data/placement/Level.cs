namespace DIRida;

/// <summary>Marks the root of a level's placed objects.</summary>
public sealed class Level : Component
{
    public int Index;
}
