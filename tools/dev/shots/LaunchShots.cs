/*
 * Takes the launch page waiting, loading and failed, and small forms laid over it. The first three
 * shots steer the launch itself, while Over waits for the proxies, pushes the launch page back and
 * opens a form on top. ServiceShots uses Over for its dialogs too.
 */
using DIRida;
using Keep.Framework;

namespace Keep.Dev;

/// <summary>The launch page in its three states, and the small forms that lie over any screen.</summary>
public sealed class LaunchShots : IShotSource
{
    public IEnumerable<Shot> Shots =>
        [
            new("form-10003", game => game.Reach("BtnPlay")),
            new(
                "form-10003-bar",
                game =>
                {
                    game.Click("BtnPlay");
                    game.Seconds(2.5);
                }
            ),
            new(
                "form-10003-failure",
                game =>
                {
                    // The table must go before the load needs it: its absence is what brings up
                    // the page with the quit button.
                    game.World.Assets.Remove(
                        AssetNames.ResourcePath(AssetUtility.GetDataTableAsset("Card", fromBytes: true))
                    );
                    game.Reach("BtnQuit");
                    // The failure is provoked, so the errors that it raised are taken here.
                    game.TakeErrors();
                }
            ),
            Over("form-10004", () => MessageManager.Instance.Toast("Not enough energy. It refills with time!"), 1),
            Over("form-10008", () => TransitionUI.Show(null), 0.33),
            Over("form-10024", () => GameEntry.UI.OpenUIForm(UIFormType.LoadingUI), 1),
        ];

    // The launch page is moved to the back, to serve as the screen underneath.
    internal static Shot Over(string name, Action open, double seconds) =>
        new(
            name,
            game =>
            {
                game.Reach("BtnPlay");
                // The opening action may read the proxies, as the store's in ServiceShots does, so
                // it runs only after this.
                game.Until(() => ProxyManager.hasInited);
                game.Frames();
                GameEntry.UI.GetUIForm(UIFormType.LaunchUI)!.Require<Canvas>().SortingOrder = 1;
                open();
                // Counted from the opening, this picks the moment of the form's animation: 0.33
                // catches the transition midway, 1 shows a form at rest.
                game.Seconds(seconds);
            }
        );
}
