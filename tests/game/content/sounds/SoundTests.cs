using Keep.Content;

namespace DIRida.Tests;

public class SoundTests
{
    [Fact]
    public void Every_named_sound_is_audible_does_not_clip_and_has_no_click_at_its_ends()
    {
        AssetLibrary library = GameContent.Load();
        var paths = Catalog.Discover([]).Entries.Where(entry => entry.IsBaked).ToDictionary(entry => entry.AssetId);

        Assert.All(
            typeof(SoundId).GetFields(),
            name =>
            {
                SoundClip clip = library.Load<SoundClip>(paths[(int)name.GetValue(null)!].ResourcePath)!;
                float[] samples = [.. clip.Samples];
                Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.9f);
                Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.05f, 0.35f);
                if (name.Name.EndsWith("Music"))
                    AssertSeamless(clip);
                else
                    Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 0.001f);
            }
        );
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_song_goes_on_at_its_start()
    {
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
        float[] second = [.. Notation.Play(Saw, 0.5f, $"{note}:2").Samples];
        Assert.InRange(
            second.Zip(second[1..]).Count(pair => pair is { First: < 0, Second: >= 0 }),
            hertz - 1,
            hertz + 1
        );

        static Signal Saw(float hertz, float seconds) => Synth.Tone(Waveform.Saw, hertz, seconds);
    }

    [Theory]
    [InlineData("C4:8 | C4:4 D4:3")]
    [InlineData("H4:8")]
    public void A_short_bar_or_an_unknown_note_is_refused(string notes) =>
        Assert.Throws<FormatException>(() => new Song(120, "C C").Melody(Instruments.Bass, notes, bar: 0, gain: 1));

    /// <summary>Across the seam each channel carries on in the direction that it had.</summary>
    private static void AssertSeamless(SoundClip clip)
    {
        ReadOnlySpan<float> samples = clip.Samples;
        for (int channel = 0; channel < 2; channel++)
            Assert.Equal(2 * samples[^(2 - channel)] - samples[^(4 - channel)], samples[channel], 0.01f);
    }
}
