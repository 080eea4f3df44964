/*
 * Builds the mesh of an image in filled mode, cut off at FillAmount. AddFilled adds one trimmed
 * quad for the straight shapes and leaves the turning ones to AddSweep, which makes a fan of
 * triangles. Both cut positions and texture coordinates by the same fractions, so the picture is
 * cropped, not squeezed.
 */
namespace Keep.Engine;

public partial class Image
{
    /// <summary>
    /// The square's corners lie at odd multiples of this from the hub, so a step that skipped one
    /// would cut it off.
    /// </summary>
    private const float EighthTurn = 45;

    /// <summary>How much of a filled image shows, held to 0..1.</summary>
    public float FillAmount
    {
        get;
        // NaN counts as 0, which draws nothing.
        set => ChangeMesh(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value));
    } = 1;

    public FillShape FillShape
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    public FillOrigin FillOrigin
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    public bool FillClockwise
    {
        get;
        set => ChangeMesh(ref field, value);
    } = true;

    private void AddFilled(VertexBuilder mesh, Rect area, Rect uv)
    {
        if (FillAmount == 0)
            return;
        if (FillShape is not (FillShape.Horizontal or FillShape.Vertical))
        {
            AddSweep(mesh, area, uv);
            return;
        }

        float rest = 1 - FillAmount;
        // With 0.25 from the right, rest is 0.75 and the part spans 0.75 to 1.
        Rect part =
            FillShape == FillShape.Horizontal
                ? new Rect(FillOrigin == FillOrigin.Right ? rest : 0, 0, FillAmount, 1)
                : new Rect(0, FillOrigin == FillOrigin.Top ? rest : 0, 1, FillAmount);
        mesh.AddQuad(
            new Rect(area.At(part.Min), area.Size * part.Size),
            Color,
            new Rect(uv.At(part.Min), uv.Size * part.Size)
        );
    }

    // Worked out for the bottom origin in a square from -1 to 1, with angles clockwise from up, and then turned.
    private void AddSweep(VertexBuilder mesh, Rect area, Rect uv)
    {
        (Vector2 hub, Vector2 reach, float start, float sweep) = FillShape switch
        {
            FillShape.QuarterTurn => (new Vector2(-1, -1), new Vector2(2, 2), 0, 90),
            FillShape.HalfTurn => (new Vector2(0, -1), new Vector2(1, 2), -90, 180),
            _ => (Vector2.Zero, Vector2.One, 180, 360),
        };
        float filled = sweep * FillAmount;

        int center = Add(hub);
        int previous = Add(Rim(0));
        // A half turn at 0.6 fills 108 degrees, with rim points at 0, 45, 90 and 108.
        for (float done = 0; done < filled; done += EighthTurn)
        {
            int next = Add(Rim(MathF.Min(done + EighthTurn, filled)));
            mesh.AddTriangle(center, previous, next);
            previous = next;
        }

        Vector2 Rim(float turned)
        {
            float angle = start + (FillClockwise ? turned : sweep - turned);
            var way = new Vector2(Maths.Sin(angle), Maths.Cos(angle));
            // Dividing by the longer component moves the point from the circle out to the square's
            // edge.
            return hub + reach * way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y));
        }

        int Add(Vector2 point)
        {
            // Each pass is a clockwise quarter turn, matching the order of FillOrigin: bottom (0,
            // -1) becomes left (-1, 0).
            for (int turn = 0; turn < (int)FillOrigin; turn++)
                point = new Vector2(point.Y, -point.X);
            Vector2 fraction = (point + Vector2.One) / 2;
            return mesh.AddVertex(area.At(fraction), Color, uv.At(fraction));
        }
    }
}
