/*
 * Builds two reward dialogs: a page with a well of cards made from a template, and a small dialog
 * with one enlarged card. Both fill the fields of their form while the tree is put together, and
 * take parts of the ready-made frames by name.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The dialogs that hand over a list of rewards, or a single one.</summary>
internal sealed class RewardForms : IContentSource
{
    public void Register(Catalog catalog)
    {
        catalog.Form(UIFormType.RewardDialog, List);
        catalog.Form(UIFormType.GeneralReward, Single);
    }

    private static SceneObject List()
    {
        const float WellHeight = 400;
        // The list may grow to 400 - 16 = 384, a little less than the well, so the limit follows
        // when the well's height changes.
        var form = new RewardDialog { tallestView = WellHeight - 16 };
        return Page(
            form,
            Dimmer(),
            Rays(Palette.Gold.WithAlpha(0.5f), 1300).Shift(y: 60),
            DialogFrame("", (700, 690), CardWell(WellHeight, out form.cardTemplate), CollectButton())
                .Part("Ribbon", ribbon => form.titleBg = ribbon.Pivot().Transform)
                .Part("Title", title => title.Into(out form.titleText))
        );
    }

    private static SceneObject Single()
    {
        var form = new GeneralReward();
        // The button is marked by its tag and not stored in a field, so the tag must keep its
        // spelling. Dialog brings its own dimmer, which is fetched by name to become the form's
        // mask.
        return Dialog(
                form,
                Localized("reward.single"),
                (560, 660),
                Well(
                        Rays(Color.White, 340).Shift(y: 20),
                        RewardCard().Scale(1.35f).Shift(y: 30).Into(out form.card),
                        Heading("", 38).Wide(20).Height(54).Bottom(26).Into(out form.nameText)
                    )
                    .Wide(44)
                    .Height(380)
                    .Top(86),
                Button(Tone.Green, Localized("reward.collect")).Width(320).Bottom(50).Tag("ConfirmButton")
            )
            .Part("Dimmer", dimmer => dimmer.Into(out form.mask));
    }
}
