namespace DIRida;

/// <summary>The three slot machines, and the quality of their prizes.</summary>
public enum InGamePropsType
{
    Normal,
    Classical,
    Epic,
}
