namespace DIRida;

/// <summary>How a build is signed. The asset ships with the game, so its passwords are always left empty.</summary>
public sealed class TwSignSettings : Asset
{
    public const string Path = "Tarnwick/SignSettings";

    public string keystorePass = "";
    public string keystoreName = "";
    public string keyaliasPass = "";
    public string keyaliasName = "";
    public bool useCustomKeystore;
}
