namespace Keep.Framework;

/// <summary>Plays sound assets in named groups. Each play has a serial id by which it can be stopped.</summary>
public sealed class SoundComponent : FrameworkComponent
{
    private readonly List<SoundPlayer> m_Players = [];
    private readonly HashSet<int> m_Loading = [];
    private int m_LastSerialId;

    public SoundGroup[] Groups { get; init; } = [];

    public SoundGroup? FindGroup(string name) => Array.Find(Groups, group => group.Name == name);

    /// <summary>Whether a sound is still to be heard: loading, playing or fading out.</summary>
    public bool IsPlaying(int serialId) => m_Loading.Contains(serialId) || PlayerOf(serialId) is not null;

    /// <summary>Starts the sound as soon as its asset is there. One that can not be played is only warned of.</summary>
    public int PlaySound(
        string assetName,
        string groupName,
        SoundParams parameters,
        int priority = 0,
        object? userData = null
    )
    {
        int serialId = ++m_LastSerialId;
        if (FindGroup(groupName) is not { } group)
        {
            Fail($"Sound group '{groupName}' does not exist.");
            return serialId;
        }

        m_Loading.Add(serialId);
        var callbacks = new AssetCallbacks((_, asset, _, _) => Play(asset), (_, _, message, _) => Fail(message));
        Resources.LoadAsset(assetName, callbacks, null, priority, userData);
        return serialId;

        void Play(object asset)
        {
            if (asset is not SoundClip clip)
                Fail("It is not a sound.");
            else if (m_Loading.Remove(serialId) && !App.Current.IsQuitting)
                IdlePlayer().Play(serialId, clip, group, parameters);
        }

        void Fail(string message)
        {
            m_Loading.Remove(serialId);
            Log.Warning($"Can not play sound '{assetName}': {message}");
        }
    }

    /// <summary>A sound that is still loading never starts; one that has ended is left alone.</summary>
    public void StopSound(int serialId, float fadeOutSeconds = 0)
    {
        m_Loading.Remove(serialId);
        PlayerOf(serialId)?.Stop(fadeOutSeconds);
    }

    private SoundPlayer? PlayerOf(int serialId) =>
        m_Players.Find(player => player.SerialId == serialId && player.IsBusy);

    // The mixer caps the voices, so there are never many more players than that.
    private SoundPlayer IdlePlayer()
    {
        if (m_Players.Find(player => !player.IsBusy) is { } idle)
            return idle;
        m_Players.Add(new SceneObject("Sound").Spawn(Transform).Add<SoundPlayer>());
        return m_Players[^1];
    }
}
