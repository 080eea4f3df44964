/*
 * Builds the star rating panel and registers it as a resource at the path that RateBehaviour
 * names. The behaviour is created first, and the pieces it works with are then stored into its
 * fields while the tree around them is built, so layout and wiring happen in one pass.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The SDK's panel of five stars.</summary>
internal sealed class RatePanel : IContentSource
{
    public void Register(Catalog catalog) => catalog.Resource(RateBehaviour.TemplatePath, Build);

    private static SceneObject Build()
    {
        var rate = new RateBehaviour
        {
            selectSprite = Sprites.Get("rate_star_lit"),
            unSelectSprite = Sprites.Get("rate_star_unlit"),
        };
        // Hands over the behaviour's own list, so rate must exist by now; the objects that come
        // back are laid out in the row below.
        SceneObject[] stars = RatingStars(88, rate.stars);
        // The tip and the submit label start empty and the toast hidden, but each is stored in a
        // field through which it can be changed later.
        return Node("TwRate", rate)
            .Size(620, 620)
            .With(
                DialogFrame(
                        "Rate us",
                        (620, 620),
                        Icon("icon_sword", 110).Top(84).Into(out rate.iconImage),
                        Heading("Do you like Rida's Keep?").Wide(44).Height(44).Top(200).Into(out rate.usText),
                        Body("").Wide(44).Height(44).Top(246).Into(out rate.tipText),
                        Well(Row(10, stars)).Wide(44).Height(120).Top(306),
                        Row(
                                24,
                                Button(Tone.Blue, "Later").Named("Later").Width(254).Into(out rate.laterButton),
                                Button(Tone.Gold)
                                    .Named("Submit")
                                    .Width(254)
                                    .Into(out rate.submitButton)
                                    .Into(out rate.submitImage)
                                    .Set<Button>(button => button.GreysWhenLocked = false)
                                    .With(Heading("", 40).Wide(20).Tall(6, 18).Into(out rate.submitText))
                            )
                            .Bottom(50)
                    )
                    .Into(out rate.Panle),
                Text("Thank you!").Hidden().Into(out rate.toast)
            );
    }
}
