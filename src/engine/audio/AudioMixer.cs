using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>
/// Mixes the playing sound sources into one stereo signal. Sounds start and end on the world's real clock whether or
/// not anything pulls that signal, so the game behaves the same without a sound card.
/// </summary>
public sealed class AudioMixer
{
    // The output runs a little behind the world, so a finished voice is kept until its end has surely been heard.
    private const double RingOutSeconds = 0.5;

    private readonly Lock m_Lock = new();
    private readonly List<Voice> m_Voices = [];

    // Nearly every shot and hit plays a sound, so the voices that have rung out are used again.
    private readonly Stack<Voice> m_Spare = [];
    private readonly Limiter m_Limiter = new();
    private double m_Now;

    public static AudioMixer Current => World.Current.Audio;

    public AudioConfiguration Configuration { get; private set; } = new();

    /// <summary>Scales every sound.</summary>
    public float ListenerVolume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>How many sources hold a voice, paused ones included.</summary>
    public int VoiceCount { get; private set; }

    /// <summary>Where placed sounds are heard from.</summary>
    private static Transform? Ear => Camera.Main?.Transform;

    /// <summary>Starts the output afresh, which stops every sound.</summary>
    public void Reset(AudioConfiguration configuration)
    {
        lock (m_Lock)
        {
            foreach (Voice voice in m_Voices)
            {
                voice.Source?.Stop();
                voice.Finish();
            }
            m_Voices.Clear();
            Configuration = configuration;
        }
    }

    /// <summary>Fills a buffer with the next left and right samples, side by side. May be called from any thread.</summary>
    public void Render(Span<float> interleaved)
    {
        interleaved.Clear();
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        lock (m_Lock)
        {
            foreach (Voice voice in m_Voices)
                voice.MixInto(frames, Configuration.SampleRate);
            m_Limiter.Apply(frames, Configuration.SampleRate);
        }
    }

    /// <summary>Moves the sources on by a frame's real time and passes their settings to their voices.</summary>
    /// <param name="paused">Holds every sound where it is.</param>
    internal void Advance(float seconds, bool paused)
    {
        m_Now += seconds;
        if (m_Voices.Count == 0)
            return;

        Transform? ear = Ear;
        lock (m_Lock)
        {
            for (int i = m_Voices.Count - 1; i >= 0; i--)
            {
                Voice voice = m_Voices[i];
                if (voice.Source is { } source)
                {
                    source.Tune(voice, ear, ListenerVolume, seconds);
                    if (paused)
                        voice.IsPaused = true;
                    else
                        source.Advance(seconds);
                }
                else if (m_Now - voice.ReleasedAt > RingOutSeconds)
                {
                    m_Voices.RemoveAt(i);
                    voice.Finish();
                    m_Spare.Push(voice);
                }
            }
        }
    }

    /// <summary>A voice for a source; null when every voice is taken by something more important.</summary>
    internal Voice? Acquire(SoundSource source, SoundClip clip, float startTime)
    {
        // Its first piece is read before the lock is taken, so that the output does not wait for the file.
        RecordingReader? reader = clip.Recording?.Borrow((int)(startTime * clip.SampleRate), source.Loop);
        lock (m_Lock)
        {
            if (VoiceCount >= Configuration.MaxVoices)
            {
                if (LeastImportant() is not { } weakest || weakest.Priority > source.Priority)
                {
                    if (reader is not null)
                        clip.Recording!.GiveBack(reader);
                    return null;
                }
                weakest.Stop();
            }

            // It stays paused until the frame's end, by when its source has been placed and given its volume.
            Voice voice = m_Spare.TryPop(out Voice? spare) ? spare : new Voice();
            voice.Begin(source, clip, startTime, reader);
            m_Voices.Add(voice);
            VoiceCount++;
            return voice;
        }
    }

    internal void Release(Voice voice, bool silence)
    {
        lock (m_Lock)
        {
            voice.Source = null;
            voice.ReleasedAt = m_Now;
            voice.IsPaused |= silence;
            VoiceCount--;
        }
    }

    /// <summary>The source of the lowest priority; among equals one that would end anyway, and then the oldest.</summary>
    private SoundSource? LeastImportant()
    {
        SoundSource? weakest = null;
        foreach (Voice voice in m_Voices)
        {
            if (
                voice.Source is { } source
                && (weakest is null || (source.Priority, source.Loop).CompareTo((weakest.Priority, weakest.Loop)) < 0)
            )
                weakest = source;
        }
        return weakest;
    }
}
