using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>
/// Gathers the finished meshes of one canvas's graphics into as few draw calls as their order allows, and, for a canvas
/// on the screen, what they lay over the screen's edges.
/// </summary>
[NotCopied]
internal sealed class CanvasBatcher
{
    // A stretched graphic meets the screen's edges exactly, give or take the rounding of its corners.
    private const float EdgeTolerance = 0.5f;

    private readonly FlatGeometry m_Geometry = new();

    // The screen's area in the canvas's space while the canvas gathers, or null for a canvas in the world.
    private Rect? m_Screen;

    // A canvas rectangle reports its moves, but a plain transform among them has to be watched.
    private readonly List<(Transform Transform, int Version)> m_Watched = [];

    private bool m_Dirty = true;
    private float m_OuterAlpha;

    /// <summary>What the canvas's graphics lay over the screen's edges, from its ground up if it has one.</summary>
    public ScreenShade Shade { get; private set; }

    /// <summary>Whether one of the graphics hides the whole screen, so that no canvas behind this one shows.</summary>
    public bool HidesBelow { get; private set; }

    public void MarkDirty() => m_Dirty = true;

    public FlatGeometry Refresh(Canvas canvas)
    {
        float outerAlpha = CanvasGroup.AlphaAt(canvas.Transform.Parent);
        if (m_Dirty || outerAlpha != m_OuterAlpha || HasWatchedMoved())
        {
            (m_Dirty, m_OuterAlpha) = (false, outerAlpha);
            m_Geometry.Clear();
            m_Watched.Clear();
            (m_Screen, Shade, HidesBelow) = (ScreenIn(canvas), default, false);
            Gather(canvas.Transform, Matrix4x4.Identity, outerAlpha, clip: null);
        }
        return m_Geometry;
    }

    private static bool CanShare(Texture? a, Texture? b) => a is null || b is null || a == b;

    private static Rect? ScreenIn(Canvas canvas)
    {
        Canvas root = canvas.Root;
        if (root.Space != CanvasSpace.Screen)
            return null;
        if (root == canvas)
            return root.CanvasRect.Rect;
        return Matrix4x4.Invert(canvas.Transform.DrawMatrix, out Matrix4x4 fromWorld)
            ? CanvasRect.Enclose(root.CanvasRect.Rect, root.Transform.DrawMatrix * fromWorld)
            : null;
    }

    private static bool Encloses(Rect outer, Rect inner) =>
        outer.X <= inner.X + EdgeTolerance
        && outer.Y <= inner.Y + EdgeTolerance
        && outer.Right >= inner.Right - EdgeTolerance
        && outer.Top >= inner.Top - EdgeTolerance;

    private bool HasWatchedMoved()
    {
        foreach ((Transform transform, int version) in m_Watched)
        {
            if (transform.Version != version)
                return true;
        }
        return false;
    }

    private void Gather(Transform node, Matrix4x4 matrix, float alpha, Rect? clip)
    {
        if (node is CanvasRect { DrawOffset: var offset } && offset != Vector2.Zero)
            matrix.Translation = Vector3.Transform(offset.WithZ(), matrix);
        alpha *= CanvasGroup.On(node)?.Alpha ?? 1;
        if (RectClip.On(node) is { } window)
        {
            Rect own = CanvasRect.Enclose(window.CanvasRect.Rect, matrix);
            clip = clip?.Intersect(own) ?? own;
        }
        if (alpha <= 0 || clip is { IsEmpty: true })
            return;

        foreach (Component component in node.SceneObject.Components)
        {
            if (component is Graphic { IsRunning: true } graphic && graphic.Tint.A > 0)
                Append(graphic, matrix, alpha, clip);
        }
        foreach (Transform child in node.Children)
        {
            if (!child.SceneObject.Active || child.Get<Canvas>() is { SortsItself: true } or { Enabled: false })
                continue;
            if (child is not CanvasRect)
                m_Watched.Add((child, child.Version));
            Gather(child, child.LocalMatrix * matrix, alpha, clip);
        }
    }

    private void Append(Graphic graphic, in Matrix4x4 matrix, float alpha, Rect? clip)
    {
        VertexBuilder mesh = graphic.Mesh;
        if (!graphic.IsVisible)
            return;
        Rect bounds = CanvasRect.Enclose(graphic.MeshBounds, matrix);
        if (clip?.Overlaps(bounds) == false)
            return;

        int firstVertex = m_Geometry.Vertices.Count;
        m_Geometry.Vertices.AddRange(mesh.Vertices);
        Span<FlatVertex> vertices = CollectionsMarshal.AsSpan(m_Geometry.Vertices)[firstVertex..];
        Color tint = graphic.Tint.WithAlpha(graphic.Tint.A * alpha);
        if (m_Screen is { } screen && Encloses(bounds, screen) && (clip is null || Encloses(clip.Value, screen)))
            ShadeScreen(graphic, matrix, graphic.Color * tint, screen);
        bool tinted = tint != Color.White;
        foreach (ref FlatVertex vertex in vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            if (tinted)
                vertex.Color = (Color)vertex.Color * tint;
        }

        for (int i = 0; i < mesh.RunCount; i++)
        {
            ReadOnlySpan<int> indices = mesh.GetRun(i, out VertexBuilder.Run run);
            Material material = graphic.MaterialOverride ?? run.Material ?? graphic.Material ?? Material.Unlit;
            Texture? picture = run.Picture ?? material.Texture;
            AddBatch(new FlatBatch(m_Geometry.Indices.Count, indices.Length, material, picture, run.Glyphs, clip));
            foreach (int index in indices)
            {
                m_Geometry.Indices.Add(firstVertex + index);
                if (picture is null && vertices[index].GlyphEdge == 0)
                    vertices[index].GlyphEdge = FlatVertex.Plain;
            }
        }
    }

    // A graphic that spans the whole screen either hides all that lies under it or dims the screen's edges over it.
    private void ShadeScreen(Graphic graphic, in Matrix4x4 matrix, Color color, Rect screen)
    {
        if (graphic.IsGround && color.A >= 1)
        {
            (Shade, HidesBelow) = (default, true);
            return;
        }
        if (!Matrix4x4.Invert(matrix, out Matrix4x4 toGraphic))
            return;
        float share = graphic.ShareOfEdges(CanvasRect.Enclose(screen, toGraphic));
        if (share > 0)
            Shade = ScreenShade.Of(color, share).Over(Shade);
    }

    private void AddBatch(FlatBatch batch)
    {
        if (batch.IndexCount == 0)
            return;

        List<FlatBatch> batches = m_Geometry.Batches;
        if (
            batches is [.., var last]
            && (last.Material, last.Clip) == (batch.Material, batch.Clip)
            && CanShare(last.Picture, batch.Picture)
            && CanShare(last.Glyphs, batch.Glyphs)
        )
            batches[^1] = last with
            {
                IndexCount = last.IndexCount + batch.IndexCount,
                Picture = last.Picture ?? batch.Picture,
                Glyphs = last.Glyphs ?? batch.Glyphs,
            };
        else
            batches.Add(batch);
    }
}
