/*
 * Builds one layout for two offers, to revive the hero or the castle, which differ just in their
 * text keys and picture. Each call of Offer makes a new form and tree, and the form gets the ring,
 * the countdown text and both buttons through its fields.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The offers to bring back the fallen hero or the fallen castle.</summary>
internal sealed class ReviveForms : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.Form(UIFormType.HeroReviveDialog, () => Offer("revive.hero", "revive_hero"));
        catalog.Form(UIFormType.CastleReviveDialog, () => Offer("revive.castle", "revive_castle"));
    }

    /// <summary>
    /// `text` is the start of a family of keys: "revive.hero" also needs "revive.hero.about" and
    /// "revive.hero.yes". The refusal uses one key for both offers.
    /// </summary>
    private static SceneObject Offer(string text, string picture)
    {
        var form = new CountDownAdDialog();
        // Filled over a full turn from the bottom, so the ring can be drawn in part as a dial. The
        // amount is not set here.
        SceneObject ring = Picture("medallion_ring")
            .Into(out form.ring)
            .Set<Image>(image =>
                (image.Mode, image.FillShape, image.FillOrigin, image.FillClockwise) = (
                    ImageMode.Filled,
                    FillShape.FullTurn,
                    FillOrigin.Bottom,
                    true
                )
            );
        SceneObject dial = Picture("medallion")
            .With(
                ring,
                Picture(picture).Shift(y: 10).With(Flourishes.Rocking(3, 1.2f)),
                Picture("round_red")
                    .Size(116)
                    .Shift(y: -156)
                    .With(Text("", 58).Size(96, 84).Shift(y: 3).Into(out form.countDown))
            );
        // The heights are packed closely: the well ends at 88 + 460 = 548, the text runs from 556
        // to 648, and the button's top is at 900 - 124 - 124 = 652.
        return Dialog(
            form,
            Localized(text),
            (640, 900),
            Well(Rays(Color.White, 460), dial.Shift(y: 20)).Wide(44).Height(460).Top(88),
            Body(Localized(text + ".about"), 30).Wide(56).Height(92).Top(556),
            Button(Tone.Green)
                .Named("Revive")
                .Size(400, 124)
                .Bottom(124)
                .Pivot()
                .Into(out form.adButton)
                .With(Flourishes.Breathing(1.04f))
                .With(Row(16, Icon("icon_ad", 70), Text(Localized(text + ".yes"), 46)).Shift(y: 7)),
            Group(Heading(Localized("revive.no"), 32).Colored(Palette.Faint))
                .Named("Decline")
                .Size(300, 76)
                .Bottom(38)
                .Clickable()
                .Into(out form.noButton)
        );
    }
}
