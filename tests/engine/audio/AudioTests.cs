/*
 * Plays clips through World.Audio and compares the samples that come out with numbers worked out
 * beforehand. Game time and sound are driven apart: Seconds and Frames run the world, and Hear
 * renders what a device would have pulled meanwhile. Play starts the constant clip s_Level, so
 * that level, length and clicks can be read off the frames. For recordings streamed from a file,
 * HearInPieces also sees to it that the reader has caught up before each pull.
 */
namespace Keep.Engine.Tests;

public class AudioTests : TestWorld
{
    private const int Rate = 44100;

    /// <summary>
    /// One second at a constant 0.5: 22050 samples at 22050 Hz. That is half the output rate, so
    /// playing it takes resampling.
    /// </summary>
    private static readonly SoundClip s_Level = new([.. Enumerable.Repeat(0.5f, Rate / 2)], Rate / 2);

    /// <summary>
    /// The seconds are what is left of the clip's one second, divided by the pitch: 1 / 2 = 0.5,
    /// and (1 - 0.75) / 1 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0.5)]
    [InlineData(1, 0.75f, 0.25)]
    public void A_sound_lasts_as_long_for_the_game_as_for_the_ear(float pitch, float start, double seconds)
    {
        // Game time stands still, and the sound must end all the same.
        Time.Scale = 0;
        SoundSource source = Play(new() { Pitch = pitch }, start);
        Seconds(seconds - 0.05);
        Assert.True(source.IsPlaying);
        Seconds(0.1);
        Assert.False(source.IsPlaying);
        // The clip is above zero throughout, so the count of such frames gives its length; 1e-3
        // seconds allows for some 44 frames.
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
        // Only the last of the five seconds is looked at, which leaves the sound time to fade out
        // after the pause.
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
        // The one-second clip passes its seam twice in 2.5 seconds. The first 100 frames are left
        // out, since the sound may still be rising.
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
            // Neighbouring frames differ by less than 0.01, so going from 0.5 to 0 has to take
            // more than 50 frames.
            Assert.All(heard.Zip(heard[1..]), pair => Assert.True(MathF.Abs(pair.First.X - pair.Second.X) < 0.01f));
        }
    }

    /// <summary>
    /// Without blend the place does not matter: 0.5 times the listener's 0.5 is 0.25 on both sides.
    /// At 5 of 10 units the right side is halved to 0.125, and the left, away from the sound, is
    /// lower still. Beyond MaxDistance nothing is heard.
    /// </summary>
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
        // The first three fill the cap. The fourth, of priority 0, takes the voice of the oldest
        // 0, the second source; the fifth, at -1, ranks below those that play and gets none.
        Assert.Equal([true, false, true, true, false], sources.Select(source => source.IsPlaying));

        sources[0].SceneObject.DestroyNow();
        Assert.Equal(2, World.Audio.VoiceCount);
    }

    [Fact]
    public void A_sound_after_one_that_has_rung_out_keeps_nothing_of_it()
    {
        Time.Scale = 0;
        // Loop, pitch and start all differ from the second sound's, so that anything carried over
        // would change its length.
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
        // Unlimited, the sum would be 30 times 0.5, which is 15. The lower bound rules out that
        // the sounds are simply turned far down.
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
        // Each length short of the whole is tried, so that cuts within the header and within the
        // samples are both covered.
        for (int length = 0; length < file.Length; length++)
            Assert.Throws<InvalidDataException>(() => Wav.Decode(file.AsSpan(0, length)));

        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, file);
            Assert.Equal(clip.Samples.ToArray(), Wav.Stream(path, 0, file.Length).Samples.ToArray());
            // Here the file itself is whole, and only the length given is too short.
            for (int length = 0; length < file.Length; length++)
                Assert.Throws<InvalidDataException>(() => Wav.Stream(path, 0, length));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Theory]
    [InlineData(false, 0, 1, false)]
    [InlineData(false, 1.0f, 1.5f, true)]
    [InlineData(true, 0.2f, 0.75f, true)]
    public void A_recording_read_in_pieces_is_heard_sample_for_sample_as_the_one_held_whole(
        bool byItsThread,
        float start,
        float pitch,
        bool loop
    )
    {
        // Stereo, over three pieces, with no two frames alike, inside a larger file.
        SoundClip whole = Wav.Decode(
            Wav.Encode(
                new SoundClip(
                    [
                        .. Enumerable
                            .Range(0, (RecordingReader.PieceFrames * 3 + 1234) * 2)
                            .Select(i => MathF.Sin(i * 0.001f) * (i % 2 == 0 ? 0.9f : -0.4f)),
                    ],
                    Rate,
                    channels: 2
                )
            )
        );
        string path = Path.GetTempFileName();
        try
        {
            byte[] file = Wav.Encode(whole);
            // With other bytes around the recording, a reader that ignored the offset of 100 or
            // ran past the end would give other samples.
            File.WriteAllBytes(path, [.. new byte[100], .. file, .. new byte[7]]);
            SoundClip streamed = Wav.Stream(path, 100, file.Length);
            Assert.Equal((whole.FrameCount, whole.Channels), (streamed.FrameCount, streamed.Channels));

            Vector2[] heard = HearInPieces(whole, start, pitch, loop, byItsThread);
            Assert.Equal(heard, HearInPieces(streamed, start, pitch, loop, byItsThread));
            // Two silent runs would be equal as well.
            Assert.Contains(heard, frame => frame != Vector2.Zero);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_recording_whose_file_is_cut_under_it_falls_silent_and_says_why() =>
        WithALevelRecording(path =>
        {
            SoundClip streamed = Wav.Stream(path, 0, new FileInfo(path).Length);
            // The file is shortened only after Stream has accepted it, so that the failure comes
            // during play. The 1000 bytes left still hold some samples, but not even those are
            // heard.
            using (var cut = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
                cut.SetLength(1000);

            Vector2[] heard = HearInPieces(streamed, 0, 1, loop: true, byItsThread: false);
            Assert.All(heard, frame => Assert.Equal(Vector2.Zero, frame));
            Assert.Contains(Lines, line => line.Level == LogLevel.Warning && line.Message.Contains(path));
        });

    [Fact]
    public void A_recording_that_has_been_played_and_let_go_leaves_nothing_holding_its_file() =>
        WithALevelRecording(path =>
        {
            WeakReference recording = PlayedAndLetGo(path);
            // The first collection may only queue finalizers; the second takes the objects that
            // were waiting for them.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            Assert.False(recording.IsAlive);
        });

    // Two seconds at a level of 0.5, in a file of its own for the call.
    private static void WithALevelRecording(Action<string> test)
    {
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, Wav.Encode(new SoundClip([.. Enumerable.Repeat(0.5f, Rate * 2)], Rate)));
            test(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Not inlined, so that no local of the test keeps the clip or its recording alive.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference PlayedAndLetGo(string path)
    {
        SoundClip streamed = Wav.Stream(path, 0, new FileInfo(path).Length);
        HearInPieces(streamed, 0, 1, loop: true, byItsThread: true);
        return new WeakReference(streamed.Recording);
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

    /// <summary>Two seconds as the sound device pulls them, the clip's pieces read before each pull.</summary>
    private Vector2[] HearInPieces(SoundClip clip, float start, float pitch, bool loop, bool byItsThread)
    {
        var source = new SoundSource { Pitch = pitch, Loop = loop };
        new SceneObject("Recording").With(source).Spawn();
        source.Clip = clip;
        source.Play(start);
        Frames();

        var heard = new List<Vector2>();
        float[] pull = new float[512 * 2];
        // 88200 / 512 gives 172 whole pulls, a little short of two seconds.
        for (int i = 0; i < 2 * Rate / 512; i++)
        {
            // Either the reader's own thread is waited for, ten seconds at most, or the reading is
            // done here, so that the result does not hang on how fast the thread is.
            if (byItsThread)
                Assert.True(SpinWait.SpinUntil(() => RecordingReader.CaughtUp, TimeSpan.FromSeconds(10)));
            else
                RecordingReader.ReadAll();
            World.Audio.Render(pull);
            heard.AddRange(pull.Chunk(2).Select(pair => new Vector2(pair)));
        }
        // What the limiter still holds of it goes out with the silence after.
        source.SceneObject.DestroyNow();
        Seconds(1);
        Hear(0.1);
        return [.. heard];
    }

    /// <summary>
    /// Left and right come in turn, so 0.5 seconds are 22050 frames and 44100 floats.
    /// </summary>
    private Vector2[] Hear(double seconds)
    {
        float[] samples = new float[(int)(seconds * Rate) * 2];
        World.Audio.Render(samples);
        return [.. samples.Chunk(2).Select(pair => new Vector2(pair))];
    }
}
