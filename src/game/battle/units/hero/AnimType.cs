namespace DIRida;

/// <summary>How a worn model follows the hero.</summary>
public enum AnimType
{
    /// <summary>A mesh that bends with the hero's bones.</summary>
    FollowBone = 0,

    /// <summary>A rigid model that hangs on one point of the hero.</summary>
    FollowPos = 1,
}
