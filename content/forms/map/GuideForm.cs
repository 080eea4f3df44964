using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The guide's overlay: a dark sheet with a hole in it, a caption and a tapping finger.</summary>
internal sealed class GuideForm : IContentSource
{
    public void Register(Catalog catalog) => catalog.Form(UIFormType.GuideUI, Build);

    private static SceneObject Build()
    {
        var form = new GuideUI
        {
            unmask = new CutOutMask { Color = Palette.Night.WithAlpha(0.78f), CornerRadius = 32 },
            fingerOutline = Outline(Sprites.Get("guide_hand")),
            handInk = Ink(),
        };
        var slab = new Image
        {
            Sprite = Sprites.Get("panel"),
            Mode = ImageMode.Sliced,
            TakesPointer = false,
        };
        return Page(
            form,
            Node("Blocker", new Image { Color = Color.Clear }).Stretch().Into(out form.blocker),
            Node("Mask", form.unmask)
                .Stretch()
                .With(Node("Frame").With(Picture("guide_frame").Stretch(-8)).Into(out form.frame))
                .Into(out form.maskPanel),
            Column(0, Heading("", 32).Width(620).Into(out form.guideText))
                .Padding(new Edges(36, 38, 36, 28))
                .With(slab)
                .Into(out form.caption),
            Group(NightPanel(Text(Localized("guide.continue"), 34).Wide(20).Tall(4, 14)).Size(400, 96).Bottom(208))
                .Named("Continue")
                .Clickable(sinks: false)
                .Into(out form.continueBtn),
            Finger().OnCanvas("Finger").Into(out form.finger)
        );
    }

    // The hand as drawn, about the tip of its finger at the origin; and where its tap carries it from there.
    private static readonly Matrix3x2 s_Hand =
        Matrix3x2.CreateTranslation(16, -60)
        * Matrix3x2.CreateScale(-1.15f, 1.15f)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(145));
    private static readonly Vector2 s_Lift = new(28, 40);
    private const float Pressed = 0.88f;

    // The outline of the hand in its picture, outer stroke included, in the picture's pixels from its top left: the
    // picture's corners are empty, and a hand measured by them would find no room beside a crowded button.
    private static readonly Vector2 s_Picture = new(112, 132);
    private static readonly Vector2[] s_Outline =
    [
        new(40, 1.5f),
        new(54.5f, 14),
        new(62, 39),
        new(80, 44.5f),
        new(95, 54.5f),
        new(107.5f, 67),
        new(107.5f, 86),
        new(102, 128),
        new(38, 128),
        new(4, 76),
        new(2, 66),
        new(25.5f, 14),
    ];

    /// <summary>The hand's outline as shares of its picture, counted from the lower left as pictures are drawn.</summary>
    private static Vector2[] Ink() =>
        [.. s_Outline.Select(point => new Vector2(point.X, s_Picture.Y - point.Y) / s_Picture)];

    /// <summary>
    /// The hand's outline pressed at the tip and lifted away: the tap moves it straight from one to the other, so that
    /// these bound all that it covers.
    /// </summary>
    private static Vector2[] Outline(Sprite hand)
    {
        Vector2[] drawn = [.. Ink().Select(share => (share - new Vector2(0.5f)) * hand.Size)];
        Matrix3x2 pressed = s_Hand * Matrix3x2.CreateScale(Pressed);
        Matrix3x2 lifted = s_Hand * Matrix3x2.CreateTranslation(s_Lift);
        return
        [
            .. drawn.Select(point => Vector2.Transform(point, pressed)),
            .. drawn.Select(point => Vector2.Transform(point, lifted)),
        ];
    }

    /// <summary>Taps the origin from the upper right; the overlay turns or mirrors it to stay off the words around.</summary>
    private static RigModel Finger()
    {
        Matrix3x2 hand = s_Hand;
        Sprite ring = Sprites.Get("fx_ring");
        return new RigModel([new Bone("Ripple", -1, Vector3.Zero), new Bone("Hand", -1, Vector3.Zero)])
        {
            Sprites =
            [
                new RigSprite(0, ring, Matrix3x2.CreateScale(150 / ring.Size.X), Color.White),
                new RigSprite(1, Sprites.Get("guide_hand"), hand, Color.White),
            ],
            Clips =
            [
                new Clip(GuideUI.ClickClip, 1)
                    .X("Hand", (0, s_Lift.X), (0.35f, 0), (0.5f, 0), (1, s_Lift.X))
                    .Y("Hand", (0, s_Lift.Y), (0.35f, 0), (0.5f, 0), (1, s_Lift.Y))
                    .Scale("Hand", (0, 1), (0.35f, Pressed), (0.5f, Pressed), (1, 1))
                    .Scale("Ripple", (0, 0), (0.35f, 0), (0.9f, 1, Ease.OutQuad), (1, 1))
                    .Fade("Ripple", (0, 1), (0.5f, 1), (0.9f, 0), (1, 0)),
            ],
        };
    }
}
