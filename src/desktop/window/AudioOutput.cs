/*
 * Feeds the mixer's sound to SDL's default playback device through a callback. The constructor
 * opens a stream whose callback, Pull, runs on SDL's audio thread and finds the mixer again
 * through a GC handle passed as a plain pointer. FollowMixer keeps the stream's input rate equal
 * to the mixer's and is called once per frame by the window's loop. With no stream, nothing pulls
 * from the mixer and FollowMixer does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Keep.Desktop;

/// <summary>Plays a mixer on the default sound device, which pulls from its own thread. Without one it is silent.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtOnce = 512 * Channels;

    private readonly AudioMixer m_Mixer;
    private readonly SDL_AudioStream* m_Stream;
    private GCHandle<AudioMixer> m_Handle;
    private SDL_AudioSpec m_Format;

    public AudioOutput(AudioMixer mixer)
    {
        m_Mixer = mixer;
        m_Handle = new GCHandle<AudioMixer>(mixer);
        SDL_AudioSpec format = m_Format = new()
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = mixer.Configuration.SampleRate,
        };

        // Asking ALSA for a card that is not there fills the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            m_Stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Pull,
                GCHandle<AudioMixer>.ToIntPtr(m_Handle)
            );

        // A stream opened this way starts paused, so Pull is not called until it is resumed.
        if (m_Stream is null)
            Log.Info($"No sound device, so the game is silent ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(m_Stream);
    }

    /// <summary>Keeps up with the mixer's sample rate, which the game may change.</summary>
    public void FollowMixer()
    {
        if (m_Stream is null || m_Format.freq == m_Mixer.Configuration.SampleRate)
            return;
        SDL_AudioSpec format = m_Format = m_Format with { freq = m_Mixer.Configuration.SampleRate };
        // Only the input side changes; the null leaves the device side as it is, and SDL resamples
        // between them.
        SDL_SetAudioStreamFormat(m_Stream, &format, null);
    }

    public void Dispose()
    {
        // The stream goes before the handle, as Pull would otherwise look up a mixer through a
        // freed handle.
        SDL_DestroyAudioStream(m_Stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        m_Handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        AudioMixer mixer = GCHandle<AudioMixer>.FromIntPtr(handle).Target;
        float* samples = stackalloc float[SamplesAtOnce];
        // Whole blocks are sent, so the request is rounded up: 5000 bytes wanted gives two blocks
        // of 4096. The surplus waits in the stream for later.
        for (int sent = 0; sent < bytesWanted; sent += SamplesAtOnce * sizeof(float))
        {
            mixer.Render(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
