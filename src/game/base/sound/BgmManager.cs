namespace DIRida;

/// <summary>Starts and stops the background music, and remembers which it is.</summary>
public sealed class BgmManager : Singleton<BgmManager>
{
    private AudioConfiguration _audioConfiguration = AudioMixer.Current.Configuration;

    /// <summary>The sound row of the music started last; 0 once it is stopped.</summary>
    public int curBgmId { get; private set; }

    /// <summary>A reset starts the audio output afresh first, which silences every other sound.</summary>
    public void PlayBgm(int bgmId, bool needReset = false)
    {
        // A screen that asks for music must still open without it.
        try
        {
            if (needReset)
                AudioMixer.Current.Reset(_audioConfiguration);
            if (bgmId <= 0)
                return;
            GameEntry.Sound.PlayMusic(bgmId);
            curBgmId = bgmId;
        }
        catch (Exception exception)
        {
            Log.Debug($"play bgm err : {exception.Message}");
        }
    }

    /// <summary>With a reset, the output's present configuration becomes the one that the next reset goes back to.</summary>
    public void StopBgm(bool needReset = false)
    {
        if (needReset)
            _audioConfiguration = AudioMixer.Current.Configuration;
        GameEntry.Sound.StopMusic();
        curBgmId = 0;
    }
}
