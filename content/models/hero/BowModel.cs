using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>Rida's recurve bow: upright, gripped at the origin and shooting along +z.</summary>
public static class BowModel
{
    /// <summary>The bow, with a child "Muzzle" where the arrow leaves.</summary>
    public static SceneObject Build()
    {
        Shape limb = Shape.Merge(
            Tube(
                    6,
                    (0, 0, 0, 0.028f),
                    (0, 0.13f, 0.025f, 0.038f),
                    (0, 0.27f, -0.025f, 0.032f),
                    (0, 0.38f, -0.13f, 0.022f)
                )
                .Paint(Paints.Wood)
                .Smooth(),
            Tube(5, (0, 0.35f, -0.105f, 0.033f), (0, 0.42f, -0.145f, 0.03f), (0, 0.5f, -0.11f, 0.004f))
                .Paint(Paints.Gold),
            Cylinder(0.046f, 0.04f, 6).Move(0, 0.07f, 0.014f).Paint(Paints.Gold),
            Tube(3, (0, 0, -0.16f, 0.008f), (0, 0.41f, -0.16f, 0.008f)).Paint(Paints.Cream.Light)
        );
        return (limb + limb.Scale(1, -1, 1))
            .ToObject("Bow")
            .With(new SceneObject("Muzzle") { Transform = { LocalPosition = new(0, 0.05f, 0.12f) } });
    }
}
