/*
 * Checks how web pictures are fetched, shared, retried and kept on disk, through both
 * CommonImageLoader and ImageLoader. Each test asks its own PictureServer, whose pictures are as
 * wide as their file name says, so a width tells which picture arrived and the request count tells
 * what had to be downloaded. The expiry tests start the game repeatedly over one data folder, with
 * the clock set to a later day each time.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class WebImageTests
{
    [IsolatedFact]
    public void Twenty_images_arrive_eight_at_a_time()
    {
        using var server = new PictureServer();
        using Harness game = Start();
        CommonImageLoader[] loaders = [.. Enumerable.Range(1, 20).Select(n => Show($"{server.Address}/{n}.png"))];

        // The harness lets every request that is under way finish before the next frame.
        List<(int Asked, int Shown)> frames = [];
        for (int i = 0; i < 6; i++)
        {
            game.Frames();
            game.World.Background.Settle(TimeSpan.FromSeconds(10));
            frames.Add((server.Requests, loaders.Count(loader => WidthOf(loader) > 0)));
        }
        // Requests sent in one frame are shown in the next, and the frame after that sends the
        // next batch. The batches are 8, 8 and 4, so the count of requests goes 8, 16, 20.
        Assert.Equal([(8, 0), (8, 8), (16, 8), (16, 16), (20, 16), (20, 20)], frames);
        Assert.Equal(Enumerable.Range(1, 20), loaders.Select(WidthOf));
    }

    [IsolatedFact]
    public void An_image_comes_from_disk_after_a_restart_and_expires_after_seven_days()
    {
        using var server = new PictureServer();
        using var data = new ScratchFolder();
        string url = $"{server.Address}/5.png";

        Assert.Equal((false, 1), RunOnDay(data.Path, url, 0));
        Assert.Equal((true, 1), RunOnDay(data.Path, url, 6.9));
        // One request for both days shows that the second picture came from disk.
        Assert.Equal(1, server.Requests);

        // Expiry is judged when the cache is saved.
        Assert.Equal((true, 0), RunOnDay(data.Path, url, 7.1));
        // The run before deleted the file, so the picture is downloaded again and saved anew.
        // Showing it on day 6.9 had not extended its week.
        Assert.Equal((false, 1), RunOnDay(data.Path, url, 7.2));
        Assert.Equal(2, server.Requests);

        static (bool ShownAtOnce, int Files) RunOnDay(string dataPath, string url, double day) =>
            FreshImage.Run(() =>
            {
                bool atOnce;
                // The game must be closed before the files are counted, so that the save on
                // quitting is included.
                using (Harness game = Start(dataPath, day))
                {
                    CommonImageLoader loader = Show(url);
                    // No frame has run since the loader was asked, so a width here can only come
                    // from the disk.
                    atOnce = WidthOf(loader) == 5;
                    game.Until(() => WidthOf(loader) == 5);

                    // Saved once here and again on quitting, which must not bring an expired image back.
                    MainController.OnPause(true);
                }
                return (
                    atOnce,
                    Directory.GetFiles(dataPath, CryptoUtils.Sha1(url), SearchOption.AllDirectories).Length
                );
            });
    }

    [IsolatedFact]
    public void Loaders_share_a_download_and_a_bad_answer_is_asked_for_again_unless_it_is_a_gif()
    {
        using var server = new PictureServer();
        using Harness game = Start();
        List<string> heard = [];
        Show($"{server.Address}/gif").Load($"{server.Address}/gif", null, (_, status) => heard.Add($"{status}"));
        CommonImageLoader first = Show($"{server.Address}/junk/3.png");
        // This loader shares the download at first, then turns to another address before it is
        // done, and must end with the picture of the later address, 4 wide.
        CommonImageLoader moved = Show(first.Url);
        game.Frames();

        CommonImageLoader second = Show(first.Url);
        Show("").Load(first.Url, image => heard.Add($"{image.Texture!.Width}"), (_, status) => heard.Add($"{status}"));
        moved.Load($"{server.Address}/down/4.png");
        game.Seconds(0.4);
        // One request each for the GIF, the junk and the down address; the retries have not been
        // sent yet.
        Assert.Equal((3, 0), (server.Requests, WidthOf(first)));

        game.Seconds(2);
        // The GIF is asked for once and the two bad addresses twice each, which makes 5, however
        // many loaders wait for the same one.
        Assert.Equal((5, 3, 3, 4), (server.Requests, WidthOf(first), WidthOf(second), WidthOf(moved)));
        // The listener on the junk address hears of the failed first try and then gets the picture
        // from the second.
        Assert.Equal(["FormatNotSupported", "Error", "3"], heard);
    }

    [IsolatedFact]
    public void The_file_loader_tries_a_failed_address_again_and_keeps_pictures_and_videos_for_a_week()
    {
        using var server = new PictureServer();
        using var data = new ScratchFolder();
        string[] urls = [$"{server.Address}/junk/2.png", $"{server.Address}/down/2.mp4"];
        string dataPath = data.Path;

        FreshImage.Run(() =>
        {
            using Harness game = Start(dataPath);
            List<object?> announced = [];
            EventManager.Instance.AddEventListener(Constant.Event.ImageLoaded, args => announced.Add(args[0]));
            for (int attempt = 0; attempt < 2; attempt++)
            {
                // Each address is asked for twice in a row but costs one request per attempt. Both
                // fail on the first attempt and succeed on the second, hence 4 requests and one
                // announcement for each address.
                Assert.All([.. urls, .. urls], (string url) => Assert.Null(ImageLoader.Instance.GetImageOrLoad(url)));
                game.Frames(5);
            }
            Assert.Equal(urls, announced);
        });
        Assert.Equal(4, server.Requests);
        Assert.Equal([true, true], AtHandOnDay(dataPath, urls, 6.9));
        Assert.Equal([false, false], AtHandOnDay(dataPath, urls, 7.1));
        Assert.Empty(Directory.GetFiles(dataPath, "*.mp4", SearchOption.AllDirectories));

        static bool[] AtHandOnDay(string dataPath, string[] urls, double day) =>
            FreshImage.Run(() =>
            {
                using Harness game = Start(dataPath, day);
                return Array.ConvertAll(urls, url => ImageLoader.Instance.GetImageAutoLoad(url, false) is not null);
            });
    }

    private static Harness Start(string? dataPath = null, double day = 0)
    {
        // The day is added to the stepped clock's starting time, so runs over the same folder
        // differ by exactly the days given.
        var game = new Harness(dataPath, new SteppedClock().UtcNow.AddDays(day));
        game.Frames(2);
        return game;
    }

    private static CommonImageLoader Show(string url)
    {
        var loader = new CommonImageLoader { Image = new TextureImage() };
        new SceneObject("Picture", new CanvasRect()).With(loader.Image, loader).Spawn();
        loader.Load(url);
        return loader;
    }

    /// <summary>
    /// Zero means that no picture has arrived, as the server's pictures here are at least 2 wide
    /// or, in the first test, 1.
    /// </summary>
    private static int WidthOf(CommonImageLoader loader) => loader.Image.Texture?.Width ?? 0;
}
