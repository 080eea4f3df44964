/*
 * Builds the card gallery and the dialog for a single card, and registers both as forms. The
 * gallery holds no cards itself: its form keeps a shelf template, which in turn keeps a card
 * template. Both screens draw a card through a CardFace, which NewFace loads with sprites, Front
 * gives its background and icon, and Copies gives its progress bar. A face is complete only once
 * both Front and Copies have been called with it, and each card needs its own.
 */
using DIRida;
using PXGame;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The cards page, a gallery with a shelf for each type, and the dialog of one card.</summary>
internal sealed class CardForms : IContentSource
{
    private const float CardWidth = 160;
    private const float CardHeight = 206;
    /// <summary>
    /// Taller than the card by 42, which leaves room under the front for the bar of copies: 36 high
    /// and 2 off the bottom, with 4 to spare.
    /// </summary>
    private const float CellHeight = 248;

    public void Register(Catalog catalog)
    {
        catalog.Form(UIFormType.CardUI, Gallery);
        catalog.Form(UIFormType.CardDetailDialog, Detail);
    }

    private static SceneObject Gallery()
    {
        var form = new CardUI { partTemplate = Shelf() };
        return Page(
            form,
            Backdrop("relic_hall"),
            StagedList(spacing: 26, top: 30, bottom: 70)
                .Tall(326, TabBarForm.Height)
                .Into(out form.layoutGroupNew)
                .Part("Content", content => content.Into(out form.scollviewContent)),
            Picture("relic_ledge").Top(306),
            Ribbon(Localized("cards.title")).Top(256).Scale(0.8f)
        );
    }

    /// <summary>
    /// Returns the logic and not its node, since the form's template field takes the part; the node
    /// is reached through it.
    /// </summary>
    private static CardUIPart Shelf()
    {
        var part = new CardUIPart { cardTemplate = SmallCard() };
        // Four columns take 4 * 160 + 3 * 12 = 676, which fits the shelf's 724 with 24 left on
        // either side. A wider card or gap has to be checked against that.
        part.gridLayoutGroupNew = new GridLayoutGroupNew
        {
            cellSize = new Vector2(CardWidth, CellHeight),
            spacing = new Vector2(12, 16),
            FixedColumnCount = 4,
            m_ChildAlignment = Alignment.UpperCenter,
            bottom = 30,
        };
        Node("Shelf", part)
            .Width(724)
            .With(
                Picture("relic_case").Tall(30, 0).Wide(),
                Picture("relic_plaque").Top().With(Text("", 32).Size(330, 46).Shift(y: 3).Into(out part.title)),
                Node("Grid", part.gridLayoutGroupNew).Top(84)
            );
        return part;
    }

    private static CardUICard SmallCard()
    {
        var card = new CardUICard { face = NewFace(), buttonAnimator = Flourishes.Breathing(1.02f) };
        // Title, level, lock and red point are children of the front, so they move with the
        // breathing animator. The bar of copies is added to the cell instead and stays still.
        SceneObject front = Front(card.face)
            .Top()
            .Pivot()
            .With(card.buttonAnimator)
            .With(
                Text("", 21).Wide(12).Height(50).Bottom(13).Into(out card.titleText),
                Picture("relic_level")
                    .Top(-6)
                    .Left(-5)
                    .Into(out card.levelObj)
                    .With(Text("", 20).Size(58, 30).Shift(y: 1).Into(out card.levelText)),
                Icon("icon_lock", 56).Top(84).Right(14).Into(out card.lockObj),
                RedPoint().Into(out card.redPoint)
            );
        // The whole cell is clickable, so a tap on the bar of copies counts as a tap on the card.
        Node("Card", card, card.face)
            .Size(CardWidth, CellHeight)
            .Clickable()
            .Into(out card.button)
            .With(front, Copies(card.face, 146, 36).Bottom(2).Shift(x: 6));
        return card;
    }

    private static SceneObject Detail()
    {
        var form = new CardDetailDialog { face = NewFace() };
        // At 1.75 the front is 280 by about 360, which fits the stage's height of 420. The stars
        // do not play on enable, so the form has to start them.
        SceneObject stage = Well(
                Rays(Palette.Gold.WithAlpha(0.7f), 420),
                Glow(Palette.Blue.WithAlpha(0.5f), 420),
                Front(form.face)
                    .Scale(1.75f)
                    .With(Text("", 25).Wide(12).Height(50).Bottom(13).Into(out form.cardLevel)),
                Node("Upgraded")
                    .With((Flourishes.Stars with { Burst = 34 }).OnCanvas("Stars", playsOnEnable: false))
                    .Into(out form.upgradeEffect)
            )
            .Colored(Color.Hex(0x2c2f6e))
            .With(form.face);
        // Heights are counted from the top of 940: the facts end at 94 + 568 = 662, the bar runs
        // from 680 to 728, and the buttons start at 748. Both buttons stand at the same spot, so
        // only one may show at a time.
        SceneObject frame = DialogFrame(
            "",
            (650, 940),
            Group(
                    stage.Height(420).Top(),
                    NightPanel(Text("", 32).Wide(26).Tall(14, 22).Into(out form.cardDesc)).Height(136).Bottom()
                )
                .Named("Facts")
                .Wide(46)
                .Height(568)
                .Top(94),
            Copies(form.face, 400, 48).Top(680).Shift(x: 10),
            PricedButton(Tone.Green, Text("", 40).Into(out form.upgradeButtonText), out form.cardCost, out form.price)
                .Named("Upgrade")
                .With(form.buttonGray = new UIGray())
                .Set<Button>(button => button.GreysWhenLocked = false)
                .Into(out form.upgradeButton),
            PricedButton(Tone.Gold, Text(Localized("cards.byAd"), 40), out form.cardCost2, out SceneObject waived)
                .Named("UpgradeByAd")
                .Into(out form.adButton),
            CloseButton().Named("Close").Into(out form.closeButton)
        );
        // Can only run once the frame is built, because that is when PricedButton hands out this
        // price row. Here the grey goes on the coin alone, while the upgrade button carries its
        // own as a whole.
        waived.Part("Icon", coin => coin.With(form.buttonGray2 = new UIGray()));
        // Floating keeps the line out of the row's layout, which would otherwise give it a place
        // beside the coin and the number. It reaches 6 past the price at either end.
        waived.With(Node("Strike", new Image { Color = Color.Hex(0xe5383f) }).Wide(-6).Height(4).Turn(8).Floating());
        // The frame is made with an empty title, and its label goes to the form, which fills in
        // the card's name.
        frame.Part("Title", title => title.FontSize(46).Into(out form.titleText));
        return Dialog(form, frame, TabBarForm.Counters());
    }

    /// <summary>
    /// The price row is assigned while it is passed to the column, so the caller gets the very node
    /// that sits in the button and can still add to it.
    /// </summary>
    private static SceneObject PricedButton(Tone tone, SceneObject words, out Label cost, out SceneObject price) =>
        Button(tone)
            .Size(380, 140)
            .Bottom(52)
            .With(Column(-4, words, price = Row(6, Icon("icon_coin", 42), Text("", 34).Into(out cost))).Shift(y: 7));

    private static CardFace NewFace() =>
        new()
        {
            lockSprite = Sprites.Get("relic_locked"),
            blueBg = Sprites.Get("relic_blue"),
            purpleBg = Sprites.Get("relic_purple"),
            orangeBg = Sprites.Get("relic_orange"),
            blueArrow = Sprites.Get("relic_arrow_blue"),
            greenArrow = Sprites.Get("relic_arrow_green"),
        };

    /// <summary>
    /// The blue picture and the gear are only what the card starts with; the face gets both images,
    /// and holds the other backgrounds to swap in.
    /// </summary>
    private static SceneObject Front(CardFace face) =>
        Picture("relic_blue")
            .Named("Front")
            .Size(CardWidth, CardHeight)
            .Into(out face.bg)
            .With(Icon("card_gear", 116).Top(20).With(face.iconGray = new UIGray()).Into(out face.icon));

    /// <summary>
    /// Text and arrow scale with the height: 36 gives text of 21.6 and an arrow of 45, and 48 gives
    /// 28.8 and 60. The arrow hangs over the left end, which is why callers shift the bar to the
    /// right.
    /// </summary>
    private static SceneObject Copies(CardFace face, float width, float height) =>
        FillBar(Tone.Green, width, height)
            .Part("Fill", fill => fill.Into(out face.progressImage))
            .With(
                Text("", height * 0.6f).Wide(16).Tall().Into(out face.progressText),
                Icon("relic_arrow_blue", height * 1.25f).Left(-height * 0.45f).Into(out face.upgradeIcon)
            );
}
