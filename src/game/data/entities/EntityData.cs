namespace DIRida;

/// <summary>What an <see cref="Entity"/> is shown with: its id, its asset id and its local pose.</summary>
public class EntityData(int entityId, int typeId)
{
    public int Id => entityId;

    /// <summary>The asset id.</summary>
    public int TypeId => typeId;

    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Size { get; set; } = Vector3.One;
}
