namespace DIRida.Tests;

public sealed class ProgressTests : ProfileWorld
{
    private static int LastLevel => GameEntry.Config.GetInt(Constant.Config.MaxLevel);

    [IsolatedFact]
    public void The_last_level_is_won_for_the_first_time_once_by_a_document_saved_before_it_could_say_so()
    {
        // Saved below the last level, or at it: neither document has the mark, so neither has won it.
        Assert.Equal(
            [(true, LastLevel), (true, LastLevel), (false, LastLevel), (false, LastLevel)],
            Wins(Saved(LastLevel - 1), LastLevel - 1, LastLevel, LastLevel, LastLevel - 1)
        );
        UserProxy user = Saved(LastLevel);
        Assert.Equal([(true, LastLevel), (false, LastLevel)], Wins(user, LastLevel, LastLevel));

        // The document carries it on; a level that is unlocked again has not been won since.
        GameEntry.Setting.SetString(nameof(UserProxy), user.GetModelJson());
        var copy = new UserProxy(nameof(UserProxy)) { PlayingLevel = LastLevel };
        Assert.False(copy.PlaysFirstClear);
        copy.SetLevel(LastLevel - 1);
        copy.SetLevel(LastLevel);
        Assert.True(copy.PlaysFirstClear);
    }

    private static UserProxy Saved(int level)
    {
        GameEntry.Setting.SetString(nameof(UserProxy), $$$"""{"m_level":{{{level}}},"Items":{"2":100}}""");
        return new UserProxy(nameof(UserProxy));
    }

    /// <summary>Wins each level in turn: whether it was a first win, and the level unlocked after it.</summary>
    private static List<(bool, int)> Wins(UserProxy user, params int[] levels) =>
        [
            .. levels.Select(level =>
            {
                user.PlayingLevel = level;
                return (user.WinPlayingLevel(), user.Level);
            }),
        ];
}
