namespace Keep.Engine;

/// <summary>How a surface looks. Surfaces that share a material can be drawn together.</summary>
public sealed class Material(Shading shading) : Asset
{
    public static Material Lit { get; } = new(Shading.Lit) { Name = nameof(Lit) };
    public static Material Translucent { get; } = new(Shading.Translucent) { Name = nameof(Translucent) };
    public static Material Unlit { get; } = new(Shading.Unlit) { Name = nameof(Unlit) };
    public static Material Additive { get; } = new(Shading.Additive) { Name = nameof(Additive) };
    public static Material Grey { get; } = new(Shading.Grey) { Name = nameof(Grey) };

    public Shading Shading { get; set; } = shading;

    /// <summary>The shader that a material made outside this build asks for; see <see cref="ForShader"/>.</summary>
    public string? ShaderName { get; init; }

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>How many times the texture fits into the surface's own coordinates.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>The width of a rim around a lit mesh, in the units of <see cref="Screen.Reference"/>.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>
    /// A blended surface that the solid meshes never hide, even where they lie nearer the camera: a label on the ground
    /// that must stay readable while someone stands on it.
    /// </summary>
    public bool InFront { get; set; }

    /// <summary>
    /// The colour in which a lit mesh shows through the solid meshes that stand between it and the camera: a figure that
    /// the player must never lose from sight. Without one, whatever stands in front of a mesh simply hides it.
    /// </summary>
    public Color? SilhouetteColor { get; set; }

    /// <summary>
    /// Whether a figure with a <see cref="SilhouetteColor"/> shows through the mesh. A coin or a chip in flight is too
    /// small to hide anyone, and tinting it over the figure would only take its shine.
    /// </summary>
    public bool HidesFigures { get; set; } = true;

    /// <summary>The shared material that has nothing but a shading.</summary>
    public static Material Plain(Shading shading) =>
        shading switch
        {
            Shading.Lit => Lit,
            Shading.Translucent => Translucent,
            Shading.Additive => Additive,
            Shading.Grey => Grey,
            _ => Unlit,
        };

    /// <summary>The shared material for a shader's name, or null if there is no such shader.</summary>
    public static Material? ForShader(string name) =>
        name switch
        {
            "Standard" or nameof(Lit) => Lit,
            "UI/Gray" or nameof(Grey) => Grey,
            nameof(Translucent) => Translucent,
            nameof(Unlit) => Unlit,
            nameof(Additive) => Additive,
            _ => null,
        };

    /// <summary>A material of one's own, to change without touching others who use this one.</summary>
    public Material Copy() => (Material)MemberwiseClone();
}
