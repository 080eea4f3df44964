using System.Globalization;

namespace Keep.Engine;

/// <summary>The one culture of the process: invariant, except that a percentage reads "5%" and not "5 %".</summary>
public static class Culture
{
    public static CultureInfo Fixed { get; } = Create();

    public static void Install()
    {
        CultureInfo.DefaultThreadCurrentCulture = Fixed;
        CultureInfo.CurrentCulture = Fixed;
    }

    /// <summary>Formats a number for the player; one that rounds to zero never shows as "-0".</summary>
    public static string Show(this float number, string? format = null)
    {
        string text = number.ToString(format, Fixed);
        return text.StartsWith('-') && !text.AsSpan().ContainsAnyInRange('1', '9') && float.IsFinite(number)
            ? text[1..]
            : text;
    }

    private static CultureInfo Create()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.PercentPositivePattern = 1;
        culture.NumberFormat.PercentNegativePattern = 1;
        return CultureInfo.ReadOnly(culture);
    }
}
