/*
 * Builds two pages: one of drawn shapes and one of masks, mirrors and text effects. Most samples
 * are a graphic set up in place and wrapped by Square; those that need several parts or a running
 * change have a method of their own. The mask samples go through Masked, which shows the same
 * picture twice, faint and whole below, masked above, so that the cut can be judged.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

public static partial class GalleryWidgets
{
    /// <summary>
    /// The partial circle has a fill of 0.77, about 277 of 360 degrees.
    /// </summary>
    private static SceneObject ShapesPage() =>
        Leaf(
            "Shapes",
            Exhibit("RegularPolygon", Square(new RegularPolygon { side = 6, overrideSprite = View })),
            Exhibit(
                "Polygon ring",
                Square(
                    new RegularPolygon
                    {
                        side = 5,
                        innerPercent = 0.6f,
                        Color = Royal,
                    }
                )
            ),
            Exhibit("Cobweb", Radar()),
            Exhibit("MeshGraphic", Square(new MeshGraphic { mesh = StarMesh() })),
            Exhibit("Animated mesh", Drifting()),
            Exhibit("DrawUtility", Square(new GalleryChart { Color = Berry }).Size(160, 130)),
            Exhibit("BaseImage", Square(new BaseImage { sprite = View })),
            Exhibit("CircleImage", Square(new CircleImage { sprite = View, segements = 64 })),
            Exhibit(
                "Part of a circle",
                Square(
                    new CircleImage
                    {
                        sprite = View,
                        segements = 64,
                        fillPercent = 0.77f,
                    }
                )
            ),
            Exhibit("Ring: click its hole", RingOverButton()),
            Exhibit("RoundRect", Rounded(radius: 90, filled: true)),
            Exhibit("Hollow RoundRect", Rounded(radius: 50, filled: false))
        );

    /// <summary>
    /// Size and Set are called on the finished sample where the common square does not suit, as for
    /// the sliced mirror, which has to be wide to show its stretched middle.
    /// </summary>
    private static SceneObject EffectsPage() =>
        Leaf(
            "Effects",
            Exhibit("PolygonMask", RingMask()),
            Exhibit("Mask of points", StarMask()),
            Exhibit("RectMask", WindowMask()),
            Exhibit("Mirror", Mirrored("gallery_crest", new Mirror())),
            Exhibit("Mirror, reversed", Mirrored("gallery_crest", new Mirror { isReversed = true })),
            Exhibit("Mirror, quarter", Mirrored("gallery_petal", new Mirror { mirrorType = MirrorType.Quarter })),
            Exhibit("Mirror, sliced", Mirrored("gallery_pennant", new Mirror(), ImageMode.Sliced).Size(190, 64)),
            Exhibit(
                "Mirror, tiled",
                Mirrored("gallery_petal", new Mirror { mirrorType = MirrorType.Quarter }, ImageMode.Tiled)
                    .Set<Image>(image => image.SliceScale = 0.5f)
            ),
            Exhibit(
                "OutlineShadow",
                Heading("Keep", 60)
                    .Colored(Palette.Gold)
                    .With(
                        new OutlineShadow
                        {
                            outlineEffectColor = Palette.Ink,
                            outlineEffectDistance = new Vector2(2.5f),
                            shadowEffectColor = Berry,
                            shadowEffectDistance = new Vector2(6, -8),
                        }
                    )
            ),
            Exhibit(
                "EditorGradient",
                Picture("rounded")
                    .Size(170, 130)
                    .With(new EditorGradient { startColor = Palette.Green, endColor = Royal })
            ),
            Exhibit(
                "Gradient",
                Text("Rida", 68).With(new Gradient { topColor = Color.Hex(0xfff06a), bottomColor = Berry })
            ),
            Exhibit(
                "Underline",
                Heading("Rules", 52)
                    .With(
                        new Underline
                        {
                            UnderlineColor = Berry,
                            LineOffset = -3,
                            LineThickness = 6,
                        }
                    )
            )
        );

    /// <summary>
    /// Three layers with six sides each, drawn from the back: a sand hexagon, a thin ink rim that
    /// starts at 0.94 of the radius, and the web of values. m_Percents holds one value a corner, so
    /// its length must follow side.
    /// </summary>
    private static SceneObject Radar() =>
        Square(new RegularPolygon { side = 6, Color = Palette.Sand })
            .With(
                Square(
                    new RegularPolygon
                    {
                        side = 6,
                        innerPercent = 0.94f,
                        Color = Palette.Ink,
                    }
                ),
                Square(
                    new Cobweb
                    {
                        side = 6,
                        m_Percents = [0.9f, 0.7f, 0.25f, 0.8f, 0.75f, 0.3f],
                        Color = Berry,
                    }
                )
            );

    /// <summary>
    /// The star is a fan of triangles around a centre vertex. The centre is added after the rim, so
    /// its index is rim.Length, and the colours blend from gold there to berry at the rim.
    /// </summary>
    private static Mesh StarMesh()
    {
        Vector2[] rim = Star(0.52f);
        // The remainder closes the fan: with a rim of 10 points the last triangle is 10, 9, 0.
        return new Mesh(
            [.. rim.Select(point => Vertex(point, Berry)), Vertex(Vector2.Zero, Palette.Gold)],
            [.. Enumerable.Range(0, rim.Length).SelectMany(i => new[] { rim.Length, i, (i + 1) % rim.Length })]
        );

        // The point serves as the position and again as the texture coordinate, which is what lets
        // Drifting slide a pattern across the star.
        static MeshVertex Vertex(Vector2 point, Color color) => new(point.WithZ(), Vector3.Back, color, point);
    }

    private static SceneObject Drifting()
    {
        // Two pixels, one white and one tinted, make stripes when the texture repeats. The
        // material is a copy, so that moving the stripes leaves the shared unlit material alone.
        var star = new AnimationMeshGraphic
        {
            mesh = StarMesh(),
            texture = new Texture(2, 1, pixels: [255, 255, 255, 255, 150, 110, 150, 255]) { Repeats = true },
            Material = Material.Unlit.Copy(),
            animDirtyMode = AnimDirtyMode.MateralParameter,
        };
        // With an interval of 0 the wait is over in every frame, so the stripes move smoothly.
        return Square(star, Every(0, _ => Drift()));

        void Drift()
        {
            // Five repeats across, shifted by the fraction of the current second. The shift falls
            // from almost 1 back to 0, which does not show, as a repeating texture looks the same
            // after a whole step.
            star.mainTexST = new Vector4(5, 1, Time.Now % 1, 0);
            // Comes after the new value is set, so that the graphic picks up this frame's shift
            // and not the last one.
            star.OnAnimated();
        }
    }

    private static SceneObject RingOverButton()
    {
        // Lies under the ring, so a click reaches it only if the ring lets clicks through its
        // hole. Both write their name to the log, which tells which of them took the click.
        SceneObject hole = RoundButton(Tone.Green, "icon_plus", 72).Named("Hole");
        SceneObject ring = Square(
                new CircleImage
                {
                    sprite = View,
                    fill = false,
                    thickness = 32,
                    segements = 64,
                }
            )
            .Named("Ring")
            .Clickable();
        // The loop variable is new in each pass, so each handler logs its own piece.
        foreach (SceneObject piece in new[] { hole, ring })
            piece.Require<Button>().Clicked += () => Log.Info($"Gallery: clicked {piece.Name}");
        // The order matters: the later child is drawn on top, so the ring covers the button's
        // surroundings.
        return Group(hole, ring);
    }

    /// <summary>
    /// With filled false the centre is left out and just the frame is drawn. The final size of 170
    /// by 130 makes the sample oblong, so the corners can be told from a circle.
    /// </summary>
    private static SceneObject Rounded(float radius, bool filled) =>
        Square(
                new RoundRect
                {
                    Sprite = Sprites.Get("rounded"),
                    Color = Royal,
                    radius = radius,
                    FillCenter = filled,
                }
            )
            .Size(170, 130);

    /// <summary>The view under a mask, over a faint copy of the whole.</summary>
    private static SceneObject Masked(ShapeMask mask, SceneObject shape) =>
        Group(Square(new Image { Sprite = View, Alpha = 0.2f }), Square(new Image { Sprite = View }, mask), shape);

    private static SceneObject RingMask()
    {
        // Disabled so that the polygon itself is not drawn; it is there to lend its outline, an
        // octagon with a hole of 0.4, to the mask.
        var ring = new RegularPolygon
        {
            side = 8,
            innerPercent = 0.4f,
            Enabled = false,
        };
        // The same polygon goes to the mask and into the scene, where Square gives it the size
        // that the mask's shape depends on.
        return Masked(new PolygonMask { maskType = MaskType.RegularPolygon, regularPolygon = ring }, Square(ring));
    }

    private static SceneObject StarMask()
    {
        // The points are on the scale of the interface, hence 75 here, where the mesh of StarMesh
        // takes 0.52.
        var star = new FlatOutline { Points = Star(75) };
        return Masked(new PolygonMask { polygonCollider2D = star }, Square(star));
    }

    private static SceneObject WindowMask()
    {
        // The window has no graphic, as the mask needs nothing but its rectangle. It is shifted
        // off the centre, so that a mask which ignored the position would be noticed.
        SceneObject window = Node("Window").Size(90, 100).Shift(16, -8).Into(out CanvasRect rect);
        return Masked(new RectMask { maskRect = rect }, window);
    }

    /// <summary>
    /// The sprite holds just a part of the picture, and the mirror completes it. A mirror belongs
    /// to one object, so callers pass a new one each time.
    /// </summary>
    private static SceneObject Mirrored(string sprite, Mirror mirror, ImageMode mode = ImageMode.Simple) =>
        Square(new Image { Sprite = Sprites.Get(sprite), Mode = mode }, mirror);
}
