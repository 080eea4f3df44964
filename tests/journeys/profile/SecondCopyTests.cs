/*
 * Starts a second game on a folder in use and expects a StartupException before anything is
 * touched. The first game's saved profile and log are compared before and after, and it must then
 * still be able to save.
 */
using DIRida;
using Keep.Host;

namespace Keep.Journeys;

public sealed class SecondCopyTests : ProfileJourney
{
    [IsolatedFact]
    public void A_second_copy_on_the_same_folder_is_refused_in_one_line_and_touches_nothing_of_the_first()
    {
        using Harness game = Start(DataPath, Noon);
        User.AddLevel();
        game.Seconds(3);
        string log = Path.Combine(DataPath, "game", "current.log");
        string[] before = [OnDisk(DataPath, "UserProxy"), File.ReadAllText(log)];

        var refusal = Assert.Throws<StartupException>(() => new GameRun(new RunOptions(DataPath)));

        Assert.Equal($"Rida's Keep is already running with the data folder {DataPath}.", refusal.Message);
        Assert.Equal(before, (string[])[OnDisk(DataPath, "UserProxy"), File.ReadAllText(log)]);
        // A second copy that got as far as opening its log would have left this file.
        Assert.False(File.Exists(Path.Combine(DataPath, "game", "previous.log")));
        User.AddLevel();
        game.Seconds(3);
        Assert.Equal(3, Json.Read<UserModel>(OnDisk(DataPath, "UserProxy"))!.Level);
    }
}
