/*
 * Turns the text of a level file into a LevelFile, one line at a time. Parse cuts each line into
 * words and Take stores what they say, while Stream, Place, Number and Whole turn words into
 * values and throw a FormatException on bad ones. Parse catches that and throws it again as a
 * LevelFault with the line's number. Only after the last line does it look for missing lines and
 * check roads and places, since lines may come in any order.
 */
using System.Globalization;

namespace Keep.Content;

public sealed partial class LevelFile
{
    /// <summary>
    /// Runs of blanks yield no empty words, and the carriage return of a Windows line ending is
    /// trimmed away.
    /// </summary>
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
    private const int MostCreepsInStream = 200;

    // The themes' borders are made for these.
    private const int NarrowestField = 12;
    private const int WidestField = 24;
    private const int ShortestField = 20;
    private const int LongestField = 48;

    /// <summary>
    /// Only these may not be repeated. Gates, castles, trees, roads, slots and waves add up over
    /// several lines.
    /// </summary>
    private static readonly string[] s_Settings = ["size", "theme", "coins", "rest", "hero"];
    /// <summary>
    /// Coins and rest may be left out and then stay at 0 and 4. Roads are not listed, but
    /// CheckRoads fails for a gate or castle without one.
    /// </summary>
    private static readonly string[] s_Needed = ["size", "theme", "hero", "gate", "castle", "slot", "wave"];
    /// <summary>
    /// Without a hero line Hero stays null, and CheckPlaces then allows trees on open ground of the
    /// field.
    /// </summary>
    private static readonly string[] s_NeededForLand = ["size", "theme", "gate", "castle"];

    /// <summary>Reads a file that need have no hero, slots or waves.</summary>
    public static LevelFile ReadLand(string path) => Parse(DataFiles.Read(path), path, s_NeededForLand);

    public static LevelFile Parse(string text, string path) => Parse(text, path, s_Needed);

    private static LevelFile Parse(string text, string path, string[] needed)
    {
        var level = new LevelFile(path);
        HashSet<string> said = [];
        foreach ((int index, string line) in text.Split('\n').Index())
        {
            string[] words = line.Split('#')[0].Split([' ', '\t'], Tidy);
            try
            {
                // Add must come before the test for settings, because it also records words such
                // as "gate" for the search for missing lines below.
                if (words is [var first, ..] && !said.Add(first) && s_Settings.Contains(first))
                    throw new FormatException($"'{first}' is given twice.");
                level.Take(index + 1, words);
            }
            catch (FormatException fault)
            {
                throw level.Fault(index + 1, fault.Message);
            }
        }

        // Reports the first missing word in the order of the needed list, so an empty file lacks
        // its "size".
        if (needed.Except(said).FirstOrDefault() is { } missing)
            throw level.Fault(0, $"There is no '{missing}' line.");
        // Roads go first: CheckPlaces asks for the plots, which look up the road of each gate and
        // castle and would throw a plain exception if there were none.
        level.CheckRoads();
        level.CheckPlaces();
        return level;
    }

    private void Take(int line, string[] words)
    {
        // The patterns also count the words, so a known word with too few or too many ends up in
        // the default case.
        switch (words)
        {
            case []:
                break;
            case ["size", var width, var length]:
                (Width, Length) = (
                    Whole(width, NarrowestField, WidestField),
                    Whole(length, ShortestField, LongestField)
                );
                // ToWorld subtracts half of each side, so even sides keep whole places on whole
                // world coordinates.
                if (Width % 2 != 0 || Length % 2 != 0)
                    throw new FormatException("Both sides must be even.");
                break;
            case ["theme", var name]:
                Theme =
                    Theme.All.FirstOrDefault(theme => theme.Name == name)
                    ?? throw new FormatException($"There is no theme '{name}'.");
                break;
            case ["coins", var coins]:
                Coins = Whole(coins, 0, 9999);
                break;
            case ["rest", var seconds]:
                // A countdown of 0 never runs, and the next wave would never come.
                Rest = Number(seconds, 0.1f, 60);
                break;
            case ["hero", var place]:
                Hero = new Spot(line, Place(place));
                break;
            case ["gate", var place]:
                Gates.Add(new Spot(line, Place(place)));
                break;
            case ["castle", var place]:
                Castles.Add(new Spot(line, Place(place)));
                break;
            case ["trees", _, ..]:
                // Trees may stand outside the field, so their places reach further than others by
                // the width of the verge.
                Trees.AddRange(words[1..].Select(place => new Spot(line, PlaceWithin(place, Borders.Verge))));
                break;
            case ["road", _, _, ..]:
                // The pattern asks for at least two points, which Road needs for its Setout and
                // Arrival.
                Roads.Add(new Road(line, [.. words[1..].Select(Place)]));
                break;
            case ["slot", var family, var place]:
                Slots.Add(new Slot(line, family, Place(place)));
                break;
            case ["wave", _, ..]:
                // The words are joined again before the split, so a bar may touch its neighbours
                // or stand alone. A bar at the end leaves an empty stream, which Stream refuses.
                Waves.Add([.. string.Join(' ', words[1..]).Split('|').Select(stream => Stream(line, stream))]);
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is nothing that a level can say.");
        }
    }

    private static CreepStream Stream(int line, string text)
    {
        if (text.Split(' ', Tidy) is not [var count, var creep, .. var options])
            throw new FormatException("A stream of creeps begins with their number and their name.");

        // Options come in pairs, and a word left over at the end matches none of them. "10 orc
        // every 0.5 hp 2" gives ten creeps with spacing 0.5 and double hit points, while delay and
        // speed stay at 1. If an option is repeated, the last one counts.
        return options
            .Chunk(2)
            .Aggregate(
                new CreepStream(line, Whole(count, 1, MostCreepsInStream), creep),
                (stream, option) =>
                    option switch
                    {
                        ["after", var seconds] => stream with { Delay = Number(seconds, 0, 120) },
                        ["every", var seconds] => stream with { Spacing = Number(seconds, 0.05f, 60) },
                        ["hp", var factor] => stream with { HitPoints = Number(factor, 0.1f, 1000) },
                        ["speed", var factor] => stream with { Speed = Number(factor, 0.5f, 4) },
                        _ => throw new FormatException($"'{string.Join(' ', option)}' is no option of a stream."),
                    }
            );
    }

    /// <summary>
    /// The limits are those of the largest field, since the size line may still be to come.
    /// CheckRoads and CheckPlaces compare with the real size later.
    /// </summary>
    private static Vector2 Place(string word) => PlaceWithin(word, beyond: 0);

    /// <param name="beyond">How far outside the widest and the longest field the place may be.</param>
    private static Vector2 PlaceWithin(string word, float beyond) =>
        word.Split(',') is [var x, var y]
            ? new Vector2(Number(x, -beyond, WidestField + beyond), Number(y, -beyond, LongestField + beyond))
            : throw new FormatException($"'{word}' is not a place such as 4,12.");

    /// <summary>
    /// Both limits are allowed. NaN fails the comparisons and is refused like any number out of
    /// range.
    /// </summary>
    private static float Number(string word, float least, float most) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) && number >= least && number <= most
            ? number
            : throw new FormatException($"'{word}' is not a number from {least} to {most}.");

    /// <summary>
    /// Reads through Number, so "12.0" passes as 12 and the range is checked before wholeness. The
    /// limits in use are small enough for a float to hold each whole number exactly.
    /// </summary>
    private static int Whole(string word, int least, int most) =>
        Number(word, least, most) is var number && float.IsInteger(number)
            ? (int)number
            : throw new FormatException($"'{word}' is not a whole number.");
}
