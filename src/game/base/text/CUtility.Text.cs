/*
 * Gives callers short names for parsing and text checks by forwarding to Utility and StringUtils;
 * only the character replacement is worked out here. The vector reader in CUtility's XML half
 * relies on parseFloat.
 */
using System.Diagnostics.CodeAnalysis;

namespace DIRida;

public static partial class CUtility
{
    public static string ReplaceFirstStr(string text, char target, char replacement)
    {
        // Only the first match changes: "a,b,c" with ',' and ';' has index 1 and gives "a;b,c".
        // Without a match the index is -1 and the text comes back as it was.
        int index = text.IndexOf(target);
        return index < 0 ? text : $"{text[..index]}{replacement}{text[(index + 1)..]}";
    }

    public static bool isNullText([NotNullWhen(false)] string? text) => StringUtils.IsNullOrEmpty(text);

    public static int parseInt(string? text, int fallback = 0) => Utility.Parse.parseInt(text, fallback);

    public static long parseLong(string? text, long fallback = 0) => Utility.Parse.parseLong(text, fallback);

    public static byte parseByte(string? text, byte fallback = 0) => Utility.Parse.parseByte(text, fallback);

    public static float parseFloat(string? text, float fallback = 0) => Utility.Parse.parseFloat(text, fallback);

    public static bool parseBool(string? text, bool fallback = false) => Utility.Parse.parseBool(text, fallback);

    public static int parseObjInt(object? value, int fallback = 0) => Utility.Parse.parseObjInt(value, fallback);

    public static string ToString(byte[]? bytes) => Utility.Xml.ToString(bytes);
}
