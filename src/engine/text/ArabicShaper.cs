using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Keep.Engine;

/// <summary>
/// Prepares Arabic for a label, which sets one glyph after another from the left: letters take their joined forms and
/// each line is turned round. Diacritics and Western digits are kept; Latin words, numbers and placeholders read on.
/// </summary>
public static partial class ArabicShaper
{
    private const char FirstLetter = '\u0621';
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';
    private const char FirstForm = '\uFE80';
    private const char FirstLamAlef = '\uFEF5';
    private const string Alefs = "\u0622\u0623\u0625\u0627";
    private const string Brackets = "()[]<>«»";

    /// <summary>
    /// How many forms each letter from <see cref="FirstLetter"/> on has. They follow one another from
    /// <see cref="FirstForm"/> in the order alone, final, initial, medial.
    /// </summary>
    private const string FormCounts = "122224242444442222444444440000004444444224";

    public static string Shape(string text) => string.Join('\n', text.Split('\n').Select(ShapeLine));

    private static string ShapeLine(string line) => line.Any(letter => FormCount(letter) > 0) ? Turn(Join(line)) : line;

    private static string Turn(string line) => string.Concat(Pieces().Matches(line).Select(TurnPiece).Reverse());

    /// <summary>What moves as one: a pair of tags, a sprite, a run of Latin and numbers, or a letter with its marks.</summary>
    [GeneratedRegex(
        @"(?<open><(?<tag>\w+)[^<>]*>)(?<inside>.*?)(?<close></\k<tag>>)|<sprite=[^<>]+>"
            + @"|(?:[A-Za-z\d]|\{[^{}]*\})(?:[ .,:/+-]*(?:[A-Za-z\d%]|\{[^{}]*\}))*|.\p{Mn}*"
    )]
    private static partial Regex Pieces();

    private static string TurnPiece(Match match)
    {
        if (match.Groups["inside"] is { Success: true } inside)
            return match.Groups["open"].Value + Turn(inside.Value) + match.Groups["close"].Value;

        string piece = match.Value;
        if (piece.Length == 1 && Brackets.IndexOf(piece[0]) is >= 0 and int bracket)
            return Brackets[bracket ^ 1].ToString();

        // The marks of a right-to-left script are drawn to the right of the pen, so they go before their letter.
        return IsMark(piece[^1]) ? piece[1..] + piece[0] : piece;
    }

    private static string Join(string line)
    {
        var joined = new StringBuilder(line.Length);
        bool afterJoiner = false;
        for (int i = 0; i < line.Length; i++)
        {
            char letter = line[i];
            if (IsMark(letter))
            {
                joined.Append(letter);
                continue;
            }

            int next = i + 1;
            while (next < line.Length && IsMark(line[next]))
                next++;
            char following = next < line.Length ? line[next] : ' ';

            if (letter == Lam && Alefs.IndexOf(following) is >= 0 and int alef)
            {
                joined.Append((char)(FirstLamAlef + 2 * alef + (afterJoiner ? 1 : 0))).Append(line[(i + 1)..next]);
                (i, afterJoiner) = (next, false);
                continue;
            }

            bool joinsOn = FormCount(letter) == 4 || letter == Tatweel;
            bool initial = joinsOn && (FormCount(following) > 1 || following == Tatweel);
            joined.Append(Form(letter, (afterJoiner && FormCount(letter) > 1 ? 1 : 0) + (initial ? 2 : 0)));
            afterJoiner = joinsOn;
        }
        return joined.ToString();
    }

    private static char Form(char letter, int form) =>
        FormCount(letter) == 0
            ? letter
            : (char)(FirstForm + FormCounts[..(letter - FirstLetter)].Sum(count => count - '0') + form);

    private static int FormCount(char letter) =>
        (uint)(letter - FirstLetter) < FormCounts.Length ? FormCounts[letter - FirstLetter] - '0' : 0;

    private static bool IsMark(char letter) => char.GetUnicodeCategory(letter) == UnicodeCategory.NonSpacingMark;
}
