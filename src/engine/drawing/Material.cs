namespace Keep.Engine;

/// <summary>How a surface looks. Surfaces that share a material can be drawn together.</summary>
public sealed class Material(Shading shading) : Asset
{
    public static Material Lit { get; } = new(Shading.Lit) { Name = nameof(Lit) };
    public static Material Unlit { get; } = new(Shading.Unlit) { Name = nameof(Unlit) };
    public static Material Additive { get; } = new(Shading.Additive) { Name = nameof(Additive) };
    public static Material Grey { get; } = new(Shading.Grey) { Name = nameof(Grey) };

    public Shading Shading => shading;

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>A material of one's own, to change without touching others who use this one.</summary>
    public Material Copy() => (Material)MemberwiseClone();
}
