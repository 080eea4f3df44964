namespace DIRida;

/// <summary>The names by which players and stores know the game.</summary>
public sealed record AppConfig(
    string AppName,
    string AndroidPackageName,
    string IOSPackageName,
    string IOSJumpAppstoreId
)
{
    private static AppConfig? s_Instance;

    /// <summary>There from the start of preloading.</summary>
    public static AppConfig Instance =>
        s_Instance ?? throw new InvalidOperationException("The application's names are not loaded yet.");

    public static void LoadAppConfig() =>
        s_Instance ??= new AppConfig("Rida's Keep", "game.ridaskeep", "game.ridaskeep", IOSJumpAppstoreId: "");
}
