/*
 * Renders the game's clips and measures their samples, so that a change to an instrument or a song
 * is caught without listening. Clips supplies the finished clips by asset id, and SoundMeasures
 * turns them into levels, loop joins, tempos and keys that are held against fixed limits. Clips
 * whose name ends in Music are treated as stereo loops, the others as sounds that start and end
 * near silence. The last tests feed short notation straight to the synthesiser and need no assets.
 */
using Keep.Content;
using Xunit.Abstractions;
using static DIRida.Tests.SoundMeasures;

namespace DIRida.Tests;

public class SoundTests(ITestOutputHelper output)
{
    // A finished clip peaks at least a decibel below full scale, so that nothing clips. No clip is so quiet that it is
    // lost under the others, nor so dense that it drowns them.
    private const float MostPeak = -1;
    /// <summary>
    /// As amplitudes, the peak must lie between about 0.50 and 0.89 of full scale.
    /// </summary>
    private const float LeastPeak = -6;
    private const float LeastRms = -26;
    private const float MostRms = -9.2f;

    private static readonly Dictionary<int, string> s_Names = typeof(SoundId)
        .GetFields()
        .ToDictionary(field => (int)field.GetValue(null)!, field => field.Name);

    [Fact]
    public void Every_sound_is_audible_does_not_clip_has_no_click_at_its_ends_and_loops_seamlessly_if_it_is_music()
    {
        Dictionary<int, SoundClip> clips = Clips();
        Assert.Superset(clips.Keys.ToHashSet(), s_Names.Keys.ToHashSet());
        output.WriteLine($"{"sound", -16} {"id", 5} {"seconds", 7} {"peak dB", 7} {"RMS dB", 7}  loop join");

        // Assert.All goes on after a failure, so the table in the output still gets a row for the
        // clips that follow a bad one.
        Assert.All(
            clips.OrderBy(pair => pair.Key),
            pair =>
            {
                (int id, SoundClip clip) = pair;
                string name = Name(id);
                float[] samples = [.. clip.Samples];
                (float peak, float rms) = (Decibels(Peak(samples)), Decibels(Rms(samples)));
                string row = $"{name, -16} {id, 5} {clip.Length, 7:0.000} {peak, 7:0.00} {rms, 7:0.00}";
                // The name alone decides which rule applies. A loop may start and end at any level
                // as long as the two meet, while another clip must be near zero at both ends.
                if (name.EndsWith("Music"))
                {
                    // Channels 0 and 1 are read by index, so a music clip has to be stereo.
                    SoundMeasures.Join[] joins =
                    [
                        .. Enumerable.Range(0, 2).Select(c => JoinOf(Channel(clip, c), clip.SampleRate)),
                    ];
                    output.WriteLine(
                        row
                            + "  "
                            + string.Join(
                                "; ",
                                joins.Select(join =>
                                    $"step {join.Step:0.0000} (p99 {join.OrdinaryStep:0.0000}), shift {join.Shift:0.00000} (p99 {join.OrdinaryShift:0.00000})"
                                )
                            )
                    );
                    Assert.All(
                        joins,
                        join =>
                            Assert.True(
                                join.Step <= join.OrdinaryStep && join.Shift <= join.OrdinaryShift,
                                $"{name}: {join}"
                            )
                    );
                    AssertSeamless(clip);
                }
                else
                {
                    output.WriteLine(row);
                    Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
                }
                // The bounds are exclusive. A silent clip has a level of minus infinity decibels
                // and fails here.
                Assert.True(peak is > LeastPeak and < MostPeak && rms is > LeastRms and < MostRms, $"{name}: {row}");
            }
        );
    }

    /// <summary>
    /// Each phrase of eight bars is measured, and so is the stretch from the middle of the last to the middle of the
    /// first, across the join.
    /// </summary>
    [Theory]
    [InlineData(SoundId.MapMusic, 106, 24, "C")]
    [InlineData(SoundId.BattleMusic, 136, 32, "Dm")]
    [InlineData(SoundId.BossMusic, 148, 32, "Em")]
    public void Music_keeps_its_tempo_and_its_key_all_the_way_round_its_loop(
        int id,
        float beatsPerMinute,
        int bars,
        string key
    )
    {
        SoundClip clip = Clips()[id];
        float[] mono = Mono(clip);
        // Whole division, so bars should be a multiple of 8. With 24 bars there are 3 phrases, and
        // the stretches are thirds of the loop plus one from 0.833 to 1.167, which passes the end
        // and wraps to the start.
        int phrases = bars / 8;
        Assert.Equal(clip.Length, bars * 4 * 60 / beatsPerMinute, 0.01f);

        (float From, float To)[] stretches =
        [
            .. Enumerable.Range(0, phrases).Select(phrase => ((float)phrase / phrases, (phrase + 1f) / phrases)),
            (1 - 0.5f / phrases, 1 + 0.5f / phrases),
        ];
        float[] tempos =
        [
            .. stretches.Select(part => TempoOf(mono, clip.SampleRate, beatsPerMinute, part.From, part.To)),
        ];
        float[] phases =
        [
            .. stretches.Select(part => StepPhaseOf(mono, clip.SampleRate, beatsPerMinute, part.From, part.To)),
        ];
        // The stretch across the join is left out because KeyOf slices the array directly and
        // would run past its end, whereas the tempo and phase measures wrap.
        string[] keys = [.. stretches.SkipLast(1).Select(part => KeyOf(mono, clip.SampleRate, part.From, part.To))];
        output.WriteLine(
            $"{s_Names[id]}: beats a minute {string.Join(" ", tempos.Select(t => t.ToString("0.0")))}; "
                + $"phase in the eighth {string.Join(" ", phases.Select(p => p.ToString("0.000")))}; keys {string.Join(" ", keys)}"
        );

        Assert.All(tempos, tempo => Assert.InRange(tempo, beatsPerMinute * 0.985f, beatsPerMinute * 1.015f));
        // Phases are compared with the first one, not with zero, so a constant lag of the onsets
        // passes and a drift does not. At 106 beats a minute an eighth lasts 0.283 s, which allows
        // about 57 ms.
        Assert.All(phases, phase => Assert.InRange(MathF.Abs(phase - phases[0]), 0, 0.2f));
        Assert.All(keys, heard => Assert.True(SameNotes(heard, key), $"{heard} is not {key} or its relative."));
    }

    [Fact]
    public void No_two_sounds_are_the_same_clip()
    {
        KeyValuePair<int, float[]>[] clips =
        [
            .. Clips().Select(pair => KeyValuePair.Create(pair.Key, Mono(pair.Value))),
        ];
        Assert.All(
            clips.SelectMany((a, i) => clips[(i + 1)..].Select(b => (a, b))),
            pair =>
            {
                (float[] a, float[] b) = (pair.a.Value, pair.b.Value);
                // Clips whose lengths differ by more than a tenth of the longer one count as
                // different without a comparison.
                if (MathF.Abs(a.Length - b.Length) > 0.1f * Math.Max(a.Length, b.Length))
                    return;
                int length = Math.Min(a.Length, b.Length);
                double cross = 0,
                    ownA = 0,
                    ownB = 0;
                for (int i = 0; i < length; i++)
                    (cross, ownA, ownB) = (cross + a[i] * b[i], ownA + a[i] * a[i], ownB + b[i] * b[i]);
                // Normalised by the energy of both clips, so a copy at half the volume still
                // scores 1. Two silent clips give NaN, which is not below 0.9 and fails.
                double likeness = cross / Math.Sqrt(ownA * ownB);
                Assert.True(
                    likeness < 0.9,
                    $"{Name(pair.a.Key)} and {Name(pair.b.Key)} are alike by {likeness:0.000}."
                );
            }
        );
    }

    private static string Name(int id) => s_Names.GetValueOrDefault(id, $"clip {id}");

    /// <summary>Every clip that the build renders, by its asset id.</summary>
    private static Dictionary<int, SoundClip> Clips()
    {
        AssetLibrary library = GameContent.Load();
        // ToDictionary throws if two baked entries share an asset id.
        return Catalog
            .Discover([])
            .Entries.Where(entry => entry.IsBaked)
            .ToDictionary(entry => entry.AssetId, entry => library.Load<SoundClip>(entry.ResourcePath)!);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_song_goes_on_at_its_start()
    {
        // One bar of four beats at 240 a minute lasts 1 s. Seven eighths of rest put the note at
        // 0.875 s, so what sounds in the first samples can only be its tail, wrapped round.
        SoundClip clip = new Song(240, "C").Melody(Instruments.Harp, "r:7 C3", bar: 0, gain: 1).ToLoop(hall: 0.2f);
        Assert.Equal(1, clip.Length);
        Assert.True(clip.Samples[..2000].ToArray().Max() > 0.2f);
        AssertSeamless(clip);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("F#5", 740)]
    [InlineData("Bb2", 117)]
    public void A_written_note_sounds_at_its_pitch(string note, int hertz)
    {
        // Two units of 0.5 s make one second, in which a saw rises through zero once a cycle, so
        // the count is the frequency. The margin of 1 covers a cycle cut off at either end.
        float[] second = [.. Notation.Play(Saw, 0.5f, $"{note}:2").Samples];
        Assert.InRange(
            second.Zip(second[1..]).Count(pair => pair is { First: < 0, Second: >= 0 }),
            hertz - 1,
            hertz + 1
        );

        static Signal Saw(float hertz, float seconds) => Synth.Tone(Waveform.Saw, hertz, seconds);
    }

    /// <summary>
    /// A bar holds eight eighths. The second bar of the first case has 4 + 3 = 7; the other case is
    /// full but names no known note.
    /// </summary>
    [Theory]
    [InlineData("C4:8 | C4:4 D4:3")]
    [InlineData("H4:8")]
    public void A_short_bar_or_an_unknown_note_is_refused(string notes) =>
        Assert.Throws<FormatException>(() => new Song(120, "C C").Melody(Instruments.Bass, notes, bar: 0, gain: 1));

    /// <summary>Across the seam each channel carries on in the direction that it had.</summary>
    private static void AssertSeamless(SoundClip clip)
    {
        ReadOnlySpan<float> samples = clip.Samples;
        // Samples are interleaved, so a channel's last two values lie two apart. The line through
        // them is extended by one step: 0.10 then 0.12 predicts 0.14, and the loop's first sample
        // must be within 0.01 of that.
        for (int channel = 0; channel < 2; channel++)
            Assert.Equal(2 * samples[^(2 - channel)] - samples[^(4 - channel)], samples[channel], 0.01f);
    }
}
