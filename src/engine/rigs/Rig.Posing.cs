namespace Keep.Engine;

public sealed partial class Rig
{
    private const float OverlayFade = 0.06f;

    private readonly List<(int Bone, Transform Transform)> m_Anchors = [];
    private Pose? m_Pose;
    private Pose? m_OverlayPose;
    private Pose? m_FadingPose;

    [NotCopied]
    private PosedBone[]? m_Posed;

    [NotCopied]
    private bool m_IsPosed;

    [NotCopied]
    private bool m_AnchorsLag;

    [NotCopied]
    private float m_FadeLength;

    [NotCopied]
    private float m_FadeLeft;

    /// <summary>The rig may look different.</summary>
    internal event Action? Changed;

    /// <summary>The model's bones as they stand now.</summary>
    public ReadOnlySpan<PosedBone> Bones
    {
        get
        {
            m_Posed ??= new PosedBone[Model.Bones.Length];
            if (!m_IsPosed)
                Sample().Resolve(m_Posed);
            m_IsPosed = true;
            return m_Posed;
        }
    }

    /// <summary>
    /// A child object, named after a bone, that moves with it: hang a weapon, a helmet or a muzzle there. It is made
    /// on first asking, and from then on the rig is posed every frame.
    /// </summary>
    public Transform Anchor(string bone)
    {
        int index = Model.BoneNamed(bone);
        if (m_Anchors.Find(anchor => anchor.Bone == index).Transform is { } known)
            return known;

        Transform made = new SceneObject(bone) { Layer = SceneObject.Layer }.Transform;
        Place(made, index);
        m_Anchors.Add((index, made));
        made.SetParent(Transform);
        return made;
    }

    private void MarkChanged()
    {
        (m_IsPosed, m_AnchorsLag) = (false, true);
        Changed?.Invoke();
    }

    private Pose Sample()
    {
        m_Pose ??= new Pose(Model);
        m_Pose.Sample(m_Main);
        if (m_Overlay.Clip is { } overlay)
        {
            m_OverlayPose ??= new Pose(Model);
            m_OverlayPose.Sample(m_Overlay);
            float fromEnds = MathF.Min(m_Overlay.Time, overlay.Length - m_Overlay.Time);
            m_Pose.Mix(m_OverlayPose, Maths.Clamp01(fromEnds / OverlayFade), Model.BonesOf(overlay));
        }
        if (m_FadeLeft > 0)
            m_Pose.Mix(m_FadingPose!, m_FadeLeft / m_FadeLength);
        return m_Pose;
    }

    // Fading from a still of the present pose, and not from the last clip, lets one fade cut into another unseen.
    private void BeginFade(float seconds)
    {
        if (seconds > 0)
            Sample().CopyTo(m_FadingPose ??= new Pose(Model));
        m_FadeLeft = m_FadeLength = seconds;
    }

    private void MoveAnchors()
    {
        if (!m_AnchorsLag)
            return;
        m_AnchorsLag = false;
        if (Model == RigModel.Bare)
            Orient(Transform, Bones[0].Matrix);
        foreach ((int bone, Transform anchor) in m_Anchors)
            Place(anchor, bone);
    }

    private void Place(Transform anchor, int bone)
    {
        Matrix4x4 matrix = Bones[bone].Matrix;
        anchor.LocalPosition = Vector3.Transform(Model.Bones[bone].Pivot, matrix);
        Orient(anchor, matrix);
    }

    // A bone turned under a squashed one is sheared, which a transform can not be: its axes are the nearest fit.
    private static void Orient(Transform target, in Matrix4x4 matrix)
    {
        target.LocalRotation = Quaternion.Facing(matrix.Z.AsVector3(), matrix.Y.AsVector3());
        target.LocalScale = new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
    }
}
