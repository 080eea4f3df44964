namespace DIRida;

/// <summary>What all of the battle shares without holding a reference: its physics layers and its news.</summary>
public sealed partial class Orlo : Component
{
    public static int GetLayerTerrain() => 31;

    public static int GetLayerPath() => 30;

    public static int GetLayerPlatform() => 29;

    public static int GetLayerTower() => 28;

    public static int GetLayerObstacle() => 26;

    public static int GetLayerNoBuild() => 25;

    public static int GetLayerPlatformHeightOffset() => 22;

    public static int GetLayerCreep() => 7;

    public static Vector3 GetWorldScale(Transform transform) => transform.WorldScale;
}
