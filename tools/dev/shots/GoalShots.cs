/*
 * Takes the screens of goals and progress for a player who already has cards, coins and task
 * counts. Every shot is built by Played, which waits for the proxies, runs Prepare, plays to the
 * map at level 8 and only then does the shot's own steps. After is the short form for shots that
 * need no more than a row of clicks. The state is written straight into the proxies instead of
 * being earned in play.
 */
using DIRida;

namespace Keep.Dev;

/// <summary>The cards, the wheel, the tasks, the rating prompt and the console, for a player some days into the game.</summary>
public sealed class GoalShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
        [
            After("form-10010", "Tabs/Cards"),
            After("form-10012", "Tabs/Cards", "CardUICard2"),
            After("form-10012-ad", "Tabs/Cards", "CardUICard3"),
            After("form-10012-top", "Tabs/Cards", "CardUICard1"),
            After("form-10012-locked", "Tabs/Cards", "CardUICard4"),
            After("form-10023", "LuckySpin"),
            Played(
                "form-10023-won",
                game =>
                {
                    // The counter is raised before the wheel opens, so that the wheel opens with
                    // it already counted.
                    ProxyManager.UserProxy.AddCounter(Constant.Setting.SpinFreeCount);
                    game.Click("LuckySpin");
                    game.Click("PlaySpinBtn");
                    // Waits until exactly one chosen mark exists, however long the spin takes; the
                    // 0.6 seconds then run from the result and not from the click.
                    game.Until(() => Harness.FindAll("wheel_chosen") is [_]);
                    game.Seconds(0.6);
                }
            ),
            After("form-10028", "Tasks", "Claim", "Claim"),
            After("form-10028-weekly", "Tasks", "Weekly"),
            After("form-10028-missions", "Tasks", "Missions"),
            After("form-10002", "Settings", "rate", "Star4"),
            After("form-10998", "SettingGM"),
            Played(
                "form-10015-card",
                game =>
                {
                    // The guide is started by hand on the map and given a second before the clicks
                    // that it accompanies.
                    GuideManager.ExecuteGuide(3);
                    game.Seconds(1);
                    Press(game, "Tabs/Cards", "CardUICard2");
                }
            ),
        ];

    private static Shot After(string name, params string[] clicks) => Played(name, game => Press(game, clicks));

    /// <summary>
    /// Waits 3 seconds after each click, so a path that only appears once the previous click has
    /// opened its page can be found, and the last page has settled for the picture.
    /// </summary>
    private static void Press(Harness game, params string[] clicks)
    {
        foreach (string path in clicks)
        {
            game.Click(path);
            game.Seconds(3);
        }
    }

    private static Shot Played(string name, Action<Harness> play) =>
        new(
            name,
            game =>
            {
                // Prepare reads both proxies, so it must come after this wait; it comes before the
                // map so that the map's screens are built from the prepared state.
                game.Until(() => ProxyManager.hasInited);
                Prepare();
                game.PlayToMap(level: 8);
                play(game);
            }
        );

    private static void Prepare()
    {
        Preferences.Current.SetInt(Constant.Setting.DebugEnter, 1);
        (UserProxy user, TaskProxy tasks) = (ProxyManager.UserProxy, ProxyManager.TaskProxy);
        user.SetItemCount((int)ItemType.coin, 420);
        (int Id, int Level, int Copies)[] cards = [(1, 5, 2), (2, 1, 3), (3, 2, 4), (5, 3, 2), (6, 4, 7), (8, 1, 1)];
        // Adds to the model's list without looking for an Id that is there already, so keep each
        // Id once in the array. Ids 4 and 7 are left out: the player does not own every card.
        user.Model.Cards.AddRange(
            cards.Select(card => new CardData
            {
                Id = card.Id,
                Level = card.Level,
                Count = card.Copies,
            })
        );
        tasks.OpenBox(4);
        // Seven passes, to agree with a player who stands at level 8.
        for (int i = 0; i < 7; i++)
            tasks.PassLevel();
        // The proxy is told of one kill per call, hence the loop to reach 90.
        for (int i = 0; i < 90; i++)
            tasks.KillEnemy();
    }
}
