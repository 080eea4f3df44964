namespace DIRida;

/// <summary>The numbers of a character's animator states.</summary>
public static class AnimationState
{
    public const int Idle = 0;
    public const int Move = 1;
    public const int Attack1 = 2;
    public const int Attack2 = 3;
    public const int Die = 4;
    public const int Hit = 5;
}
