namespace DIRida;

/// <summary>Facts of the installation, and forgiving sums and comparisons.</summary>
public static class AppUtility
{
    /// <summary>The version without its dots: 123 for 1.2.3, and 0 if that is no number.</summary>
    public static int GetAppVersion() =>
        int.TryParse(Ports.Current.Device.AppVersion.Replace(".", ""), out int version) ? version : 0;

    public static Language GetSystemLanguage() => Ports.Current.Device.Language;

    public static bool IsToday(long seconds) => TimeUtils.IsToday(GetDateTime(seconds));

    public static DateTime GetDateTime(long seconds) => TimeUtils.GetDateTime(seconds);

    public static long GetTimeStamp(DateTime time) => TimeUtils.ConvertDateTimeLong(time);

    /// <summary>A sum that stops at the ends of the range instead of wrapping around.</summary>
    public static long Plus(long a, long b) => long.CreateSaturating((Int128)a + b);

    public static bool LargeThan(float a, float b) =>
        a - b >= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    public static bool LessThan(float a, float b) => LargeThan(b, a);

    public static void ToggleAcceptedGdpr() { }
}
