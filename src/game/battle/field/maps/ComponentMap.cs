namespace DIRida;

/// <summary>The two castles of a grid map's scene.</summary>
public sealed class ComponentMap : Component
{
    public Castle? BlueCastle;
    public Castle? RedCastle;
}
