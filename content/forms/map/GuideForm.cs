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

    /// <summary>Taps the origin from the upper right, which leaves room for the caption and stays on screen over a tab.</summary>
    private static RigModel Finger()
    {
        Matrix3x2 hand =
            Matrix3x2.CreateTranslation(16, -60)
            * Matrix3x2.CreateScale(-1.15f, 1.15f)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(145));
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
                    .X("Hand", (0, 28), (0.35f, 0), (0.5f, 0), (1, 28))
                    .Y("Hand", (0, 40), (0.35f, 0), (0.5f, 0), (1, 40))
                    .Scale("Hand", (0, 1), (0.35f, 0.88f), (0.5f, 0.88f), (1, 1))
                    .Scale("Ripple", (0, 0), (0.35f, 0), (0.9f, 1, Ease.OutQuad), (1, 1))
                    .Fade("Ripple", (0, 1), (0.5f, 1), (0.9f, 0), (1, 0)),
            ],
        };
    }
}
