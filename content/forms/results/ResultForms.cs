/*
 * Builds the dialogs that end or interrupt a level and registers a builder for each. A builder
 * first makes the form object, then puts together the scene tree, and `Into(out form.x)` stores
 * the parts in the form's fields along the way, so the form is wired by the time Dialog joins the
 * two. Success and Fail share the sheet made by Banner, and all three dialogs take their cards
 * from Rewards and their way out from Home. Texts built as "" carry no wording here; the form
 * holds them through its fields.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The dialogs of a won, a lost and a paused level.</summary>
internal sealed class ResultForms : IContentSource
{
    private const string HomeText = "result.home";
    /// <summary>
    /// A key for Localized, like the named ones, and not a text to show. Pause uses it to label the
    /// Resume button.
    /// </summary>
    private const string ContinueText = "49";

    /// <summary>The sheet's middle, and its height as drawn: enough for as many cards as show without scrolling.</summary>
    private const float CardY = 45;
    /// <summary>
    /// With its middle at 45 the sheet reaches from -250 to 340 in Success. Banner ties the crest
    /// to the top edge and the buttons to the bottom edge, so both follow when this height changes.
    /// </summary>
    private const float CardHeight = 590;

    /// <summary>The crest's ribbon lies on the sheet's top edge, and the light behind it shines from higher up.</summary>
    private const float RibbonRise = -4;
    private const float RaysRise = 96;
    private const int Multipliers = 5;

    /// <summary>
    /// Passes the methods themselves, so no dialog is built at this point.
    /// </summary>
    public void Register(Catalog catalog)
    {
        catalog.Form(UIFormType.SuccessDialog, Success);
        catalog.Form(UIFormType.FailDialog, Fail);
        catalog.Form(UIFormType.PauseGameDialog, Pause);
    }

    /// <summary>
    /// The buttons hang below the sheet, measured from its bottom edge. Continue, 128 high at -200,
    /// ends at -264, and Home, 100 high at -330, begins at -280, which leaves 16 between them.
    /// Glitter gets a radius of 0 because the box set on it gives the area instead.
    /// </summary>
    private static SceneObject Success()
    {
        var form = new SuccessDialog();
        // The Continue button has no label of its own. This row of icon and text is placed on it,
        // and the form can change each by its own field.
        SceneObject offer = Row(
            14,
            Icon("icon_ad", 72).Into(out form.adIcon),
            Text("", 50).Into(out form.continueText)
        );
        return Dialog(
            form,
            Group(
                Shade(),
                Banner(
                        form,
                        ResultBanners.Win(),
                        Rays(Palette.Gold.WithAlpha(0.7f), 1100).Shift(y: RaysRise),
                        [
                            Flourishes.Confetti.OnCanvas("Confetti").Shift(y: 110),
                            (Flourishes.Glitter(0, 6) with { Shape = EmitterShape.Box, Box = new Vector3(500, 160, 0) })
                                .OnCanvas("Glitter")
                                .Shift(y: 150),
                        ],
                        [
                            MultiplierBar(form).Shift(y: -52).Into(out form.spin),
                            Button(Tone.Green)
                                .Named("Continue")
                                .Size(400, 128)
                                .Shift(y: -200)
                                .Into(out form.continueButton)
                                .With(offer.Shift(y: 7)),
                            Home(form).Size(260, 100).Shift(y: -330),
                        ]
                    )
                    .Shift(y: CardY)
            )
        );
    }

    /// <summary>
    /// Lays out like Success, but 30 lower. The two rains fall left and right under the clouds of
    /// the crest, the left one lower because its cloud is lower. They are children of the title,
    /// whose scale of 1.2 also stretches their offsets: 200 to the side becomes 240.
    /// </summary>
    private static SceneObject Fail()
    {
        var form = new FailDialog();
        return Dialog(
            form,
            Group(
                Shade(),
                Banner(
                        form,
                        ResultBanners.Fail(),
                        Glow(Color.Hex(0xa89cff, 0.9f), 800).Shift(y: RaysRise),
                        [
                            Flourishes.Rain.OnCanvas("Rain").Shift(-200, 104),
                            Flourishes.Rain.OnCanvas("Rain").Shift(200, 138),
                        ],
                        [
                            Button(Tone.Gold, Localized("result.retry"), "")
                                .Named("Retry")
                                .Width(380)
                                .Shift(y: -96)
                                .Into(out form.continueButton)
                                .Part("Price", price => price.Into(out form.costText)),
                            Home(form).Size(260, 100).Shift(y: -240),
                        ]
                    )
                    .Shift(y: CardY - 30)
            )
        );
    }

    private static SceneObject Pause()
    {
        // The form must exist before the question below is built, since that already writes the
        // confirm and cancel buttons into it. With both frames centred, the answers start at 40 -
        // 220 + 52 = -128 and Home at -405 + 56 = -349, so 221 units lie between their lower
        // edges.
        var form = new PauseGameDialog();

        // The answers lie well above Home, where the second half of a double click cannot meet them.
        SceneObject question = Group(
            Dimmer(),
            DialogFrame(
                    Localized("pause.leave"),
                    (640, 440),
                    Body(Localized("pause.leave.about"), 34).Wide(64).Height(160).Top(90),
                    Button(Tone.Red, Localized("pause.leave.yes"))
                        .Named("Leave")
                        .Bottom(52)
                        .Left(48)
                        .Into(out form.confirmButton),
                    Button(Tone.Green, Localized("pause.leave.no"))
                        .Named("Stay")
                        .Bottom(52)
                        .Right(48)
                        .Into(out form.cancelButton)
                )
                .Shift(y: 40)
        );
        // The question comes last so that it and its own dimmer cover the pause sheet, and it
        // stays hidden until asked for. Home and Resume share one line: 690 - 2 * 52 - 270 - 294
        // leaves 22 between them, which is all that a longer label may take.
        return Dialog(
            form,
            DialogFrame(
                    Localized("pause.title"),
                    (690, 810),
                    Rewards(form, "pause.empty").Height(520).Top(92),
                    Home(form).Width(270).Bottom(56).Left(52),
                    Button(Tone.Green, Localized(ContinueText))
                        .Named("Resume")
                        .Width(294)
                        .Bottom(56)
                        .Right(52)
                        .Into(out form.resumeButton)
                )
                .Part("Title", title => title.Into(out form.title)),
            question.Named("Question").Hidden().Into(out form.confirm)
        );
    }

    /// <summary>Darkens the level further, whose display would show through around the crest.</summary>
    private static SceneObject Shade() => Dimmer().Colored(Palette.Night.WithAlpha(0.6f));

    /// <summary>
    /// The sheet of rewards under a crest, with effects that start when the title shows. The crest and what shines
    /// behind it stand on the sheet's top, and the buttons hang from its bottom, since code fits the sheet to its cards.
    /// </summary>
    private static SceneObject Banner(
        LevelResultDialog form,
        RigModel crest,
        SceneObject shine,
        SceneObject[] effects,
        SceneObject[] buttons
    ) =>
        Node("Card")
            .Size(690, CardHeight)
            .Into(out form.card)
            .With(
                Group(shine).Height(0).Top(),
                Picture("dialog_frame").Stretch().With(Rewards(form, "result.empty").Tall(80, 60)),
                Group(
                        crest.OnCanvas("Banner").Shift(y: RibbonRise).Into(out form.bannerAnimation),
                        Text("", 53).Named("Title").Size(400, 90).Scale(1.2f).Into(out form.titleText).With(effects)
                    )
                    .Height(0)
                    .Top(),
                Group(buttons).Height(0).Bottom()
            );

    /// <summary>
    /// Takes the base type that the three forms have in common and fills its fields for the card
    /// template, the list, the heading and the empty note. `emptyText` is a localisation key, not a
    /// finished text. The list and the empty note are both built visible, one over the other;
    /// choosing between them is not done here. The caller sets the height or the margins of the
    /// well that is returned.
    /// </summary>
    private static SceneObject Rewards(LevelRewardsDialog form, string emptyText)
    {
        // The template sits in the same container as the cards, hidden so that it does not show up
        // as a reward itself.
        SceneObject cards = Node("Cards")
            .With(RewardCard().Hidden().Into(out form.drawRewardCardTemplate))
            .Into(out form.content);
        SceneObject heading = Text("", 53).Colored(Palette.Gold).Size(500, 72).Top().Into(out form.rewardText);
        SceneObject empty = Column(12, Icon("item_box_normal", 190), Body(Localized(emptyText), 32).Width(480));
        // The light behind the cards keeps to the well, which a sheet fitted to a single card makes short.
        return Well(
                Node("Light", new RectClip())
                    .Stretch()
                    .With(Rays(Color.White.WithAlpha(0.7f), 440), Glow(Color.White.WithAlpha(0.7f), 440)),
                Group(Scroll(cards), heading).Height(0).Shift(y: -18).Into(out form.scrollview),
                empty.Into(out form.emptyNote)
            )
            .Wide(44);
    }

    /// <summary>
    /// Sets the look, the name and the form's field; size and place are left to the caller, because
    /// they differ between the dialogs.
    /// </summary>
    private static SceneObject Home(LevelRewardsDialog form) =>
        Button(Tone.Blue, Localized(HomeText)).Named("Home").Into(out form.homeButton);

    /// <summary>
    /// Builds the bar of multipliers and the cursor that runs along it. The form receives the
    /// labels and the very tween that is attached to the cursor, so whatever it does to `spinAnim`
    /// acts on the cursor on screen.
    /// </summary>
    private static SceneObject MultiplierBar(SuccessDialog form)
    {
        // Taken from the form's class, so that the bar and the form measure the cursor's way by
        // the same width.
        const float Width = SuccessDialog.SPIN_WIDTH;
        const float CursorY = -46;
        // Spread into an array on purpose: a lazy query would run again for each use, and the form
        // would then hold other labels than those in the row. Each label takes a fifth of the
        // width, so a cursor halfway along stands over the third.
        SceneObject[] labels =
        [
            .. Enumerable.Range(0, Multipliers).Select(_ => Text("", 36).Size(Width / Multipliers, 56)),
        ];
        form.spinRateTexts = [.. labels.Select(label => label.Require<Label>())];
        // The cursor stops 4 units short of either end and keeps its height. Linear easing gives
        // the fields nearly equal time, about 1.1 / 5 = 0.22 s each; another easing would make the
        // cursor linger over some of them.
        form.spinAnim = new TweenPlayer
        {
            Property = TweenedProperty.AnchoredPosition,
            From = new Vector3(4, CursorY, 0),
            To = new Vector3(Width - 4, CursorY, 0),
            Duration = 1.1f,
            Ease = Ease.Linear,
        };
        return Picture("multiplier_bar")
            .With(
                Row(0, labels),
                Group(Picture("multiplier_cursor").Left().Pivot().Into(out form.cursor).With(form.spinAnim))
                    .Width(Width)
            );
    }
}
