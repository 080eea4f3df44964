namespace DIRida;

/// <summary>The names of the form groups.</summary>
public static class UIGroups
{
    /// <summary>Pages, and the display in a level.</summary>
    public const string Default = "Default-0";

    public const string Tabbar = "Tabbar-0";
    public const string Dialog = "Dialog-0";
    public const string Guide = "Guide-0";

    /// <summary>Flying icons, toasts and the busy mask.</summary>
    public const string Float = "Float-0";

    /// <summary>The launch page and the transition mask.</summary>
    public const string Loading = "Loading-0";

    public static IReadOnlyList<string> BackToFront { get; } = [Default, Tabbar, Dialog, Guide, Float, Loading];
}
