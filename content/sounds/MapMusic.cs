/*
 * Composes a looping stereo track and lists it in the catalog. Tune, bridge and tune again fill 24
 * bars, one chord to a bar, and the accompaniment takes its notes from the same chords. Layers
 * join at bars 4 and 8, counted from 0.
 */
using DIRida;
using static Keep.Content.Instruments;

namespace Keep.Content;

/// <summary>The stroll across the map: a flute over a harp in C major, which the marimba takes up at the end.</summary>
internal sealed class MapMusic : IContentSource
{
    /// <summary>
    /// Eight chords for the eight bars of Tune; another count would pull the chords away from the
    /// parts that start at the fixed bar 16.
    /// </summary>
    private const string TuneChords = "C G Am F C F G C";
    private const string Tune = """
        E5:2 G5:2 C6:3 B5 | G5 A5 G5 D5 G5:4 | E5:2 A5:2 C6:2 B5 A5 | A5:3 G5 F5:2 r:2 |
        E5:2 G5:2 C6:3 D6 | C6:2 A5:2 F5:2 A5:2 | G5:2 F5 E5 D5:2 B4:2 | C5:6 r:2
        """;

    private const string BridgeChords = "F G Em Am Dm C F G";
    private const string Bridge = """
        A5:3 G5 A5:2 C6:2 | B5:3 A5 G5:4 | G5:3 E5 G5:2 B5:2 | A5:3 G5 E5:4 |
        F5:2 E5 D5 A5:4 | G5:2 F5 E5 C5:4 | A4 C5 F5 A5 C6:2 A5:2 | G5:4 F5:2 D5:2
        """;

    /// <summary>
    /// Uses only notes of TuneChords, bar by bar: G4 over C, B4 over G. A new chord there may need
    /// a new note here.
    /// </summary>
    private const string Answer = "G4:8 | B4:8 | C5:4 E5:4 | C5:6 A4:2 | G4:4 E5:4 | F5:4 C5:4 | B4:4 G4:4 | E4:6 r:2";

    public void Register(Catalog catalog) => catalog.Sound(nameof(SoundId.MapMusic), SoundId.MapMusic, Compose);

    /// <summary>
    /// A written bar that does not add up to eight steps throws a FormatException.
    /// </summary>
    private static SoundClip Compose() =>
        new Song(beatsPerMinute: 106, $"{TuneChords} {BridgeChords} {TuneChords}")
            .Melody(Flute, $"{Tune} | {Bridge}", bar: 0, gain: 0.6f, pan: 0.1f)
            .Melody(Marimba, Tune, bar: 16, gain: 0.75f, pan: 0.1f)
            .Melody(Flute, Answer, bar: 16, gain: 0.3f, pan: 0.4f)
            .Accompany(Harp, "1 5 8 10 8 5 8 5", lowest: "E3", .., gain: 0.36f, pan: -0.45f)
            .Accompany(Strings, "1+3+5:8", lowest: "G3", 4.., gain: 0.14f, pan: 0.4f)
            .Accompany(Bass, "1:3 1 5:3 r", lowest: "E2", .., gain: 0.45f)
            .Beat(Shaker(), "x.Xxx.Xx", 4.., gain: 0.14f, pan: 0.5f)
            .Beat(WoodBlock(900), "..X..xX.", 8.., gain: 0.12f, pan: -0.3f)
            .Beat(BassDrum(), "X...x...", 8.., gain: 0.3f)
            .ToLoop(hall: 0.25f);
}
