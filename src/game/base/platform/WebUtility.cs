namespace DIRida;

/// <summary>Percent-encoding of data that goes into an address.</summary>
public static class WebUtility
{
    public static string EscapeString(string text) => Uri.EscapeDataString(text);

    public static string UnescapeString(string text) => Uri.UnescapeDataString(text);
}
