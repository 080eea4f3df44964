namespace DIRida;

/// <summary>What an <see cref="Entity"/> is shown with: its id, its asset id and its local pose.</summary>
public class EntityData(int entityId, int typeId)
{
    private readonly int m_Id = entityId;
    private readonly int m_TypeId = typeId;
    private Vector3 m_Position;
    private Quaternion m_Rotation = Quaternion.Identity;
    private Vector3 m_Size = Vector3.One;

    public int Id => m_Id;

    /// <summary>The asset id.</summary>
    public int TypeId => m_TypeId;

    public Vector3 Position
    {
        get => m_Position;
        set => m_Position = value;
    }

    public Quaternion Rotation
    {
        get => m_Rotation;
        set => m_Rotation = value;
    }

    public Vector3 Size
    {
        get => m_Size;
        set => m_Size = value;
    }
}
