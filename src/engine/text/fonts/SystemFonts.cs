/*
 * Finds a font for a character by trying the machine's font files in order of preference until one
 * contains it. Having first asks the fonts already open, then opens more files from a queue that
 * Files fills on the first miss. Both collections are static and live as long as the process, so
 * each file leaves the queue once and the search resumes where the last one stopped.
 */
using SkiaSharp;

namespace Keep.Engine;

/// <summary>The fonts installed on the machine, opened one by one and only when the game's own lack a character.</summary>
internal static class SystemFonts
{
    private static readonly List<SKFont> s_Opened = [];
    private static Queue<string>? s_Unopened;

    public static SKFont? Having(int codePoint)
    {
        if (s_Opened.Find(font => font.ContainsGlyph(codePoint)) is { } known)
            return known;

        // The disk is listed once; fonts installed later go unnoticed.
        s_Unopened ??= new Queue<string>(Files());
        while (s_Unopened.TryDequeue(out string? file))
        {
            // A file that yields no typeface has already left the queue, so it is not tried again.
            if (SKTypeface.FromFile(file) is not { } typeface)
                continue;
            // Kept even if it lacks this character, since it may hold the next one asked for.
            s_Opened.Add(Glyph.OutlinesOf(typeface));
            if (s_Opened[^1].ContainsGlyph(codePoint))
                return s_Opened[^1];
        }
        return null;
    }

    // Bold sans faces come first: they sit best beside the game's own.
    private static IEnumerable<string> Files()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string[] folders =
        [
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
            Path.Combine(home, ".local/share/fonts"),
            "/usr/share/fonts",
            "/usr/local/share/fonts",
            "/System/Library/Fonts",
            "/Library/Fonts",
        ];
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true };
        return folders
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", everywhere))
            .Where(file => Path.GetExtension(file).ToLowerInvariant() is ".ttf" or ".otf" or ".ttc")
            .OrderBy(file => Mentions(file, "Italic") || Mentions(file, "Oblique") || Mentions(file, "Mono"))
            .ThenByDescending(file => Mentions(file, "Sans"))
            .ThenByDescending(file => Mentions(file, "Bold"))
            .ThenBy(file => file, StringComparer.Ordinal);
    }

    /// <summary>
    /// Looks at the file name alone, so a folder called "Sans" does not affect the order.
    /// </summary>
    private static bool Mentions(string file, string word) =>
        Path.GetFileName(file).Contains(word, StringComparison.OrdinalIgnoreCase);
}
