/*
 * Rebuilds the canvas mesh from the living particles each time the emitter raises its Changed
 * event.
 */
namespace Keep.Engine;

/// <summary>Draws its object's <see cref="Particles"/> on a canvas, sorted, faded and clipped like any graphic.</summary>
public sealed class ParticleGraphic : Graphic
{
    public ParticleGraphic() => TakesPointer = false;

    [field: NotCopied]
    public Particles Particles => field ??= Require<Particles>();

    protected override void OnCreate() => Particles.Changed += MarkMeshDirty;

    protected override void Fill(VertexBuilder mesh)
    {
        Matrix4x4 space = Matrix4x4.Identity;
        // Particles left behind hold world positions, so the inverse brings them into this
        // object's space; a transform scaled to zero has none, and nothing is drawn.
        if (!Particles.Style.Follows && !Matrix4x4.Invert(Transform.WorldMatrix, out space))
            return;

        for (int i = 0; i < Particles.Count; i++)
        {
            SpriteQuad quad = Particles.QuadOf(i, space, eye: Matrix4x4.Identity);
            (quad with { Color = quad.Color * Color }).AddTo(mesh);
        }
    }
}
