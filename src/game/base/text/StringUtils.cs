using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace DIRida;

/// <summary>Helpers for text: tests, quotes and escapes, delimited lists, and numbers that read the same anywhere.</summary>
public static partial class StringUtils
{
    public static readonly string[] EmptyStrings = [];

    public static bool HasLength([NotNullWhen(true)] string? text) => !string.IsNullOrEmpty(text);

    public static bool HasText([NotNullWhen(true)] string? text) => !string.IsNullOrWhiteSpace(text);

    /// <summary>White space alone counts as empty.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] string? text) => !HasText(text);

    public static string? GetTextOrNull(string? text) => HasText(text) ? text : null;

    public static string StripFirstAndLastCharacter(string? text) => text is { Length: > 2 } ? text[1..^1] : "";

    public static string Surround(object? prefix, object? target, object? suffix) =>
        string.Create(CultureInfo.InvariantCulture, $"{prefix}{target}{suffix}");

    public static string Surround(object? fix, object? target) => Surround(fix, target, fix);

    /// <summary>Converts \t, \r, \n and a doubled backslash. Any other backslash stays, a final one too.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ConvertEscapedCharacters(string? text) =>
        text is null ? null : Escape().Replace(text, escape => Regex.Unescape(escape.Value));

    /// <summary>Removes enclosing double quotes, undoubles those inside and converts the escapes.</summary>
    public static string UnQuote(string? value)
    {
        string text = value?.Trim() ?? "";
        if (text.StartsWith('"') && text.EndsWith('"'))
            text = StripFirstAndLastCharacter(text);
        return ConvertEscapedCharacters(text.Replace("\"\"", "\"")).Trim();
    }

    /// <summary>"name=count", or the bare name for a count of one.</summary>
    public static string CombineStringWithCount(string name, int count) =>
        count == 1 ? name : $"{name}={ToUniString(count)}";

    public static bool TryParsingCombinedStringWithCount(string? combined, out string? name, out int count)
    {
        (name, count) = (combined, 0);
        if (!HasLength(combined))
            return false;

        string[] parts = combined.Split('=');
        (name, count) = (parts[0], 1);
        return parts.Length == 1 || int.TryParse(parts[1], CultureInfo.InvariantCulture, out count);
    }

    public static string ToUniString(bool value) => value ? "true" : "false";

    public static string ToUniString(short value) => value.ToString("D", CultureInfo.InvariantCulture);

    public static string ToUniString(int value) => value.ToString("D", CultureInfo.InvariantCulture);

    public static string ToUniString(long value) => value.ToString("D", CultureInfo.InvariantCulture);

    public static string ToUniString(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    public static string ToUniString(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\\[trn\\]")]
    private static partial Regex Escape();
}
