namespace DIRida;

/// <summary>Sounds and music by the id of their row. The serial id is null when the row or its asset is missing.</summary>
public static class SoundExtension
{
    public const string MusicGroup = "Music";
    public const string SoundGroup = "Sound";
    public const string UISoundGroup = "UISound";

    private const float FadeVolumeDuration = 1;
    private const int MusicPriority = 64;

    private static int? s_MusicSerialId;

    // The tags of the sounds played once a frame, one string for each row.
    private static readonly Dictionary<int, SoundOnce> s_Singletons = [];

    /// <summary>Fades the music in while what played before fades out.</summary>
    public static int? PlayMusic(this SoundComponent sound, int musicId, object? userData = null)
    {
        sound.StopMusic();
        if (RowOf(musicId) is not { } row || PathOf(row.AssetId, "music", "data table") is not { } path)
            return null;

        var parameters = new SoundParams
        {
            Priority = MusicPriority,
            Loop = row.Loop,
            VolumeInGroup = row.Volume,
            FadeInSeconds = FadeVolumeDuration,
            SpatialBlend = row.SpatialBlend,
        };
        return s_MusicSerialId = sound.PlaySound(
            path,
            row.SoundGroup,
            parameters,
            Constant.AssetPriority.MusicAsset,
            userData
        );
    }

    public static void StopMusic(this SoundComponent sound)
    {
        if (s_MusicSerialId is { } serialId)
            sound.StopSound(serialId, FadeVolumeDuration);
        s_MusicSerialId = null;
    }

    public static int? PlaySound(this SoundComponent sound, int soundId) => sound.PlaySound(soundId, Vector3.Zero);

    public static int? PlaySound(this SoundComponent sound, int soundId, Vector3 worldPosition)
    {
        if (RowOf(soundId) is not { } row || PathOf(row.AssetId, "sound", "AssetTable.xml") is not { } path)
            return null;

        var parameters = new SoundParams
        {
            Loop = row.Loop,
            Priority = row.Priority,
            VolumeInGroup = row.Volume,
            SpatialBlend = row.SpatialBlend,
            StartTime = row.Time,
            MaxDistance = row.MaxDistance,
            DopplerLevel = row.DopplerLevel,
            Pitch = row.Pitch,
            Position = worldPosition,
        };
        return sound.PlaySound(path, row.SoundGroup, parameters, Constant.AssetPriority.SoundAsset);
    }

    /// <summary>Plays an asset, not a row.</summary>
    public static int? PlaySound(this SoundComponent sound, int assetId, bool loop) =>
        sound.PlaySound(assetId, 1, loop);

    /// <summary>Plays an asset, not a row.</summary>
    public static int? PlaySound(
        this SoundComponent sound,
        int assetId,
        float soundVolume,
        bool loop,
        Entity? bindingEntity = null,
        object? userData = null
    )
    {
        if (PathOf(assetId, "sound", "data table") is not { } path)
            return null;
        var parameters = new SoundParams
        {
            Loop = loop,
            VolumeInGroup = soundVolume,
            BindingEntity = bindingEntity,
        };
        return sound.PlaySound(path, SoundGroup, parameters, Constant.AssetPriority.SoundAsset, userData);
    }

    /// <summary>Plays a row unless it has been played this way in this frame already.</summary>
    public static void PlaySoundSingleton(this SoundComponent sound, int soundId)
    {
        // A coin's arrival asks for its sound every time, so a request that is dropped makes nothing, and one that
        // plays uses the steps of the last.
        if (!s_Singletons.TryGetValue(soundId, out SoundOnce? once))
            s_Singletons[soundId] = once = new SoundOnce(soundId);
        if (!Scheduler.IsRunning(once.Tag))
            Scheduler.Run(once.Begin(sound), once.Tag);
    }

    /// <summary>A group that does not exist counts as muted.</summary>
    public static bool IsMuted(this SoundComponent sound, string groupName) => GroupOf(sound, groupName)?.Mute ?? true;

    public static float GetVolume(this SoundComponent sound, string groupName) =>
        GroupOf(sound, groupName)?.Volume ?? 0;

    /// <summary>Also saves it as a setting.</summary>
    public static void Mute(this SoundComponent sound, string groupName, bool mute)
    {
        if (GroupOf(sound, groupName) is not { } group)
            return;
        group.Mute = mute;
        GameEntry.Setting.SetBool(string.Format(Constant.Setting.SoundGroupMuted, groupName), mute);
        GameEntry.Setting.Save();
    }

    /// <summary>Also saves it as a setting.</summary>
    public static void SetVolume(this SoundComponent sound, string groupName, float volume)
    {
        if (GroupOf(sound, groupName) is not { } group)
            return;
        group.Volume = volume;
        GameEntry.Setting.SetFloat(string.Format(Constant.Setting.SoundGroupVolume, groupName), volume);
        GameEntry.Setting.Save();
    }

    private static DRSound? RowOf(int soundId)
    {
        DRSound? row = GameEntry.DataTable.FindTable<DRSound>()?.Find(soundId);
        if (row is null)
            Log.Warning($"Can not load UI sound '{soundId}' from data table.");
        return row;
    }

    private static string? PathOf(int assetId, string kind, string source)
    {
        AssetInfo? info = AssetTable.AssetInfoByAssetID(assetId);
        if (info is null)
            Log.Warning($"Can not load {kind} '{assetId}' from {source}.");
        return info?.ProjectPath;
    }

    private static SoundGroup? GroupOf(SoundComponent sound, string groupName)
    {
        SoundGroup? group = sound.FindGroup(groupName);
        if (group is null)
            Log.Warning(
                string.IsNullOrEmpty(groupName) ? "Sound group is invalid." : $"Sound group '{groupName}' is invalid."
            );
        return group;
    }
}
