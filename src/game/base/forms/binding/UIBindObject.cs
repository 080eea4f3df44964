namespace DIRida;

/// <summary>An object of a form under its key.</summary>
public sealed class UIBindObject
{
    public string tag = "";
    public SceneObject? obj;
}
