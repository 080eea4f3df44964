namespace DIRida;

/// <summary>Which template an object was made from. A copy does not remember, so the running game has no answer.</summary>
public static class PrefabUtils
{
    public static SceneObject? GetPrefabFromObject(SceneObject instance) => null;

    public static string GetPrefabGUIDFromObject(SceneObject instance) => "";

    public static int GetPrefabAssetIdFromObject(SceneObject instance) => 0;
}
