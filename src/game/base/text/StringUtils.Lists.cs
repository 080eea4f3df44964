using System.Collections;

namespace DIRida;

public static partial class StringUtils
{
    /// <summary>Cuts a text at each of the delimiter characters.</summary>
    /// <param name="quoteChars">
    /// Pairs of an opening and a closing character, between which nothing is cut. The quotes stay in the tokens.
    /// </param>
    public static List<string> Split(
        string? text,
        string? delimiters,
        bool trimTokens,
        bool ignoreEmptyTokens,
        string? quoteChars = null
    )
    {
        if (text is null)
            return [];
        if (!HasLength(delimiters))
            return [text];

        List<string> tokens = [];
        int start = 0;
        foreach (int end in DelimiterPositions(text, delimiters, quoteChars ?? "").Append(text.Length))
        {
            string token = trimTokens ? text[start..end].Trim() : text[start..end];
            if (token != "" || !ignoreEmptyTokens)
                tokens.Add(token);
            start = end + 1;
        }
        return tokens;
    }

    public static List<string> CommaDelimitedListToStringList(string? text) => Split(text, ",", false, false, "\"\"");

    public static List<string> DelimitedListToStringList(string? text, string? delimiter) =>
        Split(text, delimiter, false, false);

    /// <summary>Like <see cref="Split"/> with one quote character, but a final delimiter adds no empty token.</summary>
    public static List<string> QuoteDelimitedListToStringList(string? text, char quote, char delimiter, bool trimTokens)
    {
        List<string> tokens = Split(text, $"{delimiter}", false, false, $"{quote}{quote}");
        if (tokens is [.., ""])
            tokens.RemoveAt(tokens.Count - 1);
        return trimTokens ? tokens.ConvertAll(token => token.Trim()) : tokens;
    }

    public static string CollectionToDelimitedString(IEnumerable? collection, string delimiter) =>
        collection is null ? "null" : string.Join(delimiter, collection.Cast<object?>());

    public static string CollectionToCommaDelimitedString(IEnumerable? collection) =>
        CollectionToDelimitedString(collection, ",");

    public static string ArrayToDelimitedString<T>(T[]? array, string delimiter) =>
        CollectionToDelimitedString(array, delimiter);

    public static string ArrayToCommaDelimitedString<T>(T[]? array) => ArrayToDelimitedString(array, ",");

    private static IEnumerable<int> DelimiterPositions(string text, string delimiters, string quotes)
    {
        int depth = 0;
        int pair = 0;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (depth > 0)
            {
                // The closing character is tried first, so that a pair of equal characters does not nest.
                if (c == quotes[pair + 1])
                    depth--;
                else if (c == quotes[pair])
                    depth++;
            }
            else if (delimiters.Contains(c))
                yield return i;
            else if ((pair = PairOpenedBy(c, quotes)) >= 0)
                depth = 1;
        }
    }

    private static int PairOpenedBy(char c, string quotes)
    {
        for (int pair = 0; pair + 1 < quotes.Length; pair += 2)
        {
            if (quotes[pair] == c)
                return pair;
        }
        return -1;
    }
}
