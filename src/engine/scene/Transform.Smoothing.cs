namespace Keep.Engine;

// Fixed steps and frames do not line up, so what a step has moved is drawn part of the way from where it was.
public partial class Transform
{
    [NotCopied]
    private StepTrail<Vector3> m_PositionTrail;

    [NotCopied]
    private StepTrail<Quaternion> m_RotationTrail;

    [NotCopied]
    private Matrix4x4 m_DrawMatrix;

    [NotCopied]
    private (int Frame, int Version) m_DrawStamp;

    [NotCopied]
    private bool m_IsBetweenSteps;

    /// <summary>The world matrix to draw with. Whatever follows a unit on screen should follow this.</summary>
    public ref readonly Matrix4x4 DrawMatrix
    {
        get
        {
            FrameClock clock = World.Current.Clock;
            if (clock.InStep)
                return ref WorldMatrix;
            if (m_DrawStamp != (clock.FrameCount, Version))
                Blend(clock);
            return ref m_IsBetweenSteps ? ref m_DrawMatrix : ref m_WorldMatrix;
        }
    }

    /// <inheritdoc cref="DrawMatrix"/>
    public Vector3 DrawPosition => DrawMatrix.Translation;

    /// <summary>Makes the moves of the current step a jump, drawn at once and not as a glide.</summary>
    public void Snap()
    {
        m_PositionTrail.Cut();
        m_RotationTrail.Cut();
        m_DrawStamp = default;
    }

    private void Blend(FrameClock clock)
    {
        bool moved = m_PositionTrail.IsFrom(clock.StepCount);
        bool turned = m_RotationTrail.IsFrom(clock.StepCount);
        Matrix4x4 above = Parent is null ? Matrix4x4.Identity : Parent.DrawMatrix;

        m_DrawStamp = (clock.FrameCount, m_Version);
        m_IsBetweenSteps = moved || turned || Parent?.m_IsBetweenSteps == true;
        if (!m_IsBetweenSteps)
            return;

        Vector3 position = moved ? m_PositionTrail.Before.Mix(m_LocalPosition, clock.StepBlend) : m_LocalPosition;
        Quaternion rotation = turned ? m_RotationTrail.Before.Mix(m_LocalRotation, clock.StepBlend) : m_LocalRotation;
        m_DrawMatrix = Compose(position, rotation, m_LocalScale) * above;
    }

    /// <summary>What a value was before the last fixed step that changed it.</summary>
    private struct StepTrail<T>
    {
        private int m_Step;
        private bool m_Glides;

        public T Before { get; private set; }

        public readonly bool IsFrom(int step) => m_Glides && m_Step == step;

        public void Leave(T value)
        {
            if (World.Current?.Clock is not { InStep: true } clock)
                m_Glides = false;
            else if (m_Step != clock.StepCount)
                (Before, m_Step, m_Glides) = (value, clock.StepCount, true);
        }

        public void Cut() => (m_Step, m_Glides) = (World.Current?.Clock.StepCount ?? 0, false);
    }
}
