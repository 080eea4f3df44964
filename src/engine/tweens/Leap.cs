namespace Keep.Engine;

/// <summary>
/// The leap of <see cref="TransformTweens.TweenLeap"/>, which an item that leaps again and again aims anew and replays
/// instead of making another.
/// </summary>
public sealed class Leap : Tween
{
    private readonly Transform m_Transform;
    private Vector3 m_To;
    private float m_Height;
    private Vector3 m_Turn;
    private Vector3? m_From;
    private Quaternion m_FromRotation;
    private double m_Duration;

    internal Leap(Transform transform, Vector3 to, float height, Vector3 turn, float duration)
        : base(transform)
    {
        m_Transform = transform;
        Aim(to, height, turn, duration);
    }

    public override double Duration => m_Duration;

    /// <summary>New ends for the next <see cref="Tween.Replay"/>. A leap inside a sequence keeps its own.</summary>
    public Leap Aim(Vector3 to, float height, Vector3 turn, float duration)
    {
        if (IsNested)
            throw new InvalidOperationException("A sequence has placed its parts by their length already.");
        (m_To, m_Height, m_Turn, m_Duration) = (to, height, turn, MathF.Max(0, duration));
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        m_From = null;
    }

    private protected override void Show(double position)
    {
        float time = position < 0 ? 0 : (position >= Duration ? 1 : (float)(position / Duration));
        if (m_From is null)
            (m_From, m_FromRotation) = (m_Transform.Position, m_Transform.LocalRotation);
        m_Transform.LocalRotation = Quaternion.FromEuler(m_Turn * Ease.OutQuad.At(time)) * m_FromRotation;
        float along = Ease.Linear.At(time);
        m_Transform.Position =
            Vector3.Lerp(m_From.Value, m_To, along) + Vector3.Up * (4 * m_Height * along * (1 - along));
    }
}
