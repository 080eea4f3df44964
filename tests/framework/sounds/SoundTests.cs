/*
 * Checks sounds by rendering the mixer's output and by asking for voices and serial ids. The clip
 * is one second of a constant 0.4, so the level heard is 0.4 times the fade and the group's
 * volume.
 */
namespace Keep.Framework.Tests;

public sealed class SoundTests : FrameworkWorld
{
    private readonly SoundGroup m_Music = new("Music");
    private readonly SoundComponent m_Sound;
    private readonly string m_Hum;

    public SoundTests()
    {
        m_Sound = Launch(new SoundComponent { Groups = [m_Music] });
        m_Hum = Asset("Hum.wav", () => new SoundClip([.. Enumerable.Repeat(0.4f, 44100)], 44100));
    }

    [Fact]
    public void What_is_heard_follows_the_fades_and_the_group_even_while_game_time_stands_still()
    {
        // With game time stopped, fades that used scaled time would never move.
        Time.Scale = 0;
        int serialId = m_Sound.PlaySound(m_Hum, "Music", new() { Loop = true, FadeInSeconds = 1 });
        // Halfway through a fade of one second: 0.4 * 0.5 = 0.2.
        AssertHeardAfter(0.5, 0.2f);
        AssertHeardAfter(1, 0.4f);
        m_Music.Mute = true;
        AssertHeardAfter(0.1, 0);
        (m_Music.Mute, m_Music.Volume) = (false, 0.5f);
        AssertHeardAfter(0.1, 0.2f);

        m_Sound.StopSound(serialId, fadeOutSeconds: 1);
        // Half the group volume and half the fade: 0.4 * 0.5 * 0.5 = 0.1.
        AssertHeardAfter(0.5, 0.1f);
        Seconds(0.6);
        Assert.False(m_Sound.IsPlaying(serialId));
    }

    [Fact]
    public void A_serial_id_stops_its_own_sound_only_even_before_it_has_loaded()
    {
        int ended = m_Sound.PlaySound(m_Hum, "Music", new());
        // Longer than the clip, so this sound has ended and its id is stale.
        Seconds(1.2);
        int cancelled = m_Sound.PlaySound(m_Hum, "Music", new());
        int playing = m_Sound.PlaySound(m_Hum, "Music", new());
        m_Sound.StopSound(cancelled);
        Frames(2);
        // A stale id must not stop the sound that plays now, even if that one took over the same
        // place.
        m_Sound.StopSound(ended);

        Assert.Equal((1, true), (AudioMixer.Current.VoiceCount, m_Sound.IsPlaying(playing)));
    }

    private void AssertHeardAfter(double seconds, float level)
    {
        Seconds(seconds);
        float[] samples = new float[4096];
        AudioMixer.Current.Render(samples);
        Assert.Equal(level, samples[^1], 0.02f);
    }
}
