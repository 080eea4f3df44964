/*
 * Describes the coloured triangle that shapes are made of, with its front told by the order of its
 * corners.
 */
namespace Keep.Content;

/// <summary>A corner of a <see cref="Facet"/>.</summary>
internal readonly record struct Corner(Vector3 Position, Color Color);

/// <summary>One triangle of a <see cref="Shape"/>, clockwise from its front.</summary>
internal readonly record struct Facet(Corner A, Corner B, Corner C, float SmoothAngle = 0, int Bone = 0)
{
    public Facet(Vector3 a, Vector3 b, Vector3 c)
        : this(new Corner(a, Color.White), new Corner(b, Color.White), new Corner(c, Color.White)) { }

    public Vector3 Middle => (A.Position + B.Position + C.Position) / 3;

    /// <summary>
    /// The cross product is twice the area, so the area must exceed 5e-8. Without area there is no
    /// direction for Normal to give.
    /// </summary>
    public bool HasArea => Cross.LengthSquared() > 1e-14f;

    public Vector3 Normal => Vector3.Normalize(Cross);

    private Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Facet Map(Func<Corner, Corner> change) => this with { A = change(A), B = change(B), C = change(C) };
}
