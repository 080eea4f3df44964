namespace Keep.Desktop;

/// <summary>The optional parts of a shader. Each is a macro of the same name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Picture = 1 << 0,
    Glyphs = 1 << 1,
    Clipped = 1 << 2,
    Grey = 1 << 3,
    Lit = 1 << 4,
    Shadows = 1 << 5,
    Blended = 1 << 6,
    Outline = 1 << 7,
    Software = 1 << 8,
    Posed = 1 << 9,
    Silhouette = 1 << 10,
}
