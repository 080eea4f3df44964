/*
 * Reworks the triangles of a graphic's mesh each time Modify is given it. Simple and sliced
 * graphics are first drawn in towards the lower left corner and then copied across the centre, so
 * the scaling has to come before the copying. Tiled images keep their positions and only have
 * texture coordinates swapped, and filled images pass unchanged. The work is done on a pooled
 * list, which is written back to the mesh before it is recycled.
 */
using System.Runtime.InteropServices;

namespace DIRida;

/// <summary>Squeezes a graphic into a half or a quarter and mirrors it into the rest, or flips every other tile.</summary>
public sealed class Mirror : MeshModifier
{
    /// <summary>
    /// Compared with squared distances, so corners closer than 1e-5 count as one.
    /// </summary>
    private const float SamePoint = 1e-5f * 1e-5f;

    private MirrorType m_MirrorType;
    private bool m_IsReversed;

    public MirrorType mirrorType
    {
        get => m_MirrorType;
        set => ChangeMesh(ref m_MirrorType, value);
    }

    /// <summary>Whether a half is turned about the centre instead of reflected.</summary>
    public bool isReversed
    {
        get => m_IsReversed;
        set => ChangeMesh(ref m_IsReversed, value);
    }

    public CanvasRect rectTransform => CanvasRect;

    /// <summary>The indices of the mirrored axes.</summary>
    private ReadOnlySpan<int> Axes =>
        m_MirrorType switch
        {
            MirrorType.Horizontal => [0],
            MirrorType.Vertical => [1],
            _ => [0, 1],
        };

    /// <summary>Takes the size at which the sprite and its reflections are as large as it was drawn.</summary>
    public void SetNativeSize()
    {
        // The pattern also fails for an image without a sprite, which leaves the size alone.
        if (Graphic is not Image { Sprite.Size: var size } image)
            return;
        // The sprite itself only gets half of a mirrored axis, so 64 x 32 becomes 128 x 32 when
        // mirrored horizontally.
        foreach (int axis in Axes)
            size[axis] *= 2;
        // With the anchors at one point the parent's size adds nothing, and the extra size is the
        // whole size.
        CanvasRect.AnchorMax = CanvasRect.AnchorMin;
        CanvasRect.ExtraSize = size;
        image.MarkMeshDirty();
    }

    public override void Modify(VertexBuilder mesh)
    {
        List<FlatVertex> vertices = WidgetListPool<FlatVertex>.Get();
        mesh.GetTriangles(vertices);
        switch (Graphic)
        {
            case Image { Mode: ImageMode.Filled }:
                break;
            case Image { Mode: ImageMode.Tiled } image:
                // The span writes straight into the list, which must not grow or shrink meanwhile.
                DrawTiled(CollectionsMarshal.AsSpan(vertices), image);
                break;
            // A sprite without borders has nothing to protect and falls through to the simple
            // case.
            case Image { Mode: ImageMode.Sliced, Sprite: { } sprite } image when sprite.Border != default:
                DrawSliced(vertices, sprite.Border, image.SliceScale);
                break;
            default:
                DrawSimple(vertices);
                break;
        }
        mesh.SetTriangles(vertices);
        WidgetListPool<FlatVertex>.Recycle(vertices);
    }

    private static void ExtendCapacity(List<FlatVertex> vertices, int added) =>
        vertices.EnsureCapacity(vertices.Count + added);

    /// <summary>
    /// The middle of the extent, not the mean of the corners: 50, 50 and 100 give 75. Both
    /// triangles of an upright quad so get the same centre and fall into the same tile.
    /// </summary>
    private static float GetCenter(float a, float b, float c) =>
        (MathF.Max(a, MathF.Max(b, c)) + MathF.Min(a, MathF.Min(b, c))) / 2;

    /// <summary>
    /// Reflects a coordinate within its range: 0.2 in 0.1..0.5 becomes 0.4.
    /// </summary>
    private static float GetOverturnUV(float uv, float start, float end) => end - uv + start;

    /// <summary>Drops the triangles that have lost their area.</summary>
    private static void SliceExcludeVerts(List<FlatVertex> vertices)
    {
        Span<FlatVertex> kept = CollectionsMarshal.AsSpan(vertices);
        for (int i = 0; i < kept.Length; )
        {
            if (Meet(kept[i], kept[i + 1]) || Meet(kept[i + 1], kept[i + 2]) || Meet(kept[i + 2], kept[i]))
            {
                // The last triangle takes the place of the dropped one, and the index stays so
                // that it is checked too. The order of the triangles is not kept.
                kept[^3..].CopyTo(kept[i..]);
                kept = kept[..^3];
            }
            else
                i += 3;
        }
        vertices.RemoveRange(kept.Length, vertices.Count - kept.Length);

        static bool Meet(FlatVertex a, FlatVertex b) => Vector3.DistanceSquared(a.Position, b.Position) < SamePoint;
    }

    private void DrawSimple(List<FlatVertex> vertices)
    {
        SimpleScale(vertices);
        AddCopies(vertices);
    }

    private void DrawSliced(List<FlatVertex> vertices, Edges border, float scale)
    {
        SlicedScale(vertices, GetAdjustedBorders(border, scale));
        SliceExcludeVerts(vertices);
        AddCopies(vertices);
    }

    private void DrawTiled(Span<FlatVertex> vertices, Image image)
    {
        if (image.Sprite is not { InnerUv: var uv } sprite)
            return;
        Vector2 tile = sprite.Size * image.SliceScale;
        foreach (int axis in Axes)
        {
            for (int i = 0; i < vertices.Length; i += 3)
            {
                Span<FlatVertex> triangle = vertices.Slice(i, 3);
                float center = GetCenter(
                    triangle[0].Position[axis],
                    triangle[1].Position[axis],
                    triangle[2].Position[axis]
                );
                // With tiles of 50, a triangle centred 75 from the edge lies in tile 1 and is
                // flipped, while one at 25 lies in tile 0 and is not. A tile without size is
                // skipped before the division.
                if (tile[axis] <= 0 || Maths.Floor((center - CanvasRect.Rect.Min[axis]) / tile[axis]) % 2 != 1)
                    continue;
                foreach (ref FlatVertex vertex in triangle)
                    vertex.Uv = vertex.Uv.WithElement(axis, GetOverturnUV(vertex.Uv[axis], uv.Min[axis], uv.Max[axis]));
            }
        }
    }

    /// <summary>The left and the bottom border, as far as they fit beside the opposite ones.</summary>
    private Vector2 GetAdjustedBorders(Edges border, float scale) =>
        new Vector2(border.Left, border.Bottom)
        * Vector2.Min(new Vector2(scale), WidgetGeometry.Divide(CanvasRect.Size, border.Size));

    /// <summary>
    /// No position lies before a border at negative infinity, so every vertex is halved along the
    /// mirrored axes: in a rectangle from 0 to 100, 100 goes to 50 and 40 to 20.
    /// </summary>
    private void SimpleScale(List<FlatVertex> vertices) => SlicedScale(vertices, new Vector2(float.NegativeInfinity));

    /// <summary>Halves each vertex's distance from the lower left corner, unless it lies before the border.</summary>
    private void SlicedScale(List<FlatVertex> vertices, Vector2 border)
    {
        Rect rect = CanvasRect.Rect;
        foreach (ref FlatVertex vertex in CollectionsMarshal.AsSpan(vertices))
        {
            Vector3 position = vertex.Position;
            foreach (int axis in Axes)
            {
                // A border wider than half the rectangle would reach into the mirrored part, so
                // what lies beyond the centre is pulled back onto it. Triangles flattened by this
                // are what SliceExcludeVerts removes.
                if (rect.Size[axis] / 2 < border[axis] && position[axis] >= rect.Center[axis])
                    position[axis] = rect.Center[axis];
                else if (position[axis] >= border[axis])
                    position[axis] = (position[axis] + rect.Min[axis]) / 2;
            }
            vertex.Position = position;
        }
    }

    private void AddCopies(List<FlatVertex> vertices)
    {
        // One axis adds one copy and two axes add three. The second pass also copies what the
        // first one added, so a quarter goes from 6 vertices to 12 and then to 24.
        ExtendCapacity(vertices, vertices.Count * (2 * Axes.Length - 1));
        foreach (int axis in Axes)
            MirrorVerts(vertices, axis, m_IsReversed && m_MirrorType != MirrorType.Quarter);
    }

    private void MirrorVerts(List<FlatVertex> vertices, int axis, bool reversed)
    {
        Vector2 center = CanvasRect.Rect.Center;
        // Taken before the loop, since the list grows while it is read.
        int count = vertices.Count;
        for (int i = 0; i < count; i++)
        {
            // A reflection is listed backwards, which keeps the winding of its triangles.
            FlatVertex copy = vertices[reversed ? i : count - 1 - i];
            // In a rectangle from 0 to 100, the point (10, 20) turns to (90, 80); a horizontal
            // reflection takes only the first coordinate and gives (90, 20).
            Vector3 turned = (2 * center - copy.Position.XY).WithZ(copy.Position.Z);
            copy.Position = reversed ? turned : copy.Position.WithElement(axis, turned[axis]);
            vertices.Add(copy);
        }
    }
}
