using Keep.Content;
using Keep.Host;

namespace Keep.Dev;

/// <summary>The gallery, at its own size and in a small window.</summary>
public sealed class GalleryShots : IShotSource
{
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
        ];

    public static RunOptions InGallery(RunOptions options) => options with { Scene = Gallery.Scene };
}
