namespace Keep.Engine;

/// <summary>The base of lines and trails: a strip through points in the world, tapering and fading from end to end.</summary>
public abstract class RibbonView : Drawable
{
    // At a hairpin the corner would otherwise shoot out without limit.
    private const float LongestCorner = 2;

    /// <summary>Its texture runs along the strip with u.</summary>
    public Material Material { get; set; } = Material.Unlit;

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Multiplies both widths.</summary>
    public float WidthScale { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The strip lies level, as if painted on the ground, instead of turning to the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>The texture repeats with every world unit instead of stretching from end to end.</summary>
    public bool TilesTexture { get; set; }

    /// <summary>Sets the width of both ends.</summary>
    public float Width
    {
        set => StartWidth = EndWidth = value;
    }

    /// <summary>Sets the colour of both ends.</summary>
    public Color Color
    {
        set => StartColor = EndColor = value;
    }

    protected void Submit(DrawPass pass, ReadOnlySpan<Vector3> points)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        if (length == 0)
            return;

        // Two corners at each point and a quad between each two fit in as many quads as there are points.
        FlatGeometry geometry = pass.Borrow(points.Length);
        float along = 0;
        for (int i = 0; i < points.Length; i++)
        {
            along += Vector3.Distance(points[Math.Max(0, i - 1)], points[i]);
            float share = along / length;
            Vector3 side = SideAt(points, i, pass) * (Maths.Mix(StartWidth, EndWidth, share) * WidthScale / 2);
            PackedColor color = StartColor.Mix(EndColor, share);
            float u = TilesTexture ? along : share;
            geometry.Vertices.Add(new(points[i] - side, color, new(u, 0)));
            geometry.Vertices.Add(new(points[i] + side, color, new(u, 1)));
            int first = 2 * (i - 1);
            if (i > 0)
                geometry.Indices.AddRange(first, first + 1, first + 3, first, first + 3, first + 2);
        }
        geometry.Batches.Add(new(0, geometry.Indices.Count, Material));
        pass.AddFlat(geometry, Matrix4x4.Identity, SortingOrder);
    }

    /// <summary>The way across the strip at a point, lengthened at a corner so that the strip keeps its width.</summary>
    private Vector3 SideAt(ReadOnlySpan<Vector3> points, int index, DrawPass pass)
    {
        int last = points.Length - 1;
        bool closed = Vector3.DistanceSquared(points[0], points[last]) < 1e-6f;
        Vector3 here = points[index];
        Vector3 before = points[
            index > 0 ? index - 1
            : closed ? last - 1
            : 0
        ];
        Vector3 after = points[
            index < last ? index + 1
            : closed ? 1
            : last
        ];
        Vector3 away =
            LiesFlat ? Vector3.Down
            : pass.Camera.Orthographic ? pass.Eye.Z.AsVector3()
            : here - pass.Eye.Translation;

        Vector3 inSide = Vector3.Cross(away, here - before).Normalized();
        Vector3 outSide = Vector3.Cross(away, after - here).Normalized();
        Vector3 side = (inSide + outSide).Normalized();
        float kept = MathF.Max(Vector3.Dot(side, inSide), Vector3.Dot(side, outSide));
        return side / MathF.Max(kept, 1 / LongestCorner);
    }
}
