/*
 * Turns the living particles into quads along the axes of each pass's eye and submits them as one
 * geometry.
 */
namespace Keep.Engine;

/// <summary>Draws its object's <see cref="Particles"/> in a scene.</summary>
public sealed class ParticleView : Drawable
{
    [NotCopied]
    private Particles m_Particles = null!;

    protected override void OnCreate() => m_Particles = Require<Particles>();

    protected override void Submit(DrawPass pass)
    {
        if (m_Particles.Count == 0)
            return;

        // Particles that follow are kept in the emitter's space and need its matrix; the others
        // took world positions when thrown.
        Matrix4x4 space = m_Particles.Style.Follows ? Transform.DrawMatrix : Matrix4x4.Identity;
        Matrix4x4 eye = pass.Eye;
        FlatGeometry geometry = pass.Borrow(m_Particles.Count);
        for (int i = 0; i < m_Particles.Count; i++)
            m_Particles.QuadOf(i, space, eye).AddTo(geometry, m_Particles.Style.Material);
        pass.AddFlat(geometry, Matrix4x4.Identity, SortingOrder);
    }
}
