namespace Keep.Content;

public sealed partial class Shape
{
    public Shape Paint(Color color) => Paint(_ => color);

    /// <summary>A gradient from the shape's foot to its top.</summary>
    public Shape Paint(Color foot, Color top)
    {
        Bounds bounds = Bounds;
        return Paint(point => foot.Mix(top, Maths.Fraction(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>The gradient of one of the <see cref="Paints"/>.</summary>
    public Shape Paint(Paint paint) => Paint(paint.Dark, paint.Light);

    /// <summary>Colours each corner by where it is.</summary>
    public Shape Paint(Func<Vector3, Color> rule) => Repaint((point, _) => rule(point));

    /// <summary>Colours each corner by where it is and the colour that it has.</summary>
    public Shape Repaint(Func<Vector3, Color, Color> rule) =>
        Map(corner => corner with { Color = rule(corner.Position, corner.Color) });

    /// <summary>Colours whole triangles, chosen by their middle and normal: moss on a rock, a stripe on a roof.</summary>
    public Shape PaintWhere(Color color, Func<Vector3, Vector3, bool> chosen) =>
        Map(facet => chosen(facet.Middle, facet.Normal) ? facet.Map(corner => corner with { Color = color }) : facet);

    /// <summary>Makes each triangle lighter or darker by up to a share, so that a plain surface looks hewn.</summary>
    public Shape Mottle(float share, int seed = 0) =>
        Map(facet =>
        {
            float light = 1 + share * Noise.At(facet.Middle, seed);
            return facet.Map(corner => corner with { Color = corner.Color * new Color(light, light, light) });
        });
}
