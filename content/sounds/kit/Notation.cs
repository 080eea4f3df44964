namespace Keep.Content;

/// <summary>
/// Notes as text: "C5 F#5:2 r C4+E4+G4:4 | Bb4:8". A note lasts one step unless a count follows its colon, "r" rests,
/// "+" joins notes that sound together, and "|" ends a bar.
/// </summary>
public static class Notation
{
    private const string Scale = "C.D.EF.G.A.B";

    /// <summary>A short phrase on one instrument, for jingles.</summary>
    public static Signal Play(Instrument instrument, float stepSeconds, string notes) =>
        Signal.Mix(
            from chord in Read(notes)
            from name in chord.Names
            select instrument(Hertz(Key(name)), chord.Steps * stepSeconds).After(chord.Start * stepSeconds)
        );

    /// <summary>The frequency of a key; key 69 is A4.</summary>
    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>The key of a note such as "F#5", counted in semitones.</summary>
    public static int Key(string note) => Semitone(note[..^1]) + 12 * (int.Parse(note[^1..]) + 1);

    /// <summary>How far a name such as "Bb" lies above C.</summary>
    internal static int Semitone(string name) =>
        name switch
        {
            [>= 'A' and <= 'G'] => Scale.IndexOf(name[0]),
            [_, '#'] => Semitone(name[..1]) + 1,
            [_, 'b'] => Semitone(name[..1]) - 1,
            _ => throw new FormatException($"'{name}' is not a note."),
        };

    /// <summary>What is struck and when, in steps. Given the length of a bar, it checks that every bar has it.</summary>
    internal static IEnumerable<(int Start, int Steps, string[] Names)> Read(string notes, int? stepsPerBar = null)
    {
        int now = 0;
        foreach (string bar in notes.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            int barStart = now;
            foreach (string word in Words(bar))
            {
                string[] parts = word.Split(':');
                int steps = parts.Length > 1 ? int.Parse(parts[1]) : 1;
                if (parts[0] != "r")
                    yield return (now, steps, parts[0].Split('+'));
                now += steps;
            }
            if (stepsPerBar is { } length && now - barStart != length)
                throw new FormatException($"The bar '{bar}' has {now - barStart} steps and not {length}.");
        }
    }

    internal static string[] Words(string text) => text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
}
