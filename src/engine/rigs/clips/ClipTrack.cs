/*
 * Fills in and checks the keys once, at construction, so that sampling can walk them in order and
 * blend the two around a moment.
 */
namespace Keep.Engine;

/// <summary>The keys of one channel of one bone. The first and last values hold before and after them.</summary>
public sealed class ClipTrack
{
    private readonly ClipKey[] m_Keys;

    internal ClipTrack(string bone, BoneChannel channel, ReadOnlySpan<ClipKey> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException($"{channel} of '{bone}' has no keys.", nameof(keys));
        Bone = bone;
        Channel = channel;
        m_Keys = keys.ToArray();
        for (int i = 0; i < m_Keys.Length; i++)
        {
            // Bare values arrive with NaN as their moment: three land at 0, 0.5 and 1, and a lone
            // one at 0.
            if (float.IsNaN(m_Keys[i].At))
                m_Keys[i] = m_Keys[i] with { At = i / MathF.Max(1, m_Keys.Length - 1) };
            if (m_Keys[i].At > 1 || m_Keys[i].At < (i == 0 ? 0 : m_Keys[i - 1].At))
                throw new ArgumentException($"The keys of {channel} of '{bone}' must rise within 0..1.", nameof(keys));
        }
    }

    public string Bone { get; }
    public BoneChannel Channel { get; }

    internal float ValueAt(float progress)
    {
        int next = 0;
        // Of keys at one moment the last wins, and the next key lies strictly later, so the
        // division below is never by zero.
        while (next < m_Keys.Length && m_Keys[next].At <= progress)
            next++;
        if (next == 0)
            return m_Keys[0].Value;

        ClipKey from = m_Keys[next - 1];
        // Shown switches at its keys instead of easing between 0 and 1.
        if (next == m_Keys.Length || Channel == BoneChannel.Shown)
            return from.Value;
        ClipKey to = m_Keys[next];
        return from.Value + (to.Value - from.Value) * to.Ease.At((progress - from.At) / (to.At - from.At));
    }
}
