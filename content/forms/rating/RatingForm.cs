/*
 * Builds the rating prompt: a logo, words, stars and two buttons in a frame over a dimmer. The
 * form object comes first, since its stars go into RatingStars and its other fields are filled
 * while the frame is built.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The game's own rating prompt.</summary>
internal sealed class RatingForm : IContentSource
{
    public void Register(Catalog catalog) => catalog.Form(UIFormType.ScoreGuideUI, Build);

    private static SceneObject Build()
    {
        var form = new ScoreGuideUI
        {
            selectSprite = Sprites.Get("rate_star_lit"),
            unSelectSprite = Sprites.Get("rate_star_unlit"),
        };
        SceneObject[] stars = RatingStars(100, form.stars);
        // The parts are placed from the frame's top and must not meet: the logo's well ends at
        // 376, the words take 386 to 516 and the stars 524 to 660. The submit button goes to the
        // form twice, as button and as image.
        SceneObject frame = DialogFrame(
            Localized("rating.title"),
            (670, 856),
            Well(Rays(Palette.Gold.WithAlpha(0.4f), 280), Picture("launch_logo").Size(440, 250))
                .Colored(Color.Hex(0x2c2f6e))
                .Wide(46)
                .Height(280)
                .Top(96),
            Column(
                    2,
                    Heading("", 34).Width(560).Into(out form.tipText),
                    Body(Localized("rating.us"), 26).Width(560).Into(out form.usText)
                )
                .Size(560, 130)
                .Top(386),
            Well(Row(8, stars)).Wide(46).Height(136).Top(524),
            Row(
                    24,
                    Button(Tone.Blue, Localized("rating.later")).Named("Later").Into(out form.laterButton),
                    Button(Tone.Gold)
                        .Named("Submit")
                        .Set<Button>(button => button.GreysWhenLocked = false)
                        .Into(out form.submitButton)
                        .Into(out form.submitImage)
                        .With(Heading(Localized("rating.submit"), 40).Wide(20).Tall(6, 18).Into(out form.submitText))
                )
                .Bottom(56)
        );
        // Panle gets the frame without the dimmer.
        return Page(form, Dimmer(), frame.Into(out form.Panle));
    }
}
