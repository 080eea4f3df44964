using DIRida;
using static Keep.Content.Instruments;
using static Keep.Content.Synth;

namespace Keep.Content;

/// <summary>
/// The stand against a boss: doubled horns over a pounding bass in E minor, a rally in the relative major, and a
/// hushed, heartbeat verse that climbs back to the call.
/// </summary>
internal sealed class BossMusic : IContentSource
{
    private const string CallChords = "Em Em C D Em Em Am B";
    private const string Call = """
        E5:2 E5 G5 B5:3 A5 | G5:2 F#5 E5 F#5:2 B4:2 | E5:2 E5 G5 C6:3 B5 | A5:3 G5 F#5:2 D5:2 |
        E5:2 E5 G5 B5:3 D6 | E6:3 D6 B5:2 G5:2 | A5:2 C6:2 B5 A5 G5 F#5 | F#5:4 D#5:2 B4:2
        """;

    private const string RallyChords = "C D Bm Em C D B B";
    private const string Rally = """
        G5:4 E5:2 G5:2 | A5:4 F#5:2 A5:2 | B5:3 A5 F#5:2 D5:2 | E5:6 B4:2 |
        C6:3 B5 A5:2 G5:2 | F#5:3 G5 A5:2 D6:2 | D#6:3 C#6 B5:2 A5:2 | B5:2 F#5:2 D#5:2 B4:2
        """;

    private const string DreadChords = "Am Am Em Em C C B B";
    private const string Dread = """
        A5 E5 C6 E5 A5 E5 C6 E5 | A5 E5 C6 E5 B5 E5 C6 E5 | G5 E5 B5 E5 G5 E5 B5 E5 | G5 E5 B5 E5 A5 G5 F#5 E5 |
        G5 E5 C6 E5 G5 E5 C6 E5 | G5 E5 C6 E5 D6 C6 B5 A5 | F#5 D#5 B5 D#5 F#5 D#5 B5 D#5 | F#5 A5 B5 D#6 F#6:2 D#6:2
        """;

    // Held low under the hushed verse, it rises a step at a time back to the call.
    private const string Climb = "A4:8 | G4:8 | G4:8 | B4:8 | C5:8 | E5:8 | D#5:8 | F#5:8";

    public void Register(Catalog catalog) => catalog.Sound(nameof(SoundId.BossMusic), SoundId.BossMusic, Compose);

    private static SoundClip Compose() =>
        new Song(beatsPerMinute: 148, $"{CallChords} {CallChords} {RallyChords} {DreadChords}")
            .Melody(Horn, $"{Call} | {Call} | {Rally}", bar: 0, gain: 0.7f, pan: -0.2f, octaves: -1)
            .Melody(Horn, $"{Call} | {Rally}", bar: 8, gain: 0.4f, pan: 0.2f, octaves: -2)
            .Melody(Flute, Rally, bar: 16, gain: 0.4f, pan: 0.3f)
            .Melody(Marimba, Dread, bar: 24, gain: 0.65f, pan: 0.2f)
            .Melody(Horn, Climb, bar: 24, gain: 0.45f, pan: -0.2f, octaves: -1)
            .Accompany(Bass, "1 1 8 1 1 5 1 8", lowest: "C2", ..24, gain: 0.6f)
            .Accompany(Bass, "1:3 1:3 1 1", lowest: "C2", 24.., gain: 0.55f)
            .Accompany(Strings, "1+3+5:8", lowest: "G3", .., gain: 0.17f, pan: 0.45f)
            .Accompany(Strings, "1:8", lowest: "C2", ..24, gain: 0.12f, pan: -0.3f)
            .Accompany(Harp, "1 5 8 5 10 8 5 8", lowest: "E3", 8..24, gain: 0.2f, pan: -0.55f)
            .Beat(Boom(), "X", ..24, gain: 0.4f)
            .Beat(BassDrum(), "X.XxX.Xx", ..24, gain: 0.6f)
            .Beat(BassDrum(), "X..x....X..x....", 24.., gain: 0.6f)
            .Beat(Snare(), "....X.......X..x", 8..24, gain: 0.4f, pan: -0.1f)
            .Beat(Snare(), "x.x.x.x.xxxxXxXX", ^1.., gain: 0.4f, pan: -0.1f)
            .Beat(Drum(), "........X.x.XxXx", 7..8, gain: 0.5f, pan: 0.2f)
            .Beat(Drum(), "........X.x.XxXx", 15..16, gain: 0.5f, pan: 0.2f)
            .Beat(Drum(), "X...x...X...x...", 16..24, gain: 0.35f, pan: 0.2f)
            .Beat(Shaker(), "xXxXxXxX", ..24, gain: 0.18f, pan: 0.5f)
            .Beat(Shaker(), "x.xXx.xX", 24.., gain: 0.12f, pan: 0.5f)
            .Beat(Cymbal(), "X", ..1, gain: 0.3f, pan: -0.4f)
            .Beat(Cymbal(), "X", 8..9, gain: 0.25f, pan: 0.4f)
            .Beat(Cymbal(), "X", 16..17, gain: 0.3f, pan: -0.4f)
            .ToLoop(hall: 0.2f);

    /// <summary>A great drum, struck at the top of each bar, whose boom carries through it.</summary>
    private static Signal Boom() => Thump(44, 0.9f).Driven(1.6f);

    /// <summary>A deep drum between the bass drum and the snare, for the fills.</summary>
    private static Signal Drum() => Thump(100, 0.3f).Driven(1.3f) * 0.8f;
}
