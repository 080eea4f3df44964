/*
 * Assembles the root objects of the diorama from the land, the buildings, the effects and the
 * unit. Static shapes are first joined into two objects, one for the ground, which casts no
 * shadow, and one for the scenery, which does not turn it off. Rida is put together from a model,
 * a bow, a performer and sparks, and the performer then animates her.
 */
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>The gallery's diorama: Rida at her camp below a watchtower, framed for the upper part of the screen.</summary>
public static partial class GalleryStage
{
    /// <summary>
    /// The hearth, the fire and the bare patch in the meadow all take their place from here, so
    /// they move together.
    /// </summary>
    private static Vector3 Camp => new(1.45f, 0, 0.9f);
    private static Vector3 Tower => new(-1.65f, 0, 4.2f);

    /// <summary>The root objects of the stage.</summary>
    public static SceneObject[] Build() =>
        [
            Camera().Placed(new(0, 3.4f, -8.2f), new(29, 0, 0)),
            Sun().Placed(Vector3.Zero, new(38, 28, 0)),
            (Ground() + Road() + Meadow()).ToObject("Ground", castsShadow: false),
            (Woods() + Watchtower().Scale(0.72f).Move(Tower) + Hearth().Move(Camp)).ToObject("Scenery"),
            Fire().Placed(Camp + Vector3.Up * 0.12f),
            Fireflies().Placed(new(0, 0.7f, 1)),
            Rida(),
        ];

    /// <summary>
    /// Sees the default layer alone, so objects on other layers are not drawn by this camera.
    /// </summary>
    private static SceneObject Camera() =>
        new SceneObject("Stage camera").With(
            new Camera { Background = Paints.Needles.Dark, Sees = LayerMask.Of(Layers.Default) }
        );

    // Warm light off the road keeps the underside of a big head from going grey.
    private static SceneObject Sun() =>
        new SceneObject("Sun").With(new Sun { ShadowDistance = 24, Ground = new Color(0.76f, 0.62f, 0.58f) });

    private static SceneObject Rida()
    {
        SceneObject rida = RidaModel.Build().With(new GalleryPerformer());
        // Hung on the weapon bone, so that the bow follows the hand through the animations.
        BowModel.Build().Transform.SetParent(rida.Require<Rig>().Anchor(RidaModel.WeaponBone));
        // The model must have a "Muzzle", or this fails. The sparks hang below the unit so that
        // GalleryPerformer can find them with GetBelow.
        rida.Transform.FindBelow("Muzzle")!.SceneObject.With(Sparks());
        return rida.Placed(new(0.1f, 0, 0.65f), new(0, 200, 0));
    }

    /// <summary>
    /// Built about its own origin with the door towards +Z, then turned as a whole at the end. The
    /// turn of 160 degrees points the door mostly towards -Z, the side where the camera stands.
    /// Build scales it to 0.72 and moves it, so the measures here are not those on the stage.
    /// </summary>
    private static Shape Watchtower()
    {
        // Used twice: enlarged in stone as the frame, and at its own size in wood as the door,
        // 0.03 further out so that it shows in front.
        Shape arch = Extrude(
            0.2f,
            0.02f,
            Outlines.Symmetric((0, 0.78f), (0.17f, 0.72f), (0.27f, 0.55f), (0.27f, 0), (0, 0))
        );
        // The outline hangs down from Y 0, so the later move to 1.42 sets the height of the top
        // edge.
        Shape banner = Extrude(0.03f, 0, Outlines.Symmetric((0, 0), (0.17f, 0), (0.17f, -0.5f), (0, -0.66f)));
        Shape badge = Extrude(0.06f, 0.015f, Outlines.Star(4, 0.14f, 0.055f)).Move(0, -0.28f, 0);
        Shape brick = Box(0.24f, 0.12f, 0.08f, 0.02f).Paint(Paints.Sandstone.At(0.25f));
        // Lathe points are a radius and a height. The wall widens from 0.7 to 0.9 near the top to
        // carry the battlements, whose ten blocks match its ten sides. For the same reason the
        // bricks' turn of 36 degrees is one whole side.
        return Shape
            .Merge(
                Lathe(10, (0.9f, 0), (0.88f, 0.2f), (0.76f, 0.27f)).Paint(Paints.Stone).Mottle(0.05f),
                Lathe(10, (0.77f, 0.2f), (0.7f, 1.3f), (0.9f, 1.45f), (0.9f, 1.62f), (0, 1.62f))
                    .Paint(Paints.Sandstone),
                Box(0.3f, 0.24f, 0.17f, 0.03f).Move(0, 1.71f, 0.77f).Around(10).Paint(Paints.Sandstone.Light),
                Lathe(10, (0.5f, 1.6f), (0.5f, 1.95f)).Paint(Paints.Sandstone),
                Lathe(10, (0, 1.92f), (0.68f, 1.92f), (0.3f, 2.3f), (0, 2.85f)).Paint(Paints.Blue).Mottle(0.05f),
                Sphere(0.08f, 6).Move(0, 2.85f, 0).Paint(Paints.Gold),
                arch.Scale(1.3f, 1.13f, 1).Move(0, 0, 0.77f).Paint(Paints.Stone),
                arch.Move(0, 0, 0.8f).Paint(Paints.Wood),
                Torus(0.045f, 0.014f, 6).Turn(x: 90).Move(0.12f, 0.36f, 0.91f).Paint(Paints.Gold),
                (banner.Paint(Paints.Blue) + badge.Paint(Paints.Gold)).Move(0, 1.42f, 0.82f).Turn(y: 46).Pair(),
                brick.Move(0, 0.45f, 0.71f).Turn(y: 36).Pair(),
                brick.Move(0, 1.1f, 0.67f)
            )
            .Turn(y: 160);
    }

    /// <summary>
    /// The jitter comes after Around, so the eight copies of one rock differ from each other. The
    /// four logs lean inwards, from 0.24 out at the ground to 0.02 from the centre at the top.
    /// </summary>
    private static Shape Hearth() =>
        Shape.Merge(
            Nature.Rock(3).Scale(0.26f).Move(0, 0, 0.34f).Around(8).Jitter(0.012f),
            Lathe(8, (0.33f, 0.03f), (0, 0.04f)).Paint(Paints.Leather.Dark),
            Tube(5, (0, 0.03f, 0.24f, 0.05f), (0, 0.24f, 0.02f, 0.04f))
                .Around(4)
                .Paint(Paints.Wood.Light, Paints.Leather.Dark)
        );
}
