/*
 * Keeps long values in the string settings: SetLong writes the number as text, and GetLong parses
 * it back.
 */
namespace DIRida;

/// <summary>64-bit settings, which are stored as text.</summary>
public static class SettingComponentExtend
{
    /// <summary>
    /// The fallback goes to the parser, not to the lookup of the name.
    /// </summary>
    public static long GetLong(this SettingComponent settings, string name, long fallback = 0) =>
        Utility.Parse.parseLong(settings.GetString(name), fallback);

    public static void SetLong(this SettingComponent settings, string name, long value) =>
        settings.SetString(name, StringUtils.ToUniString(value));
}
