namespace DIRida.Tests;

public sealed class ProgressTests : ProfileWorld
{
    private const int LastLevel = 40;

    [IsolatedFact]
    public void The_last_level_is_won_for_the_first_time_once_by_a_document_saved_before_it_could_say_so()
    {
        GameEntry.Setting.SetString(nameof(UserProxy), """{"m_level":39,"Items":{"2":100}}""");
        var user = new UserProxy(nameof(UserProxy));
        Assert.Equal(
            [(true, 40), (true, 40), (false, 40), (false, 40)],
            ((int[])[39, LastLevel, LastLevel, 39]).Select(level =>
            {
                user.PlayingLevel = level;
                return (user.WinPlayingLevel(), user.Level);
            })
        );

        // The document carries it on; a level that is unlocked again has not been won since.
        GameEntry.Setting.SetString(nameof(UserProxy), user.GetModelJson());
        var copy = new UserProxy(nameof(UserProxy)) { PlayingLevel = LastLevel };
        Assert.False(copy.PlaysFirstClear);
        copy.SetLevel(39);
        copy.SetLevel(LastLevel);
        Assert.True(copy.PlaysFirstClear);
    }
}
