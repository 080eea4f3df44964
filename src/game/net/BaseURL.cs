namespace DIRida;

/// <summary>The choice between the production and the staging server. A new choice takes effect at the next start.</summary>
public static class BaseURL
{
    public const string KEY_SELECT_SERVER = "KEY_SELECT_SERVER";

    public static string OFFICAL_URL => Ports.Current.Deployment.ProductionUrl;

    public static string TEST_URL => Ports.Current.Deployment.StagingUrl;

    public static bool IsOfficial
    {
        get => Preferences.Current.GetInt(KEY_SELECT_SERVER) == 0;
        set => Preferences.Current.SetInt(KEY_SELECT_SERVER, value ? 0 : 1);
    }

    public static string URL => IsOfficial ? OFFICAL_URL : TEST_URL;

    /// <summary>The preload's start-up hook; the addresses need no preparing.</summary>
    public static void Initial() { }
}
