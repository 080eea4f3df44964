/*
 * Hangs spinning plates on a unit and shows them only while it is alive and has shield left.
 */
using DIRida;
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>Crystal plates that circle a creep for as long as its shield holds.</summary>
public sealed class ShieldRing : Component
{
    /// <summary>
    /// Built on first use and shared by all rings. The plates stand 1 from the centre, so the scale
    /// given in Around is the ring's radius.
    /// </summary>
    private static readonly Lazy<Mesh> s_Plates = new(() =>
        Lathe(4, (0, -0.5f), (0.42f, 0.14f), (0, 0.42f))
            .Turn(y: 45)
            .Scale(1.05f, 1.15f, 0.25f)
            .Paint(Paints.Crystal)
            .Turn(x: -15)
            .Move(0, 0, 1)
            .Around(3)
            .ToMesh("Shield")
    );

    public Unit unit = null!;
    public SceneObject plates = null!;

    public static SceneObject Around(Unit unit, float radius)
    {
        SceneObject plates = new SceneObject("Plates")
            .With(new MeshView { Mesh = s_Plates.Value, CastsShadow = false }, Motions.Spin(Vector3.Up, 2.4f))
            .Placed(default, scale: radius);
        return new SceneObject("Shield").With(new ShieldRing { unit = unit, plates = plates }).With(plates);
    }

    /// <summary>
    /// Switches the child and not its own object, so this keeps running and can show the plates
    /// again.
    /// </summary>
    protected override void OnLateFrame() => plates.Active = unit.sh > 0 && unit.hp > 0;
}
