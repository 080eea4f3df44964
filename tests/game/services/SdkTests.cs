/*
 * Covers what the SDK shows and writes: translated labels, the root object with its toasts, and
 * log lines. Labels and toasts change as frames run, so the tests advance time before they look.
 * The device language is set before any label exists.
 */
using Keep.Content;

namespace DIRida.Tests;

public class SdkTests : ConnectedWorld
{
    [IsolatedTheory]
    [InlineData(Language.Indonesian, "Nanti")]
    [InlineData(Language.ChineseSimplified, "Later")]
    public void Texts_follow_the_devices_language(Language language, string expected)
    {
        Ports.Current = new Ports { Device = new DeviceFacts { Language = language } };
        var plain = new Label { Text = "rate_later" };
        var keyed = new Tarnwick.LocalizationText { KeyString = "rate_later" };
        new SceneObject("Plain", new CanvasRect()).With(plain, new Localization()).Spawn();
        new SceneObject("Keyed", new CanvasRect()).With(keyed).Spawn();
        Frames();

        Assert.Equal((expected, expected), (plain.Text, keyed.Text));
        // The plain lookup hands back the key itself, while the system lookup finds a text for it.
        Assert.Equal("cancel", TwSDK.Language.GetString("cancel"));
        Assert.NotEqual("cancel", TwSDK.Language.GetSystemString("cancel"));
    }

    [IsolatedFact]
    public void The_root_exists_once_outlives_its_scene_and_shows_toasts_for_their_time()
    {
        // Of two roots in one scene a single one may remain, and it must survive the unload.
        Scene launch = Scenes.Load("Launch", SdkContent.Root(), SdkContent.Root());
        Frames();
        Scenes.Unload(launch);
        Assert.Single(Scenes.FindAll<TwBehaviour>());

        TwSDK.ShowToastText("Thanks");
        // Still up after 2.9 seconds and gone 0.2 later, so a toast lasts between 2.9 and 3.1
        // seconds.
        Seconds(2.9);
        Assert.Equal("Thanks", TwSDK.GetSystemCanvas()!.SceneObject.GetBelow<Label>()!.Text);
        Seconds(0.2);
        Assert.Null(Scenes.Find<TwToast>());
    }

    [IsolatedFact]
    public void Every_line_of_the_log_is_written_whatever_its_level()
    {
        // Neither call below is an error, yet both lines are expected.
        TwLog.Initialize(TwLogLevel.ERROR);
        TwLog.Log("AD", "detail");
        TwLog.LogW("AD", "slow");
        Assert.Equal(
            ["01/02/2030 12:00:00 - [Tarnwick]/AD: detail", "01/02/2030 12:00:00 - [Tarnwick]/AD: slow"],
            Lines.Select(line => line.Message)
        );
    }
}
