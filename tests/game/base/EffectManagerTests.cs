/*
 * Checks two effects of EffectManager by stepping the clock: a title whose letters grow in turn
 * through size tags, and a panel that slides out and back in.
 */
using Keep.Content;

namespace DIRida.Tests;

public sealed class EffectManagerTests : TestWorld
{
    [Fact]
    public void A_title_grows_letter_by_letter_and_a_line_feed_takes_no_turn()
    {
        var label = new Label();
        Kit.Node("Title", label).Spawn();

        Sequence pop = EffectManager.TextAnim("a\nb", 40, duration: 0.1f, overshoot: 2, delay: 0.5f, label);
        Seconds(0.3);

        Assert.Equal("<size=40>a</size>\n<size=0>b</size>", label.Text);
        // The delay lies between letters: b starts at 0.5 and takes 0.1. A turn for the line feed
        // would make it 1.1.
        Assert.Equal(0.6, pop.Duration, 3);
    }

    [Fact]
    public void A_panel_that_slid_out_slides_in_again_as_it_was()
    {
        var image = new Image { Color = Color.White.WithAlpha(0.5f) };
        SceneObject panel = Kit.Node("Panel", image).Shift(y: 20).Spawn();

        EffectManager.HideToUp(panel, 0.2f);
        Seconds(0.3);
        Assert.False(panel.Active);
        EffectManager.ShowFromDown(panel, 0.2f);
        // The slide starts 50 below the panel's own place, 20 - 50 = -30, and not from where
        // hiding left it.
        Assert.Equal((-30, 0), (image.CanvasRect.AnchoredPosition.Y, image.Alpha));
        Seconds(0.3);

        // The alpha returns to the panel's own 0.5, not to 1.
        Assert.Equal((true, 20, 0.5f), (panel.Active, image.CanvasRect.AnchoredPosition.Y, image.Alpha));
    }
}
