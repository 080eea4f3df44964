namespace DIRida;

/// <summary>What an <see cref="AnimationMeshGraphic"/> refreshes once it has been animated.</summary>
[Flags]
public enum AnimDirtyMode
{
    Layout = 1,
    Vertices = 2,
    Materal = 4,
    MateralParameter = 8,
}
