/*
 * Keeps two fixed pools of sources, one for effects in the world and one for the interface, filled
 * in OnCreate along with a table of clip volumes. PlaySound and PlayUISound choose the pool, and
 * Play picks a source, places it and multiplies the requested volume by the clip's share in the
 * mix. The effects volume is set on the listener and the interface volume on the interface
 * sources, and both are stored in Preferences.
 */
namespace DIRida;

/// <summary>Plays the clips that a level and its units carry, on a few sources of its own. Without one they are silent.</summary>
public sealed partial class AudioManager : Component
{
    public const string vol_SaveString_SFX = "Orlo_Volume_SFX";
    public const string vol_SaveString_UI = "Orlo_Volume_UI";

    private const int EffectSources = 15;
    private const int InterfaceSources = 8;

    private List<SoundSource> audioSourceList = [];
    private List<SoundSource> audioSourceList_UI = [];
    private Transform? cameraT;

    // Every clip is made equally loud, and the sound table says how loud it should be in the mix.
    private Dictionary<string, float> m_MixByClipName = [];

    public static AudioManager? instance { get; private set; }

    /// <summary>
    /// The saved effects volume is not multiplied in here, because the listener already applies it;
    /// doing both would count it twice.
    /// </summary>
    public static void PlaySound(SoundClip? clip, Vector3 pos = default, float volume = 1)
    {
        if (clip is not null && instance.IsAlive())
            instance.Play(instance.audioSourceList, clip, pos, volume);
    }

    public static void PlayUISound(SoundClip? clip)
    {
        // Plays at the camera, or at the default position while OnStart has found none.
        if (clip is not null && instance.IsAlive())
            instance.Play(
                instance.audioSourceList_UI,
                clip,
                instance.cameraT.IfAlive()?.Position ?? default,
                GetVolumeUI()
            );
    }

    public static float GetVolumeSFX() => Preferences.Current.GetFloat(vol_SaveString_SFX, 1);

    public static float GetVolumeUI() => Preferences.Current.GetFloat(vol_SaveString_UI, 1);

    /// <summary>It scales everything that the game plays.</summary>
    public static void SetVolumeSFX(float volume)
    {
        AudioMixer.Current.ListenerVolume = volume;
        Preferences.Current.SetFloat(vol_SaveString_SFX, volume);
    }

    public static void SetVolumeUI(float volume)
    {
        // Reaches sounds that are already playing. The mix is applied again so that each clip
        // keeps its share: volume 0.5 with a table value of 0.8 gives 0.4.
        instance.IfAlive()?.audioSourceList_UI.ForEach(source => source.Volume = volume * instance!.MixOf(source.Clip));
        Preferences.Current.SetFloat(vol_SaveString_UI, volume);
    }

    protected override void OnCreate()
    {
        // A second manager gets no sources while the first is alive; the static calls keep using
        // the first.
        if (instance.IsAlive())
            return;
        instance = this;
        AudioMixer.Current.ListenerVolume = GetVolumeSFX();
        audioSourceList = MakeSources("AudioSource", EffectSources, 1);
        audioSourceList_UI = MakeSources("AudioSource_UI_", InterfaceSources, GetVolumeUI());

        foreach (DRSound row in GameEntry.DataTable.FindTable<DRSound>()?.Rows ?? [])
        {
            // The key must equal the Name of the clip that MixOf looks up. If two rows share a
            // name, the later one wins.
            if (AssetTable.AssetInfoByAssetID(row.AssetId) is { } clip)
                m_MixByClipName[clip.NameWithoutExtension] = row.Volume;
        }
    }

    // The camera may come later in the scene than this.
    protected override void OnStart() => cameraT = Camera.Main?.Transform;

    private List<SoundSource> MakeSources(string name, int count, float volume) =>
        [
            .. Enumerable
                .Range(1, count)
                .Select(number =>
                    new SceneObject($"{name}{number}").Spawn(Transform).Add(new SoundSource { Volume = volume })
                ),
        ];

    private float MixOf(SoundClip? clip) => m_MixByClipName.GetValueOrDefault(clip?.Name ?? "", 1);

    private void Play(List<SoundSource> sources, SoundClip clip, Vector3 position, float volume)
    {
        // This one group mutes both pools.
        if (GameEntry.Sound.IsMuted(SoundExtension.SoundGroup))
            return;
        // When all are busy the first source is reused, so a sixteenth effect at once takes over
        // source 1. The pool must not be empty.
        SoundSource source = sources.Find(static source => !source.IsPlaying) ?? sources[0];
        source.Transform.Position = position;
        source.Volume = volume * MixOf(clip);
        source.Play(clip);
    }
}
