namespace Keep.Engine;

/// <summary>
/// Draws the nearest <see cref="Rig"/> at or above its object in a scene. Given a <see cref="MeshView.Mesh"/> of its
/// own that was made for the same bones, it draws that instead: armour that bends with its wearer.
/// </summary>
public sealed class RigView : MeshView
{
    private FlatGeometry? m_Pictures;

    [NotCopied]
    private Rig? m_Rig;

    protected override void OnEnable()
    {
        base.OnEnable();
        m_Rig = null;
    }

    protected override void Submit(DrawPass pass)
    {
        if ((m_Rig ??= SceneObject.GetAbove<Rig>()) is not { } rig)
            return;

        Matrix4x4 matrix = rig.Transform.DrawMatrix;
        if ((Mesh ?? rig.Model.MeshFor(rig.Skin)) is { } mesh && pass.MightShow(mesh, matrix))
        {
            var instance = new MeshInstance(matrix, Tint, Flash, pass.AddBones(rig.Bones));
            pass.AddMesh(mesh, Material, instance, CastsShadow, SortingOrder);
        }
        if (Mesh is null && rig.Model.Sprites.Count > 0)
            pass.AddFlat(Pictures(rig), matrix, SortingOrder);
    }

    private FlatGeometry Pictures(Rig rig)
    {
        (m_Pictures ??= new FlatGeometry()).Clear();
        for (int i = 0; i < rig.Model.Sprites.Count; i++)
            rig.Model.Sprites[i].On(rig, Tint)?.AddTo(m_Pictures, Material.Unlit);
        return m_Pictures;
    }
}
