using System.Diagnostics.CodeAnalysis;

namespace DIRida;

/// <summary>
/// Lists of texts kept in the preferences, joined by commas. An item that holds a comma or a double quote is
/// enclosed in double quotes, with its own quotes doubled, so that it reads back whole; other items are stored as
/// they are.
/// </summary>
public static class UserPrefs
{
    /// <summary>Stands for an empty list, which an empty text cannot: that is a list of one empty item.</summary>
    public const string EmptyCollectionValue = "<empty list>";

    public static bool HasKey(string key) => Preferences.Current.Has(key);

    [return: NotNullIfNotNull(nameof(fallback))]
    public static List<string>? GetCollectionAsList(string key, List<string>? fallback) =>
        HasKey(key) ? Read(key) : fallback;

    [return: NotNullIfNotNull(nameof(fallback))]
    public static LinkedList<string>? GetCollectionAsLinkedList(string key, LinkedList<string>? fallback) =>
        HasKey(key) ? new LinkedList<string>(Read(key)) : fallback;

    public static void SetCollection(string key, IReadOnlyCollection<string>? collection) =>
        Preferences.Current.SetString(
            key,
            collection is { Count: > 0 }
                ? StringUtils.CollectionToCommaDelimitedString(collection.Select(Quoted))
                : EmptyCollectionValue
        );

    private static List<string> Read(string key)
    {
        string stored = Preferences.Current.GetString(key, EmptyCollectionValue);
        return stored == EmptyCollectionValue
            ? []
            : StringUtils.CommaDelimitedListToStringList(stored).ConvertAll(Unquoted);
    }

    // The sentinel is quoted too, so that a list of that one text is not read back as an empty list.
    private static string Quoted(string item) =>
        item.Contains(',') || item.Contains('"') || item == EmptyCollectionValue
            ? $"\"{item.Replace("\"", "\"\"")}\""
            : item;

    private static string Unquoted(string token) =>
        token is ['"', .., '"'] ? token[1..^1].Replace("\"\"", "\"") : token;
}
