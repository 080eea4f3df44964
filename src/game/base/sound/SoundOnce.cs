using System.Collections;

namespace DIRida;

/// <summary>
/// The routine that plays a sound and then holds its tag until the frame's end, so that every other request for it in
/// that frame is dropped. Written out, so that a sound that is asked for at every coin uses the same steps again.
/// </summary>
internal sealed class SoundOnce(int soundId) : IEnumerator<Wait>
{
    private SoundComponent? m_Sound;
    private bool m_Played;

    /// <summary>The tag that the scheduler knows the routine by while it runs.</summary>
    public string Tag { get; } = $"PlaySound_{soundId}";

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public SoundOnce Begin(SoundComponent sound)
    {
        (m_Sound, m_Played, Current) = (sound, false, default);
        return this;
    }

    public bool MoveNext()
    {
        if (m_Played || m_Sound is not { } sound)
            return false;
        m_Played = true;
        sound.PlaySound(soundId);

        // Routines resume late in a frame, so waiting for the next would drop most of its requests too.
        Current = Wait.EndOfFrame;
        return true;
    }

    public void Dispose() => (m_Sound, Current) = (null, default);

    public void Reset() => throw new NotSupportedException();
}
