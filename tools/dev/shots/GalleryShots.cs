using Keep.Content;
using Keep.Host;

namespace Keep.Dev;

/// <summary>The gallery, at its own size and in a small window, and its pages of widgets.</summary>
public sealed class GalleryShots : IShotSource
{
    private const int WidgetPages = 5;

    public IEnumerable<Shot> Shots =>
        [
            new("gallery", game => game.Seconds(2), InGallery),
            new(
                "gallery-small",
                game =>
                {
                    game.World.Screen.Resize(394, 700);
                    game.Seconds(2);
                },
                InGallery
            ),
            .. from page in Enumerable.Range(1, WidgetPages)
            select new Shot($"gallery-widgets-{page}", game => TurnTo(game, page), InGallery),
        ];

    /// <summary>Opens the widgets, and goes on to a page counted from 1.</summary>
    public static void TurnTo(Harness game, int page)
    {
        game.Frames(2);
        game.Click("Widgets");
        for (int turned = 1; turned < page; turned++)
            game.Click("Next");
        game.Seconds(1.2);
    }

    public static RunOptions InGallery(RunOptions options) => options with { Scene = Gallery.Scene };
}
