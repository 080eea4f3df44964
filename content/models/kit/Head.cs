using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>A rounded head, and the features that go on it. Places on it are degrees to the side and up from straight ahead.</summary>
public readonly record struct Head(Vector3 Middle, Vector3 Radii)
{
    public Head(float y, float z, float radius, float width = 1)
        : this(new Vector3(0, y, z), new Vector3(radius * width, radius, radius)) { }

    // The back and the underside of a feature, which on two hundred creeps are a tenth of the frame.
    private static Vector3 Hidden => new(0, -1, -1);

    public Shape Ball(Paint paint, int sides = 8) =>
        Ellipsoid(Radii.X, Radii.Y, Radii.Z, sides).Move(Middle).Paint(paint).Smooth(80);

    /// <summary>The ball without the part that a body hides.</summary>
    public Shape OnShoulders(Paint paint) => Ball(paint).UnseenFrom(Vector3.Down, 30);

    /// <summary>A coarser ball, for a head too small to need more.</summary>
    public Shape Pebble(Paint paint) => Ball(paint, sides: 6);

    /// <summary>Sets on the skin something that was modelled facing +z for a head of radius 1.</summary>
    public Shape Wear(Shape feature, float side, float up) =>
        feature.Move(0, 0, 0.93f).Turn(-up, side).Scale(Radii.X, Radii.Y, Radii.Z).Move(Middle);

    /// <summary>Slanted, glowing and under heavy brows.</summary>
    public Shape Glare(Color glow, float up = 12) =>
        Wear(
                Shape
                    .Merge(
                        Extrude(0.16f, 0, (-0.24f, -0.02f), (-0.1f, -0.2f), (0.2f, -0.16f), (0.27f, 0.2f)).Paint(glow),
                        Lathe(4, (1, 0), (0, 1))
                            .Turn(x: 90)
                            .Scale(0.08f, 0.12f, 0.1f)
                            .Move(-0.02f, -0.04f, 0.08f)
                            .Paint(Paints.Ink.Dark),
                        Extrude(0.24f, 0, (-0.3f, -0.05f), (0.32f, 0.19f), (0.24f, 0.33f)).Paint(Paints.Ink.Dark)
                    )
                    .UnseenFrom(Hidden, 92),
                27,
                up
            )
            .Pair();

    /// <summary>A wide mouth with two teeth, which point down, or up for tusks of a negative length.</summary>
    public Shape Fangs(float length = 0.22f, float up = -20)
    {
        float root = length > 0 ? 0.05f : -0.1f;
        Shape mouth = Extrude(0.14f, 0, (-0.38f, 0.08f), (0, -0.2f), (0.38f, 0.08f)).Paint(Paints.Ink.Dark);
        Shape tooth = Cone(0.1f, 1, 3).Scale(1, -length, 1).Move(0.2f, root, 0.1f).Paint(Color.White);
        return Wear((mouth + tooth.Pair()).UnseenFrom(Hidden, 80), 0, up);
    }

    /// <summary>Large, dark and shining, over rosy cheeks.</summary>
    public Shape Gaze(float up = 8, float apart = 27, float size = 1)
    {
        Shape eye =
            Blob(0.16f, 0.21f, 8).Move(0, 0, 0.03f).Paint(Paints.Ink)
            + Blob(0.06f, 0.07f, 6).Move(0.04f, 0.08f, 0.1f).Paint(Color.White);
        Shape cheek = Blob(0.14f, 0.08f, 6).Paint(Color.Hex(0xff9c94));
        return Wear(eye.Scale(size, size, 1), apart, up)
            + Wear(eye.Scale(size, size, 1), -apart, up)
            + Wear(cheek, apart + 18, up - 20).Pair();
    }

    /// <summary>A low mound that faces +z: an eye, a nose or a patch of colour.</summary>
    public static Shape Blob(float width, float height, int sides = 6, float depth = 0.1f) =>
        Lathe(sides, (1, 0), (0.7f, 0.75f), (0, 1)).Turn(x: 90).Scale(width, height, depth).Smooth(80);
}
