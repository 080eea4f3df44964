/*
 * Holds a model's animation state as one flat array, a fixed run of channels for each bone. Sample
 * overwrites it with the rest pose and a clip's changes, Mix blends in another pose, and Resolve
 * turns the result into a matrix and tint per bone. Rig samples first, mixes an overlay and a fade
 * on top, and resolves last. Poses that are mixed or copied must share a model, since bones are
 * matched by index.
 */
namespace Keep.Engine;

/// <summary>Every channel of every bone of a model at one moment.</summary>
[NotCopied]
internal sealed class Pose(RigModel model)
{
    private const int Channels = (int)BoneChannel.Shown + 1;

    /// <summary>
    /// Channels that a clip adds to rest at 0, those it multiplies at 1, so an untouched channel
    /// changes nothing.
    /// </summary>
    private static readonly float[] s_Rest = [0, 0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1];

    private readonly float[] m_Values = new float[model.Bones.Length * Channels];

    /// <summary>Becomes the rest pose as a clip changes it.</summary>
    public void Sample(in Playhead playhead)
    {
        for (int bone = 0; bone < model.Bones.Length; bone++)
        {
            s_Rest.CopyTo(Of(bone));
            if (model.Bones[bone].Hidden)
                Of(bone)[(int)BoneChannel.Shown] = 0;
        }
        if (playhead.Clip is not { } clip)
            return;

        // Runs parallel to the clip's tracks; a negative entry means that the track has no bone
        // here and is skipped.
        int[] bones = model.BonesOf(clip);
        float progress = playhead.Progress;
        for (int i = 0; i < bones.Length; i++)
        {
            if (bones[i] < 0)
                continue;
            ClipTrack track = clip.Tracks[i];
            float value = track.ValueAt(progress);
            ref float channel = ref Of(bones[i])[(int)track.Channel];
            channel = track.Channel switch
            {
                <= BoneChannel.Roll => channel + value,
                BoneChannel.Shown => value,
                _ => channel * value,
            };
        }
    }

    public void CopyTo(Pose other) => m_Values.CopyTo(other.m_Values, 0);

    /// <summary>Blends toward another pose: every bone, or only those listed.</summary>
    public void Mix(Pose target, float blend, int[]? only = null)
    {
        for (int bone = 0; bone < model.Bones.Length; bone++)
        {
            if (only?.Contains(bone) == false)
                continue;
            Span<float> from = Of(bone);
            Span<float> to = target.Of(bone);
            for (int i = 0; i < Channels; i++)
            {
                bool isAngle = (BoneChannel)i is >= BoneChannel.Pitch and <= BoneChannel.Roll;
                // Angles wrap: 350 and 10 degrees lie 20 apart, yet their plain difference is 340.
                from[i] += (isAngle ? Maths.Turn(from[i], to[i]) : to[i] - from[i]) * blend;
            }
        }
    }

    /// <summary>Works down the bones, finding what each does to the pieces that it carries.</summary>
    public void Resolve(Span<PosedBone> posed)
    {
        // Parents have lower indices, so a parent's entry is already final when its child reads
        // it. A hidden bone's zero scale thus collapses its descendants too.
        for (int i = 0; i < posed.Length; i++)
        {
            Bone bone = model.Bones[i];
            ReadOnlySpan<float> values = Of(i);
            var euler = new Vector3(values[(int)BoneChannel.Pitch..]);
            Vector3 scale = values[(int)BoneChannel.Shown] < 0.5f ? default : new(values[(int)BoneChannel.ScaleX..]);
            var tint = new Vector4(values[(int)BoneChannel.Red..]);

            Matrix4x4 matrix = Transform.Compose(
                Vector3.Zero,
                euler == Vector3.Zero ? Quaternion.Identity : Quaternion.FromEuler(euler),
                scale
            );
            // Makes the bone turn and scale about its pivot. With pivot y 2, scale 2 and no
            // offset, the translation is 2 - 4 = -2, and the pivot stays at 4 - 2 = 2.
            matrix.Translation = bone.Pivot + new Vector3(values) - Vector3.TransformNormal(bone.Pivot, matrix);
            posed[i] =
                bone.Parent < 0
                    ? new PosedBone(matrix, tint)
                    : new PosedBone(matrix * posed[bone.Parent].Matrix, tint * posed[bone.Parent].Tint);
        }
    }

    private Span<float> Of(int bone) => m_Values.AsSpan(bone * Channels, Channels);
}
