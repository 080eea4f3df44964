/*
 * Checks the settings form and two messages of the map: the switches across a restart, the toast
 * for a page that no browser opens, and the dialog for a missing network. The link opener, the
 * clipboard and the network are replaced or switched through their static owners, so each test
 * decides how the outside world answers. The restart test runs two images one after the other on
 * the same data path.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class SettingsTests : ProfileJourney
{
    /// <summary>
    /// The names come in this fixed order whatever was clicked first, and the text is empty when
    /// nothing is muted.
    /// </summary>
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
            // One switch governs two sound groups, the effects and those of the interface.
            game.Click("sound");
            Assert.Equal("Sound UISound", Muted);
            game.Click("music");
            game.Click("vibration");
            game.Click("sound");
            Assert.Equal("Music", Muted);
            // The third click on this switch mutes the sound again, so all three switches are off
            // when the run ends and the next one has something to find.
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
            // A knob stands at 0 when off and at 58 when on. The music alone was switched back on,
            // so only the middle one has moved; the wait above lets it finish sliding.
            Assert.Equal([0, 58, 0], Harness.FindAll("knob").Select(knob => knob.AnchoredPosition.X));
        });
    }

    [IsolatedFact]
    public void A_page_that_no_browser_opens_is_told_of_until_it_is_read_with_its_file_on_the_clipboard()
    {
        using var game = new Harness();
        game.PlayToMap(level: 2);
        game.Click("Settings");
        bool opens = true;
        // The lambda reads the variable at each call, so setting it to false below changes the
        // answer without a new opener.
        App.Current.LinkOpener = _ => Task.FromResult(opens);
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
            string message = Unopened(file) + "\nIt is on your clipboard, ready to paste.";
            Assert.Equal([message], Toasts());
            Assert.Equal(file, game.Clipboard);

            // Long after a short toast has gone, and for as long as a slow reader takes over the path.
            double shown = 0.3 + SecondsUntilGone(game);
            // The 0.3 s already waited count as well. A message of 120 characters has to stay for
            // 6 to 12 seconds.
            Assert.InRange(shown, message.Length / 20.0, message.Length / 10.0);
        }

        // Where nothing takes the path, the message does not say that it was copied.
        App.Current.ClipboardWriter = null;
        game.Click("terms");
        game.Seconds(0.3);
        Assert.Equal([Unopened(Path.Combine(AppContext.BaseDirectory, "pages", "terms.html"))], Toasts());
        // This toast has to be gone before the next one is raised, or the time measured below
        // would include it.
        SecondsUntilGone(game);

        // Every other message keeps its two seconds, however long its reading would take.
        MessageManager.Instance.ToastLocalization("43");
        Assert.InRange(SecondsUntilGone(game), GlobalToast.Seconds - 0.1, GlobalToast.Seconds + 0.1);
    }

    /// <summary>The message of a page that no browser opened, without the line about the clipboard.</summary>
    internal static string Unopened(string file) => $"The page could not be opened. You will find it at:\n{file}";

    internal static string[] Toasts() => [.. Scenes.FindAll<GlobalToast>().Select(toast => toast.textLab.Text)];

    /// <summary>
    /// Measures from the call, not from when the toast appeared, so callers add whatever they
    /// waited before.
    /// </summary>
    internal static double SecondsUntilGone(Harness game)
    {
        double start = game.Clock.Elapsed;
        game.Until(() => Toasts().Length == 0, limit: 60);
        return game.Clock.Elapsed - start;
    }

    [IsolatedFact]
    public void The_network_dialog_spares_beginners_and_comes_back_until_there_is_a_network()
    {
        using var game = new Harness();
        game.PlayToMap(level: 2);
        Web.Current.IsReachable = false;
        // Level 1 counts as a beginner: the same check without a network stays silent here and
        // opens the dialog at level 2.
        User.SetLevel(1);
        Assert.False(ShowsAfter(CheckNetwalkDialog.CheckNetwork));
        User.SetLevel(2);
        Assert.True(ShowsAfter(CheckNetwalkDialog.CheckNetwork));
        // Retrying without a network must end with the dialog on screen again. Only once the
        // network is back does the same click get rid of it.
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
