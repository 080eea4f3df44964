namespace Keep.Engine.Tests;

public class AudioTests : TestWorld
{
    private const int Rate = 44100;

    private static readonly SoundClip s_Level = new([.. Enumerable.Repeat(0.5f, Rate / 2)], Rate / 2);

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5)]
    [InlineData(1, 0.75f, 0.25)]
    public void A_sound_lasts_as_long_for_the_game_as_for_the_ear(float pitch, float start, double seconds)
    {
        Time.Scale = 0;
        SoundSource source = Play(new() { Pitch = pitch }, start);
        Seconds(seconds - 0.05);
        Assert.True(source.IsPlaying);
        Seconds(0.1);
        Assert.False(source.IsPlaying);
        Assert.Equal(seconds, Hear(2).Count(frame => frame.X > 0) / (double)Rate, 1e-3);
    }

    [Fact]
    public void A_paused_application_holds_game_time_and_sounds_where_they_are()
    {
        SoundSource source = Play(new());
        Seconds(0.25);
        Hear(0.25);
        (double now, float position) = (Time.Now, source.Position);

        World.App.NotifyPause(true);
        Seconds(5);
        Assert.Equal((now, position), (Time.Now, source.Position));
        Assert.Equal(0, Hear(5)[^Rate..].Max(frame => frame.X));

        World.App.NotifyPause(false);
        Frames();
        Assert.True(Time.Now > now);
        Assert.Equal(0.5f, Hear(0.2)[^1].X);
    }

    [Fact]
    public void A_loop_has_no_gap_and_pauses_and_stops_without_a_click()
    {
        SoundSource source = Play(new() { Loop = true });
        Seconds(2.5);
        Assert.All(Hear(2.5)[100..], frame => Assert.Equal(0.5f, frame.X));

        foreach (
            (Action change, float level) in new (Action, float)[]
            {
                (source.Pause, 0),
                (source.Resume, 0.5f),
                (source.Stop, 0),
            }
        )
        {
            change();
            Seconds(0.2);
            Vector2[] heard = Hear(0.2);
            Assert.Equal(level, heard[^1].X);
            Assert.All(heard.Zip(heard[1..]), pair => Assert.True(MathF.Abs(pair.First.X - pair.Second.X) < 0.01f));
        }
    }

    [Theory]
    [InlineData(0, 5, 0.25f, 0.25f)]
    [InlineData(1, 5, 0.05f, 0.125f)]
    [InlineData(1, 11, 0, 0)]
    public void A_placed_sound_fades_and_pans_against_the_camera(float blend, float x, float left, float right)
    {
        new SceneObject("Camera").With(new Camera()).Spawn();
        World.Audio.ListenerVolume = 0.5f;
        Play(new() { SpatialBlend = blend, MaxDistance = 10 }).Transform.Position = new(x, 0, 0);
        Frames();
        AssertNear(new(left, right, 0), Hear(0.1)[^1].WithZ());
    }

    [Fact]
    public void At_the_cap_the_oldest_of_the_least_important_gives_way()
    {
        World.Audio.Reset(new AudioConfiguration(MaxVoices: 3));
        SoundSource[] sources = [.. new[] { 64, 0, 0, 0, -1 }.Select(priority => Play(new() { Priority = priority }))];
        Assert.Equal([true, false, true, true, false], sources.Select(source => source.IsPlaying));

        sources[0].SceneObject.DestroyNow();
        Assert.Equal(2, World.Audio.VoiceCount);
    }

    [Fact]
    public void A_sound_after_one_that_has_rung_out_keeps_nothing_of_it()
    {
        Time.Scale = 0;
        SoundSource first = Play(new() { Loop = true, Pitch = 2 }, start: 0.5f);
        Seconds(0.3);
        first.Stop();
        Seconds(1);
        Hear(1.3);

        SoundSource second = Play(new());
        Seconds(1.1);
        Assert.False(second.IsPlaying);
        Vector2[] heard = Hear(2);
        Assert.Equal(1, heard.Count(frame => frame.X > 0) / (double)Rate, 1e-3);
        Assert.Equal(0.5f, heard[Rate / 2].X);
    }

    [Fact]
    public void Thirty_sounds_at_once_do_not_clip()
    {
        for (int i = 0; i < 30; i++)
            Play(new());
        Frames();
        Assert.InRange(Hear(0.5).Max(frame => frame.X), 0.8f, 0.99f);
    }

    [Fact]
    public void A_wav_file_reads_back_and_a_cut_one_is_refused()
    {
        float[] samples = [0, 1, -1, 0.25f];
        byte[] file = Wav.Encode(new SoundClip(samples, 22050, channels: 2));
        SoundClip clip = Wav.Decode(file);
        Assert.Equal((22050, 2), (clip.SampleRate, clip.FrameCount));
        Assert.Equal(samples, clip.Samples.ToArray(), (a, b) => Maths.Near(a, b, 1e-4f));
        for (int length = 0; length < file.Length; length++)
            Assert.Throws<InvalidDataException>(() => Wav.Decode(file.AsSpan(0, length)));
    }

    [Fact]
    public void A_clip_read_from_a_file_sounds_as_the_one_that_was_written()
    {
        SoundSource source = Play(new());
        source.Clip = Wav.Decode(Wav.Encode(s_Level));
        source.Play();
        Frames();

        Vector2 heard = Hear(0.2)[^1];
        Assert.True(Maths.Near(heard.X, 0.5f, 1e-4f) && Maths.Near(heard.Y, 0.5f, 1e-4f), $"{heard}");
    }

    private static SoundSource Play(SoundSource source, float start = 0)
    {
        new SceneObject("Sound").With(source).Spawn();
        source.Clip = s_Level;
        source.Play(start);
        return source;
    }

    private Vector2[] Hear(double seconds)
    {
        float[] samples = new float[(int)(seconds * Rate) * 2];
        World.Audio.Render(samples);
        return [.. samples.Chunk(2).Select(pair => new Vector2(pair))];
    }
}
