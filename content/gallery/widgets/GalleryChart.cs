/*
 * Draws two axes from the lower corner of its rectangle and a line through fixed values, all as
 * shares of the rectangle, so the chart follows its size.
 */
using DIRida;

namespace Keep.Content;

/// <summary>A small line chart, drawn with <see cref="DrawUtility"/>.</summary>
public sealed class GalleryChart : Graphic
{
    private static readonly float[] s_Values = [0.15f, 0.5f, 0.35f, 0.75f, 0.6f, 0.95f];

    protected override void Fill(VertexBuilder mesh)
    {
        Rect rect = CanvasRect.Rect;
        DrawUtility.DrawLine(mesh, rect.Min, rect.At(Vector2.UnitY), Palette.Ink, Palette.Blue, 6);
        DrawUtility.DrawLine(mesh, rect.Min, rect.At(Vector2.UnitX), Palette.Ink, Palette.Blue, 6);
        // The offset of 0.6 keeps the line clear of both sides: its six points run from 0.1 to
        // about 0.93 of the width.
        DrawUtility.DrawLine(
            mesh,
            s_Values.Select((value, i) => rect.At(new((i + 0.6f) / s_Values.Length, value))),
            Color,
            7
        );
    }
}
