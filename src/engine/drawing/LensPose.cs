using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>Where a camera is drawn and which way its axes point, with the view matrix they make, from one draw matrix.</summary>
internal readonly struct LensPose
{
    public readonly Vector3 Position;
    public readonly Vector3 Right;
    public readonly Vector3 Up;
    public readonly Vector3 Forward;
    public readonly Matrix4x4 View;

    private readonly Matrix4x4 m_From;
    private readonly bool m_Taken;

    public LensPose(in Matrix4x4 drawn)
    {
        (m_From, m_Taken) = (drawn, true);
        Position = drawn.Translation;
        Right = Axis(Vector3.Right, drawn);
        Up = Axis(Vector3.Up, drawn);
        Forward = Axis(Vector3.Forward, drawn);
        View = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up);
    }

    /// <summary>Whether it was taken from this very matrix; a zero of the other sign, or another NaN, is another matrix.</summary>
    public bool IsFrom(in Matrix4x4 drawn) =>
        m_Taken
        && MemoryMarshal
            .AsBytes(new ReadOnlySpan<Matrix4x4>(in m_From))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix4x4>(in drawn)));

    private static Vector3 Axis(Vector3 axis, in Matrix4x4 drawn) => Vector3.TransformNormal(axis, drawn).Normalized();
}
