namespace DIRida;

/// <summary>The codes of moving forward, back, left and right.</summary>
public static class MoveType
{
    public const int Move_F = 0;
    public const int Move_B = 1;
    public const int Move_L = 2;
    public const int Move_R = 3;
}
