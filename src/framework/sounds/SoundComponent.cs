namespace Keep.Framework;

/// <summary>Plays sound assets in named groups. Each play has a serial id by which it can be stopped.</summary>
public sealed class SoundComponent : FrameworkComponent
{
    private readonly List<SoundPlayer> m_Players = [];
    private readonly HashSet<int> m_Loading = [];

    // Shots and hits play sounds many times a second, so what waits for an asset is kept for the next play.
    private readonly Stack<Request> m_FreeRequests = [];
    private int m_LastSerialId;

    public SoundGroup[] Groups { get; init; } = [];

    public SoundGroup? FindGroup(string name)
    {
        foreach (SoundGroup group in Groups)
        {
            if (group.Name == name)
                return group;
        }
        return null;
    }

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
            Fail(serialId, assetName, $"Sound group '{groupName}' does not exist.");
            return serialId;
        }

        m_Loading.Add(serialId);
        Request request = m_FreeRequests.TryPop(out Request? free) ? free : new Request(this);
        request.Begin(serialId, assetName, group, parameters);
        Resources.LoadAsset(assetName, request.Callbacks, null, priority, userData);
        return serialId;
    }

    /// <summary>A sound that is still loading never starts; one that has ended is left alone.</summary>
    public void StopSound(int serialId, float fadeOutSeconds = 0)
    {
        m_Loading.Remove(serialId);
        PlayerOf(serialId)?.Stop(fadeOutSeconds);
    }

    private SoundPlayer? PlayerOf(int serialId) =>
        m_Players.Find(player => player.SerialId == serialId && player.IsBusy);

    private void Play(int serialId, string assetName, SoundGroup group, in SoundParams parameters, object asset)
    {
        if (asset is not SoundClip clip)
            Fail(serialId, assetName, "It is not a sound.");
        else if (m_Loading.Remove(serialId) && !App.Current.IsQuitting)
            IdlePlayer().Play(serialId, clip, group, parameters);
    }

    private void Fail(int serialId, string assetName, string message)
    {
        m_Loading.Remove(serialId);
        Log.Warning($"Can not play sound '{assetName}': {message}");
    }

    // The mixer caps the voices, so there are never many more players than that.
    private SoundPlayer IdlePlayer()
    {
        if (m_Players.Find(player => !player.IsBusy) is { } idle)
            return idle;
        m_Players.Add(new SceneObject("Sound").Spawn(Transform).Add<SoundPlayer>());
        return m_Players[^1];
    }

    /// <summary>A play that waits for its asset. It goes back to the free ones as its answer comes, before acting on it.</summary>
    private sealed class Request
    {
        private readonly SoundComponent m_Owner;
        private int m_SerialId;
        private string m_AssetName = "";
        private SoundGroup m_Group = null!;
        private SoundParams m_Parameters;

        public Request(SoundComponent owner)
        {
            m_Owner = owner;
            Callbacks = new AssetCallbacks(OnLoaded, OnFailed);
        }

        public AssetCallbacks Callbacks { get; }

        public void Begin(int serialId, string assetName, SoundGroup group, in SoundParams parameters) =>
            (m_SerialId, m_AssetName, m_Group, m_Parameters) = (serialId, assetName, group, parameters);

        private void OnLoaded(string name, object asset, float duration, object? userData)
        {
            (int serialId, string assetName, SoundGroup group, SoundParams parameters) = Release();
            m_Owner.Play(serialId, assetName, group, parameters, asset);
        }

        private void OnFailed(string name, LoadStatus status, string message, object? userData)
        {
            (int serialId, string assetName, _, _) = Release();
            m_Owner.Fail(serialId, assetName, message);
        }

        private (int, string, SoundGroup, SoundParams) Release()
        {
            var taken = (m_SerialId, m_AssetName, m_Group, m_Parameters);
            (m_AssetName, m_Group) = ("", null!);
            m_Owner.m_FreeRequests.Push(this);
            return taken;
        }
    }
}
