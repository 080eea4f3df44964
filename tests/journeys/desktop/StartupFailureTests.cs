/*
 * Tests what a player is told when the game can not start: a page with the reason, and a line in a
 * file. The page is built in a bare world and driven by posted input, with a frame run before each
 * check of whether quitting was requested. The file test calls Record directly and looks at the
 * path that it returns.
 */
using Keep.Desktop;

namespace Keep.Journeys;

public sealed class StartupFailureTests
{
    private const string Refusal = "Rida's Keep is already running with the data folder /somewhere.";

    [IsolatedTheory]
    [InlineData("button")]
    [InlineData("Escape")]
    [InlineData("Enter")]
    public void The_page_says_why_the_game_can_not_start_until_its_button_or_a_key_closes_it(string close) =>
        FreshImage.Run(() =>
        {
            using var world = new World(new WorldSetup());
            Canvas page = StartupFailure.Build(Refusal);
            world.Frame();
            Label[] labels = [.. page.SceneObject.GetAllBelow<Label>()];
            Assert.Equal([Launcher.Title, Refusal, StartupFailure.CloseText], labels.Select(label => label.Text));
            Assert.All(labels, label => Assert.True(label.PreferredWidth > 0));

            // A click in the middle, off the button, must not quit. This also shows that the later
            // request to quit comes from the chosen way of closing.
            world.Input.Post(InputEvent.PointerDown(Screen.Current.Size / 2));
            world.Input.Post(InputEvent.PointerUp(Screen.Current.Size / 2));
            world.Frame();
            Assert.False(world.App.QuitRequested);

            if (close == "button")
            {
                Vector2 button = ((CanvasRect)page.SceneObject.GetBelow<Button>()!.Transform).ScreenCenter;
                world.Input.Post(InputEvent.PointerDown(button));
                world.Input.Post(InputEvent.PointerUp(button));
            }
            else
                world.Input.Post(InputEvent.KeyDown(Enum.Parse<Key>(close)));
            world.Frame();
            Assert.True(world.App.QuitRequested);
        });

    [IsolatedFact]
    public void The_reason_is_added_to_a_file_in_the_data_folder_or_else_in_the_temporary_folder()
    {
        using var folder = new ScratchFolder();
        string data = Path.Combine(folder.Path, "data");

        string? first = StartupFailure.Record("First.", data);
        string? second = StartupFailure.Record("Second.", data);
        // A file stands where a parent folder is needed, so the data folder can not be made and
        // Record has to turn to the temporary folder.
        string blocked = Path.Combine(folder.Path, "a file");
        File.WriteAllText(blocked, "");
        string? aside = StartupFailure.Record(Refusal, Path.Combine(blocked, "data"));

        Assert.Equal(Path.Combine(data, StartupFailure.FileName), first);
        Assert.Equal(first, second);
        // Only the last word of each line is compared, since other text precedes the reason. That
        // is why these two reasons are single words.
        Assert.Equal(["First.", "Second."], File.ReadAllLines(first!).Select(line => line.Split(' ')[^1]));
        // GetDirectoryName drops the closing separator that GetTempPath keeps, so it is put back
        // before comparing.
        Assert.Equal(Path.GetFullPath(Path.GetTempPath()), Path.GetDirectoryName(aside) + Path.DirectorySeparatorChar);
        Assert.EndsWith(Refusal, File.ReadAllLines(aside!)[^1]);
        // This file lies outside the scratch folder, whose disposal would not remove it.
        File.Delete(aside!);
    }
}
