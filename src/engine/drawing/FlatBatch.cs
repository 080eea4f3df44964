namespace Keep.Engine;

/// <summary>A run of a <see cref="FlatGeometry"/>'s indices that is one draw call.</summary>
/// <param name="Picture">The colour texture; null is the material's, or else plain white.</param>
/// <param name="Glyphs">The distance texture, so that text and the pictures around it share a call.</param>
/// <param name="Clip">The rectangle, in the geometry's own space, outside which nothing shows.</param>
public record struct FlatBatch(
    int FirstIndex,
    int IndexCount,
    Material Material,
    Texture? Picture = null,
    Texture? Glyphs = null,
    Rect? Clip = null
);
