using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The dialogs that hand over a list of rewards, or a single one.</summary>
internal sealed class RewardForms : IContentSource
{
    private const string CollectText = "reward.collect";

    public void Register(Catalog catalog)
    {
        catalog.Form(UIFormType.RewardDialog, List);
        catalog.Form(UIFormType.GeneralReward, Single);
    }

    private static SceneObject List()
    {
        const float WellHeight = 400;
        var form = new RewardDialog { tallestView = WellHeight - 16 };
        var pulse = new TweenPlayer
        {
            Property = TweenedProperty.Scale,
            From = Vector3.One,
            To = new Vector3(1.06f),
            Duration = 0.7f,
        };
        SceneObject cards = Node("Content").Tag("Content").With(RewardCard().Hidden().Into(out form.cardTemplate));
        return Page(
            form,
            Dimmer(),
            Rays(Palette.Gold.WithAlpha(0.5f), 1300).Shift(y: 60),
            DialogFrame(
                    "",
                    (700, 690),
                    Well(
                            Rays(Color.White, WellHeight),
                            Glow(Color.White, WellHeight),
                            Scroll(cards)
                                .Height(WellHeight)
                                .Tag("ScrollView")
                                .Set<SceneObject>(view => view.Tag = CGuiForm.Unclick)
                        )
                        .Wide(44)
                        .Height(WellHeight)
                        .Top(96),
                    Button(Tone.Green, Localized(CollectText))
                        .Width(340)
                        .Bottom(50)
                        .Pivot()
                        .Tag("ConfirmButton")
                        .With(pulse)
                )
                .Part("Ribbon", ribbon => form.titleBg = ribbon.Pivot().Transform)
                .Part("Title", title => title.Into(out form.titleText))
        );
    }

    private static SceneObject Single()
    {
        var form = new GeneralReward();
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
                Button(Tone.Green, Localized(CollectText)).Width(320).Bottom(50).Tag("ConfirmButton")
            )
            .Part("Dimmer", dimmer => dimmer.Into(out form.mask));
    }
}
