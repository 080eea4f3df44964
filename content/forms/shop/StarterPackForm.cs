/*
 * Registers and builds the starter pack's dialog. Build creates a ProductView and a
 * StarterPackDialog that share the title, price and reward fields, then lays out the scene, the
 * pitch, the rewards and the buy button from top to bottom. Rida makes the animated figure for the
 * scene, with clips named by the dialog's own constants.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The starter pack's dialog: Rida waves from behind a heap of treasure.</summary>
internal sealed class StarterPackForm : IContentSource
{
    public void Register(Catalog catalog) => catalog.Form(UIFormType.StarterPackDialog, Build);

    private static SceneObject Build()
    {
        // The view is both the form's product and a component of the dialog, so labels stored
        // through it are seen by both.
        var view = new ProductView();
        var form = new StarterPackDialog { product = view };
        // The order is from back to front: the hoard comes after the figure and hides its lower
        // part, and the window frame comes last. RectClip cuts off whatever leaves the 592 by 400
        // area, such as the figure before it has risen.
        SceneObject scene = Node("Scene", new RectClip())
            .Size(592, 400)
            .Top(96)
            .With(
                Picture("pack_sky"),
                Rays(Color.White.WithAlpha(0.8f), 760).Shift(y: 10),
                Rida().OnCanvas("Rida").Shift(y: -10).Into(out form.characterAnimation),
                Picture("pack_hoard"),
                Flourishes.Glitter(260, 6).OnCanvas("Glitter").Shift(y: -90),
                Picture("pack_window")
            );
        // The pieces are placed by hand from the top of the 950 high dialog: scene 96 to 496,
        // pitch 510 to 560, rewards 574 to 744. The button starts at 950 - 52 - 128 = 770, so a
        // taller piece means moving those under it.
        return Dialog(
                form,
                "",
                (680, 950),
                scene,
                Picture("shop_tag")
                    .Size(230, 56)
                    .Top(118)
                    .Right(26)
                    .Turn(8)
                    .With(Text(Localized("starter.once"), 26).Wide(22, 10).Tall(4, 6)),
                Heading(Localized("starter.pitch"), 32).Wide(50).Height(50).Top(510),
                Well(CardRow(24, out view.drawRewardCard).Scale(0.7887324f).Into(out view.layoutGroupNew))
                    .Wide(44)
                    .Height(170)
                    .Top(574),
                Button(Tone.Gold, "")
                    .FontSize(52)
                    .Size(380, 128)
                    .Bottom(52)
                    .Pivot()
                    .Tag("BuyButton")
                    .Into(out view.priceText)
                    .With(Flourishes.Breathing(1.04f)),
                CloseButton().Tag("CloseButton")
            )
            .Part("Title", title => title.Into(out view.titleText))
            .With(view);
    }

    /// <summary>
    /// Tail, arm, chest and head hang from Body, so moving Body carries the whole figure, and the
    /// eyes follow the head. Keys run from 0 to 1 over a clip: in the first one the body waits at
    /// -380 until 0.2 and arrives at 0 by 0.8, while the arm comes down from 70 only after 0.55.
    /// That clip ends in the pose where the idle one starts and ends, so neither the change nor a
    /// repeat makes a jump. The blink squeezes the eyes to 0.1 at 0.83 and opens them by 0.87.
    /// </summary>
    private static RigModel Rida() =>
        new RigBuilder("PackRida")
            .Bone("Body", null, new(0, -150, 0))
            .Bone("Tail", "Body", new(40, 130, 0))
            .Picture(Sprites.Get("pack_rida_tail"), Vector2.Zero)
            .Bone("Arm", "Body", new(-52, -34, 0))
            .Picture(Sprites.Get("pack_rida_arm"), Vector2.Zero)
            .Bone("Chest", "Body")
            .Picture(Sprites.Get("pack_rida_body"), Vector2.Zero)
            .Bone("Head", "Body", new(0, -10, 0))
            .Picture(Sprites.Get("pack_rida_head"), Vector2.Zero)
            .Bone("Eyes", "Head", new(0, 50, 0))
            .Picture(Sprites.Get("pack_rida_eyes"))
            .Build(
                new Clip(StarterPackDialog.StartClip, 0.8f)
                    .Y("Body", (0, -380), (0.2f, -380), (0.8f, 0, Ease.OutBack), (1, 0))
                    .Roll("Arm", (0, 70), (0.55f, 70), (1, 0, Ease.OutBack)),
                new Clip(StarterPackDialog.IdleClip, 2.6f)
                    .Y("Body", 0, -6, 0, -6, 0)
                    .Roll("Arm", 0, 24, -4, 24, -4, 24, 0, 6, 0)
                    .Roll("Head", 0, -4, 2, 0)
                    .Roll("Tail", 0, 8, -4, 6, 0)
                    .Track("Eyes", BoneChannel.ScaleY, (0, 1), (0.8f, 1), (0.83f, 0.1f), (0.87f, 1), (1, 1))
            );
}
