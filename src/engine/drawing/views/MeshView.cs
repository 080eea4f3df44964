namespace Keep.Engine;

/// <summary>Draws a mesh at its object. Views of one mesh and material become instances of one draw call.</summary>
public class MeshView : Drawable
{
    public Mesh? Mesh { get; set; }
    public Material Material { get; set; } = Material.Lit;

    /// <summary>Multiplies this instance's colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Covers this instance with a colour as strongly as its alpha says: the flash of a hit.</summary>
    public Color Flash { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>Neither the view nor its mesh ever moves, so its shadow may be kept from one frame to the next.</summary>
    public bool IsStill { get; set; }

    protected override void Submit(DrawPass pass)
    {
        if (Mesh is not null)
            pass.AddMesh(
                Mesh,
                Material,
                new MeshInstance(Transform.DrawMatrix, Tint, Flash),
                CastsShadow,
                SortingOrder,
                IsStill
            );
    }
}
