namespace DIRida;

/// <summary>A gate that creeps come out of.</summary>
public sealed class Castle : Component
{
    /// <summary>The animator's flag for an open door.</summary>
    public const string OpenFlag = nameof(IsOpen);

    private Animator? m_DoorAnimator;
    private bool m_isOpen;

    public bool IsOpen
    {
        get => m_isOpen;
        set
        {
            m_isOpen = value;
            m_DoorAnimator?.Set(OpenFlag, value);
        }
    }

    protected override void OnCreate() => m_DoorAnimator = Get<Animator>();
}
