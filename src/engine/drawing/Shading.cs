namespace Keep.Engine;

/// <summary>The ways in which the renderer can colour a surface.</summary>
public enum Shading
{
    /// <summary>Opaque, lit by the sun and the sky, and shadowed.</summary>
    Lit,

    /// <summary>Lit and shadowed, but blended by alpha: the soft edge of a road, a fading body.</summary>
    Translucent,

    /// <summary>Its own colours, blended by alpha.</summary>
    Unlit,

    /// <summary>Its own colours added to what is behind, for light and sparks.</summary>
    Additive,

    /// <summary>As <see cref="Unlit"/>, with the colour drained.</summary>
    Grey,
}
