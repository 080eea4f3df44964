/*
 * Caches its Animator at initialisation and takes its name and local pose from the user data at
 * each show.
 */
namespace DIRida;

/// <summary>An entity that is placed by the <see cref="EntityData"/> that it is shown with.</summary>
public class Entity : EntityLogic
{
    [NotCopied]
    protected EntityData? m_EntityData;

    public Animator? CachedAnimation { get; private set; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        CachedAnimation = Get<Animator>();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        // User data of another type becomes null here; the entity then logs an error and keeps the
        // name and pose it had.
        m_EntityData = userData as EntityData;
        if (m_EntityData is null)
        {
            Log.Error("Entity data is invalid.");
            return;
        }

        Name = $"[Entity {Id}]";
        Transform.LocalPosition = m_EntityData.Position;
        Transform.LocalRotation = m_EntityData.Rotation;
        Transform.LocalScale = m_EntityData.Size;
    }
}
