namespace Keep.Engine;

/// <summary>Draws the sprites of its object's <see cref="Rig"/> on a canvas, with the model's origin at the pivot.</summary>
public sealed class RigGraphic : Graphic
{
    public RigGraphic() => TakesPointer = false;

    [field: NotCopied]
    public Rig Rig => field ??= Require<Rig>();

    protected override void OnCreate() => Rig.Changed += MarkMeshDirty;

    protected override void Fill(VertexBuilder mesh)
    {
        for (int i = 0; i < Rig.Model.Sprites.Count; i++)
            Rig.Model.Sprites[i].On(Rig, Color)?.AddTo(mesh);
    }
}
