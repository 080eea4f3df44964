/*
 * Composes a looping track of 32 bars from note strings and registers it as a sound. The chords
 * and melodies form four sections of eight bars: Call, Call, Rally and Lull. Compose places the
 * parts by bar number, so if a section changes length, the bars and ranges after it must be moved
 * by hand.
 */
using DIRida;
using static Keep.Content.Instruments;

namespace Keep.Content;

/// <summary>The defence of the keep: horns over a galloping bass in D minor, with a lighter verse to draw breath.</summary>
internal sealed class BattleMusic : IContentSource
{
    /// <summary>
    /// One chord to a bar, to match the eight bars of Call. The lengths in a melody's bar add up to
    /// 8 steps: D5:3 A4 D5 E5 F5:2 is 3+1+1+1+2.
    /// </summary>
    private const string CallChords = "Dm Dm Bb C Dm F Gm A";
    private const string Call = """
        D5:3 A4 D5 E5 F5:2 | A5:3 G5 F5 E5 D5:2 | F5:3 D5 Bb4:2 D5 F5 | E5:3 C5 G5:4 |
        D5:3 A4 D5 E5 F5:2 | A5:3 G5 A5:2 C6:2 | Bb5:2 A5 G5 D5:2 G5:2 | A5:4 E5:2 C#5:2
        """;

    private const string RallyChords = "Bb F C Dm Bb F Gm A";
    private const string Rally = """
        D5:4 F5:2 Bb5:2 | A5:6 F5:2 | G5:3 E5 C5:2 E5:2 | F5:3 E5 D5:4 |
        D5:4 F5:2 Bb5:2 | C6:4 A5:2 F5:2 | G5:2 Bb5:2 A5:2 G5:2 | E5:2 A5:2 C#5 D5 E5:2
        """;

    /// <summary>
    /// Ends on A, the dominant of D minor, so the loop's return to bar 0 resolves onto Dm.
    /// </summary>
    private const string LullChords = "Dm C Bb A Dm C Bb A";
    private const string Lull = """
        A5 r F5 A5 r D6 A5 F5 | G5 r E5 G5 r C6 G5 E5 | F5 r D5 F5 r Bb5 F5 D5 | E5:2 C#5:2 A4:4 |
        A5 r F5 A5 r D6 A5 F5 | G5 r E5 G5 r C6 G5 E5 | F5 G5 A5 Bb5 D6:2 Bb5:2 | A5:2 G5 F5 E5:2 C#5:2
        """;

    public void Register(Catalog catalog) => catalog.Sound(nameof(SoundId.BattleMusic), SoundId.BattleMusic, Compose);

    /// <summary>
    /// Bars count from 0, so ..24 stops just before the lull, and ^1.. is bar 31 alone, where the
    /// snare returns to lead into the repeat.
    /// </summary>
    private static SoundClip Compose() =>
        new Song(beatsPerMinute: 136, $"{CallChords} {CallChords} {RallyChords} {LullChords}")
            .Melody(Horn, $"{Call} | {Call} | {Rally}", bar: 0, gain: 0.75f, pan: -0.15f, octaves: -1)
            .Melody(Flute, $"{Call} | {Rally}", bar: 8, gain: 0.38f, pan: 0.3f)
            .Melody(Marimba, Lull, bar: 24, gain: 0.7f, pan: 0.15f)
            .Accompany(Bass, "1 1 8 1 1 8 1 5", lowest: "C2", ..24, gain: 0.6f)
            .Accompany(Bass, "1:3 1:3 5:2", lowest: "C2", 24.., gain: 0.5f)
            .Accompany(Strings, "1+3+5:8", lowest: "A3", .., gain: 0.17f, pan: 0.45f)
            .Accompany(Harp, "8 5 10 8 5 10 8 5", lowest: "F3", 8..24, gain: 0.22f, pan: -0.55f)
            .Beat(BassDrum(), "X..xX...", .., gain: 0.6f)
            .Beat(Snare(), "....X..x....X.xx", ..24, gain: 0.4f, pan: -0.1f)
            .Beat(Snare(), "x.x.x.x.xxxxXxXX", ^1.., gain: 0.4f, pan: -0.1f)
            .Beat(Shaker(), "xXxXxXxX", .., gain: 0.18f, pan: 0.5f)
            .Beat(Cymbal(), "X", ..1, gain: 0.25f, pan: -0.4f)
            .Beat(Cymbal(), "X", 16..17, gain: 0.25f, pan: 0.4f)
            .ToLoop(hall: 0.16f);
}
