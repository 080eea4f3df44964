/*
 * Checks that Letterbox.Fit centres a 750 by 1334 game in a window and that ToScreen maps window
 * points into it.
 */
using Keep.Desktop;

namespace Keep.Journeys;

public class LetterboxTests
{
    [IsolatedTheory]
    [InlineData(750, 1334, 0, 0, 750, 1334)]
    [InlineData(1600, 900, 547, 0, 506, 900)]
    [InlineData(400, 1000, 0, 144, 400, 711)]
    [InlineData(540, 961, 0, 0, 540, 961)]
    public void The_game_is_centred_and_a_click_on_its_corner_lands_there(
        int windowWidth,
        int windowHeight,
        int x,
        int y,
        int width,
        int height
    )
    {
        var box = Letterbox.Fit(new(750, 1334), windowWidth, windowHeight);
        // In the 1600 by 900 window this corner is (1053, 0), and it must come back as (506, 900).
        Vector2 topRight = box.ToScreen(new Vector2(x + width, windowHeight - y - height) / box.WindowPixels);

        Assert.Equal((x, y, width, height), (box.X, box.Y, box.Width, box.Height));
        Assert.Equal(new Vector2(width, height), Vector2.Round(topRight));
    }
}
