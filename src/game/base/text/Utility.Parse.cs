namespace DIRida;

/// <summary>Tolerant readers of text and XML attributes, and bit flags.</summary>
public static partial class Utility
{
    /// <summary>Reads a value from a text, with a fallback for a text that is missing or does not read.</summary>
    public static class Parse
    {
        public static int parseInt(string? text, int fallback = 0) => Or(text, fallback);

        public static long parseLong(string? text, long fallback = 0) => Or(text, fallback);

        public static byte parseByte(string? text, byte fallback = 0) => Or(text, fallback);

        public static float parseFloat(string? text, float fallback = 0) => Or(text, fallback);

        public static bool parseBool(string? text, bool fallback = false) => Or(text, fallback);

        public static int parseObjInt(object? value, int fallback = 0) => Or(value?.ToString(), fallback);

        private static T Or<T>(string? text, T fallback)
            where T : IParsable<T> => T.TryParse(text, null, out T? value) ? value : fallback;
    }
}
