using System.Globalization;

namespace Keep.Content;

/// <summary>One line of the pack's sprite index: where a sprite lies and how large it was drawn.</summary>
/// <param name="Page">The picture file in the pack that holds it.</param>
public sealed record PackedSprite(string Folder, string Name, string Page, Rect Uv, Vector2 Size, Edges Border)
{
    public const string IndexFile = "Atlas/index.txt";

    /// <summary>Pages with this ending hold one picture that tiles.</summary>
    public const string RepeatingPageEnding = ".repeats.png";

    public static PackedSprite Parse(string line)
    {
        string[] parts = line.Split('|');
        float[] n = Array.ConvertAll(parts[3..], part => float.Parse(part, CultureInfo.InvariantCulture));
        return new(
            parts[0],
            parts[1],
            parts[2],
            new Rect(n[0], n[1], n[2], n[3]),
            new Vector2(n[4], n[5]),
            new Edges(n[6], n[7], n[8], n[9])
        );
    }

    public string ToLine() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Folder}|{Name}|{Page}|{Uv.X}|{Uv.Y}|{Uv.Width}|{Uv.Height}|{Size.X}|{Size.Y}|{Border.Left}|{Border.Bottom}|{Border.Right}|{Border.Top}"
        );
}
