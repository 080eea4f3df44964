namespace Keep.Engine;

/// <summary>The usual base of a mesh modifier: the graphic is rebuilt when it is switched on or off.</summary>
public abstract class MeshModifier : CanvasComponent, IMeshModifier
{
    public Graphic? Graphic => SceneObject?.Get<Graphic>();

    public abstract void Modify(VertexBuilder mesh);

    protected override void OnEnable() => Graphic?.MarkMeshDirty();

    protected override void OnDisable() => Graphic?.MarkMeshDirty();

    /// <summary>The setter of a property that the mesh depends on.</summary>
    protected void ChangeMesh<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            Graphic?.MarkMeshDirty();
    }
}
