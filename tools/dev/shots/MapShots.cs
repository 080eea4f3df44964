/*
 * Takes the map at levels from 3 to 40 and the dialogs over it. All shots go through OnMap, which
 * plays to the map, runs the shot's optional action and waits a second.
 */
using DIRida;

namespace Keep.Dev;

/// <summary>The map in each of its regions, its tab bar, and the dialogs that lie over it.</summary>
public sealed class MapShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
        [
            OnMap("form-10007", 3),
            .. ((int[])[9, 16, 24, 32, 40]).Select(level => OnMap($"form-10007-level-{level}", level)),
            OnMap("form-10009", 7, game => game.Click("Tabs/Locked")),
            OnMap(
                "form-10001",
                3,
                game =>
                {
                    game.Click("Settings");
                    game.Click("vibration");
                }
            ),
            OnMap("form-10200", 3, _ => GameEntry.UI.OpenUIForm(UIFormType.CheckNetwork)),
        ];

    private static Shot OnMap(string name, int level, Action<Harness>? act = null) =>
        new(
            name,
            game =>
            {
                // The highest level pictured is 40, so a shot of a later one needs this limit
                // raised too.
                game.PlayToMap(level, maxLevel: 40);
                act?.Invoke(game);
                game.Seconds(1);
            }
        );
}
