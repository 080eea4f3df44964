namespace Keep.Engine;

/// <summary>One call to the graphics device: instances of a mesh, or else a run of flat triangles.</summary>
public readonly record struct DrawCall(Material Material)
{
    public Mesh? Mesh { get; init; }
    public FlatGeometry? Geometry { get; init; }

    /// <summary>Where the call starts: in the pass's instances for a mesh, in the indices for flat geometry.</summary>
    public int First { get; init; }

    public int Count { get; init; }

    /// <summary>The instances are mirror images, so their triangles wind the other way.</summary>
    public bool Mirrored { get; init; }

    /// <summary>Each instance is bent by bones of its own.</summary>
    public bool IsPosed { get; init; }

    /// <summary>Draws the material's outline around the mesh instead of its surface.</summary>
    public bool IsOutline { get; init; }

    /// <summary>
    /// Draws the material's <see cref="Material.SilhouetteColor"/> where the solid meshes already drawn hide the mesh,
    /// and nothing where they do not.
    /// </summary>
    public bool IsSilhouette { get; init; }

    /// <summary>Blended over the solid meshes without a test of depth: see <see cref="Material.InFront"/>.</summary>
    public bool InFront { get; init; }

    /// <summary>Places flat geometry in the world.</summary>
    public Matrix4x4 Matrix { get; init; }

    public Texture? Picture { get; init; }
    public Texture? Glyphs { get; init; }
    public Rect? Clip { get; init; }

    public int TriangleCount => Mesh is null ? Count / 3 : Count * Mesh.TriangleCount;
}
