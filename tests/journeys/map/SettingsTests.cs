using DIRida;

namespace Keep.Journeys;

public sealed class SettingsTests : ProfileJourney
{
    private static string Muted =>
        string.Join(' ', ((string[])["Sound", "UISound", "Music"]).Where(GameEntry.Sound.IsMuted));

    [IsolatedFact]
    public void The_switches_work_and_survive_a_restart()
    {
        string data = DataPath;
        FreshImage.Run(() =>
        {
            using var game = new Harness(data);
            game.PlayToMap(level: 2);
            game.Click("Settings");
            game.Click("sound");
            Assert.Equal("Sound UISound", Muted);
            game.Click("music");
            game.Click("vibration");
            game.Click("sound");
            Assert.Equal("Music", Muted);
            game.Click("sound");
        });
        FreshImage.Run(() =>
        {
            using var game = new Harness(data);
            game.WaitForMap();
            Assert.Equal("Sound UISound Music", Muted);
            game.Click("Settings");
            game.Click("music");
            game.Seconds(0.3);
            Assert.Equal("Sound UISound", Muted);
            Assert.Equal([0, 58, 0], Harness.FindAll("knob").Select(knob => knob.AnchoredPosition.X));
        });
    }

    [IsolatedFact]
    public void A_page_that_no_browser_opens_is_told_of_in_a_toast_with_its_file()
    {
        using var game = new Harness();
        game.PlayToMap(level: 2);
        game.Click("Settings");
        bool opens = true;
        App.Current.LinkOpener = _ => opens;
        game.Click("privacy");
        game.Seconds(0.3);
        Assert.Empty(Toasts());

        opens = false;
        foreach (
            (string button, string page) in new[]
            {
                ("privacy", "privacy.html"),
                ("terms", "terms.html"),
                ("contact", "contact.html"),
            }
        )
        {
            game.Click(button);
            game.Seconds(0.3);
            string file = Path.Combine(AppContext.BaseDirectory, "pages", page);
            Assert.True(File.Exists(file));
            Assert.Equal([$"The page could not be opened. You will find it at:\n{file}"], Toasts());
            game.Seconds(GlobalToast.Seconds);
        }

        static string[] Toasts() => [.. Scenes.FindAll<GlobalToast>().Select(toast => toast.textLab.Text)];
    }

    [IsolatedFact]
    public void The_network_dialog_spares_beginners_and_comes_back_until_there_is_a_network()
    {
        using var game = new Harness();
        game.PlayToMap(level: 2);
        Web.Current.IsReachable = false;
        User.SetLevel(1);
        Assert.False(ShowsAfter(CheckNetwalkDialog.CheckNetwork));
        User.SetLevel(2);
        Assert.True(ShowsAfter(CheckNetwalkDialog.CheckNetwork));
        Assert.True(ShowsAfter(() => game.Click("Retry")));
        Web.Current.IsReachable = true;
        Assert.False(ShowsAfter(() => game.Click("Retry")));

        bool ShowsAfter(Action action)
        {
            action();
            game.Seconds(0.3);
            return GameEntry.UI.HasUIForm(UIFormType.CheckNetwork);
        }
    }
}
