namespace Keep.Desktop;

/// <summary>The texture units, named as the shaders name their samplers.</summary>
internal enum TextureSlot
{
    Picture,
    Glyphs,
    ShadowMap,
    Bones,
}
