using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>
/// Puts blended things in drawing order and then into as few calls as give the same picture: a thing joins an earlier
/// call of its kind when nothing drawn in between overlaps it. Small flat geometry is copied into shared buffers for
/// that; large or clipped geometry is drawn from its own, which is uploaded only when it changes.
/// </summary>
internal sealed class BlendQueue
{
    private const int MostVerticesToCopy = 1024;
    private const int CallsToLookBack = 24;

    /// <summary>
    /// The room of a shared buffer, unless one call needs more. A frame busier than any before adds a buffer instead of
    /// copying all that it holds into room twice as large, and each stays below the size that the collector keeps apart
    /// as large.
    /// </summary>
    private const int SharedVertices = 2048;

    private readonly List<Piece> m_Pieces = [];
    private readonly List<Turn> m_Turns = [];
    private readonly List<Run> m_Runs = [];
    private readonly List<FlatGeometry> m_Shared = [];
    private int m_SharedInUse;

    public void Add(Mesh mesh, Material material, in MeshInstance instance, in Placement placement)
    {
        var call = new DrawCall(material)
        {
            Mesh = mesh,
            Picture = material.Texture,
            Mirrored = instance.IsMirrored,
            IsPosed = instance.IsPosed,
            InFront = material.InFront,
        };
        Add(new Piece { Call = call, Instance = instance }, placement);
    }

    public void Add(FlatGeometry geometry, in Matrix4x4 matrix, in Placement placement)
    {
        bool copied =
            geometry.Vertices.Count <= MostVerticesToCopy
            && geometry.Batches.TrueForAll(static batch => batch.Clip is null);
        foreach (FlatBatch batch in geometry.Batches)
        {
            if (batch.IndexCount == 0)
                continue;
            var call = new DrawCall(batch.Material)
            {
                Geometry = geometry,
                Matrix = matrix,
                First = batch.FirstIndex,
                Count = batch.IndexCount,
                Picture = batch.Picture ?? batch.Material.Texture,
                Glyphs = batch.Glyphs,
                Clip = batch.Clip,
                InFront = batch.Material.InFront,
            };
            var piece = new Piece { Call = call, Copied = copied };
            if (copied)
                (piece.Lowest, piece.Highest) = VerticesUsed(geometry, batch);
            Add(piece, placement);
        }
    }

    /// <summary>Replaces the calls with those queued, appends their instances and starts afresh.</summary>
    public void Drain(List<DrawCall> calls, List<MeshInstance> instances)
    {
        // What no solid mesh hides comes last, so that nothing blended in the scene covers it either.
        m_Turns.Sort(
            static (a, b) =>
                (a.InFront, a.Order, b.Distance, a.Piece).CompareTo((b.InFront, b.Order, a.Distance, b.Piece))
        );
        foreach (Turn turn in m_Turns)
            Join(turn.Piece);

        calls.Clear();
        m_SharedInUse = 0;
        foreach (Run run in m_Runs)
            calls.Add(Emit(run, instances));

        m_Pieces.Clear();
        m_Turns.Clear();
        m_Runs.Clear();
    }

    private Span<Piece> Pieces => CollectionsMarshal.AsSpan(m_Pieces);

    private void Add(in Piece piece, in Placement placement)
    {
        m_Turns.Add(new Turn(piece.Call.InFront, placement.Order, placement.Distance, m_Pieces.Count));
        m_Pieces.Add(piece with { Area = placement.Area, Next = -1 });
    }

    private void Join(int index)
    {
        ref Piece piece = ref Pieces[index];
        Span<Run> runs = CollectionsMarshal.AsSpan(m_Runs);
        for (int i = runs.Length - 1; i >= Math.Max(0, runs.Length - CallsToLookBack); i--)
        {
            ref Run run = ref runs[i];
            if (Fits(piece, run))
            {
                Pieces[run.Last].Next = index;
                run = run with { Last = index, Glyphs = run.Glyphs ?? piece.Call.Glyphs };
                return;
            }
            if (MustFollow(piece, run))
                break;
        }
        m_Runs.Add(new Run(index, index, piece.Call.Glyphs));
    }

    private bool Fits(in Piece piece, in Run run)
    {
        ref Piece first = ref Pieces[run.First];
        if (piece.Call.Mesh is not null)
            return piece.Call == first.Call;
        return piece.Copied
            && first.Copied
            && piece.Call.Material.Shading == first.Call.Material.Shading
            && piece.Call.Picture == first.Call.Picture
            && piece.Call.InFront == first.Call.InFront
            && (piece.Call.Glyphs is null || run.Glyphs is null || piece.Call.Glyphs == run.Glyphs);
    }

    private bool MustFollow(in Piece piece, in Run run)
    {
        // Light adds up to the same in any order.
        if (piece.IsAdditive && Pieces[run.First].IsAdditive)
            return false;
        for (int i = run.First; i >= 0; i = Pieces[i].Next)
        {
            if (Pieces[i].Area.Overlaps(piece.Area))
                return true;
        }
        return false;
    }

    private DrawCall Emit(in Run run, List<MeshInstance> instances)
    {
        ref Piece first = ref Pieces[run.First];
        if (first.Call.Mesh is not null)
        {
            int firstInstance = instances.Count;
            for (int i = run.First; i >= 0; i = Pieces[i].Next)
                instances.Add(Pieces[i].Instance);
            return first.Call with { First = firstInstance, Count = instances.Count - firstInstance };
        }
        if (!first.Copied)
            return first.Call;

        int vertices = 0;
        for (int i = run.First; i >= 0; i = Pieces[i].Next)
            vertices += Pieces[i].Highest - Pieces[i].Lowest + 1;
        FlatGeometry shared = SharedWithRoom(vertices);
        int firstIndex = shared.Indices.Count;
        for (int i = run.First; i >= 0; i = Pieces[i].Next)
            Copy(Pieces[i], shared);
        return new DrawCall(Material.Plain(first.Call.Material.Shading))
        {
            Geometry = shared,
            Matrix = Matrix4x4.Identity,
            First = firstIndex,
            Count = shared.Indices.Count - firstIndex,
            Picture = first.Call.Picture,
            Glyphs = run.Glyphs,
            InFront = first.Call.InFront,
        };
    }

    /// <summary>The lowest and highest vertex that a batch's triangles use.</summary>
    private static (int Lowest, int Highest) VerticesUsed(FlatGeometry geometry, in FlatBatch batch)
    {
        (int lowest, int highest) = (int.MaxValue, 0);
        foreach (int index in CollectionsMarshal.AsSpan(geometry.Indices).Slice(batch.FirstIndex, batch.IndexCount))
            (lowest, highest) = (Math.Min(lowest, index), Math.Max(highest, index));
        return (lowest, highest);
    }

    /// <summary>The shared buffer that a call's vertices go into: all of one call's go into the same.</summary>
    private FlatGeometry SharedWithRoom(int vertices)
    {
        if (m_SharedInUse > 0)
        {
            FlatGeometry last = m_Shared[m_SharedInUse - 1];
            if (last.Vertices.Count + vertices <= SharedVertices)
                return last;
        }
        if (m_SharedInUse == m_Shared.Count)
        {
            // The first grows as it is filled, so that a camera which sees few blended things keeps little room.
            var made = new FlatGeometry();
            if (m_Shared.Count > 0)
            {
                made.Vertices.Capacity = Math.Max(SharedVertices, vertices);
                made.Indices.Capacity = made.Vertices.Capacity * 3 / 2;
            }
            m_Shared.Add(made);
        }
        FlatGeometry next = m_Shared[m_SharedInUse++];
        next.Clear();
        return next;
    }

    // The matrix and the material's values go into the vertices, so that pieces which differ in them share a call.
    private static void Copy(in Piece piece, FlatGeometry shared)
    {
        DrawCall call = piece.Call;
        FlatGeometry source = call.Geometry!;
        (int lowest, int highest) = (piece.Lowest, piece.Highest);
        foreach (int index in CollectionsMarshal.AsSpan(source.Indices).Slice(call.First, call.Count))
            shared.Indices.Add(shared.Vertices.Count + index - lowest);

        Material material = call.Material;
        Matrix4x4 matrix = call.Matrix;
        bool tinted = material.Color != Color.White;
        foreach (FlatVertex vertex in CollectionsMarshal.AsSpan(source.Vertices)[lowest..(highest + 1)])
        {
            shared.Vertices.Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, matrix),
                    Color = tinted ? (PackedColor)(material.Color * vertex.Color) : vertex.Color,
                    Uv = vertex.Uv * material.TextureScale + material.TextureOffset,
                }
            );
        }
    }

    /// <summary>Where a thing stands among the others: its sorting order, its depth and what it covers of the view.</summary>
    public readonly record struct Placement(int Order, float Distance, Rect Area);

    private readonly record struct Turn(bool InFront, int Order, float Distance, int Piece);

    /// <summary>The pieces of one call, linked through <see cref="Piece.Next"/>.</summary>
    private readonly record struct Run(int First, int Last, Texture? Glyphs);

    private struct Piece
    {
        public DrawCall Call;
        public MeshInstance Instance;
        public bool Copied;

        /// <summary>The vertices that a copied piece's triangles use.</summary>
        public int Lowest;
        public int Highest;
        public Rect Area;
        public int Next;

        public readonly bool IsAdditive => Call.Material.Shading == Shading.Additive;
    }
}
