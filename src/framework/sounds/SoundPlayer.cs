/*
 * Plays a single sound through one SoundSource and keeps it in step with its group, fade and bound
 * entity. Play loads the source and starts it, Stop ends it at once or begins a fade out, and
 * OnLateFrame advances the fade while the source is playing. Play and OnLateFrame both end in
 * Tune, which works the volume out afresh.
 */
namespace Keep.Framework;

/// <summary>Plays one sound after another for the <see cref="SoundComponent"/>, following its group and its fades.</summary>
internal sealed class SoundPlayer : Component
{
    private SoundGroup m_Group = null!;
    private SoundParams m_Params;
    private float m_Fade;
    private float m_FadePerSecond;

    public int SerialId { get; private set; }

    public bool IsBusy => Source.IsPlaying;

    private SoundSource Source => field ??= SceneObject.Add<SoundSource>();

    public void Play(int serialId, SoundClip clip, SoundGroup group, in SoundParams parameters)
    {
        (SerialId, m_Group, m_Params) = (serialId, group, parameters);
        (m_Fade, m_FadePerSecond) = parameters.FadeInSeconds > 0 ? (0, 1 / parameters.FadeInSeconds) : (1, 0f);
        Transform.Position = parameters.Position;
        Source.Clip = clip;
        Source.Priority = parameters.Priority;
        Source.Loop = parameters.Loop;
        Source.Pitch = parameters.Pitch;
        Source.SpatialBlend = parameters.SpatialBlend;
        Source.MaxDistance = parameters.MaxDistance;
        Source.DopplerLevel = parameters.DopplerLevel;
        Source.Play(parameters.StartTime);
        // Comes after Source.Play because Tune stops the sound if its entity is already
        // unavailable; started later, it would play regardless.
        Tune();
    }

    public void Stop(float fadeOutSeconds)
    {
        // The fade starts from the present level: at 0.5 over 2 seconds the rate is -0.25 a
        // second.
        if (fadeOutSeconds > 0 && m_Fade > 0)
            m_FadePerSecond = -m_Fade / fadeOutSeconds;
        else
            Source.Stop();
    }

    protected override void OnLateFrame()
    {
        if (!IsBusy)
            return;
        m_Fade = Maths.Clamp01(m_Fade + m_FadePerSecond * Time.UnscaledDelta);
        // The sign check spares a fade in that is still at 0.
        if (m_Fade == 0 && m_FadePerSecond < 0)
            Source.Stop();
        Tune();
    }

    private void Tune()
    {
        Source.Mute = m_Group.Mute;
        Source.Volume = m_Group.Volume * m_Params.VolumeInGroup * m_Fade;
        if (m_Params.BindingEntity is { Available: true } entity)
            Transform.Position = entity.Transform.Position;
        else if (m_Params.BindingEntity is not null)
            Source.Stop();
    }
}
