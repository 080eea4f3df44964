namespace Keep.Engine;

/// <summary>
/// A keyframed movement, written as a chain of tracks. It names its bones and gives offsets from their rest pose, so
/// one clip serves every model with such bones. Moments are shares of <see cref="Length"/>, from 0 to 1.
/// </summary>
public sealed class Clip : Asset
{
    /// <summary>The one bone of a rig that has no model: it turns and scales the rig's own object.</summary>
    public const string Self = "Self";

    private readonly List<ClipTrack> m_Tracks = [];
    private readonly List<(float At, string Name)> m_Cues = [];

    public Clip(string name, float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Length = seconds;
    }

    public float Length { get; }
    public IReadOnlyList<ClipTrack> Tracks => m_Tracks;

    /// <summary>The named moments that the game can wait on, in order.</summary>
    public IReadOnlyList<(float At, string Name)> Cues => m_Cues;

    public Clip Track(string bone, BoneChannel channel, params ReadOnlySpan<ClipKey> keys)
    {
        m_Tracks.Add(new ClipTrack(bone, channel, keys));
        return this;
    }

    public Clip X(string bone, params ReadOnlySpan<ClipKey> keys) => Track(bone, BoneChannel.X, keys);

    public Clip Y(string bone, params ReadOnlySpan<ClipKey> keys) => Track(bone, BoneChannel.Y, keys);

    public Clip Z(string bone, params ReadOnlySpan<ClipKey> keys) => Track(bone, BoneChannel.Z, keys);

    /// <inheritdoc cref="BoneChannel.Pitch"/>
    public Clip Pitch(string bone, params ReadOnlySpan<ClipKey> keys) => Track(bone, BoneChannel.Pitch, keys);

    /// <inheritdoc cref="BoneChannel.Yaw"/>
    public Clip Yaw(string bone, params ReadOnlySpan<ClipKey> keys) => Track(bone, BoneChannel.Yaw, keys);

    /// <inheritdoc cref="BoneChannel.Roll"/>
    public Clip Roll(string bone, params ReadOnlySpan<ClipKey> keys) => Track(bone, BoneChannel.Roll, keys);

    public Clip Scale(string bone, params ReadOnlySpan<ClipKey> keys) =>
        Track(bone, BoneChannel.ScaleX, keys)
            .Track(bone, BoneChannel.ScaleY, keys)
            .Track(bone, BoneChannel.ScaleZ, keys);

    /// <summary>Squash and stretch: scales the height, and the girth against it so that the bulk stays.</summary>
    public Clip Stretch(string bone, params ClipKey[] keys)
    {
        ClipKey[] girth = [.. keys.Select(key => key with { Value = 1 / MathF.Sqrt(key.Value) })];
        return Track(bone, BoneChannel.ScaleX, girth)
            .Track(bone, BoneChannel.ScaleY, keys)
            .Track(bone, BoneChannel.ScaleZ, girth);
    }

    /// <summary>The alpha of the bone and all below it. Lit meshes are opaque, so it is for sprites.</summary>
    public Clip Fade(string bone, params ReadOnlySpan<ClipKey> keys) => Track(bone, BoneChannel.Alpha, keys);

    /// <summary>Shows the bone between two moments, and hides it for the rest of the clip.</summary>
    public Clip Show(string bone, float from = 0, float until = 1) =>
        Track(bone, BoneChannel.Shown, (0, 0), (from, 1), (until, until < 1 ? 0 : 1));

    public Clip Cue(float at, string name)
    {
        if (at is < 0 or > 1)
            throw new ArgumentOutOfRangeException(nameof(at), $"Cue '{name}' lies outside {this}.");
        m_Cues.Insert(m_Cues.FindLastIndex(cue => cue.At <= at) + 1, (at, name));
        return this;
    }
}
