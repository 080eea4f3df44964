/*
 * Swaps the second level's file for a torn one in a running game and checks that entering it
 * reports the fault and returns to a map that takes touches.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class DamagedLevelTests
{
    [IsolatedFact]
    public void A_level_file_damaged_after_the_build_is_named_and_the_game_goes_back_to_the_map_and_takes_touches()
    {
        using var game = new Harness();
        const string Path = "Data/levels/02.txt";
        Assert.True(game.World.Assets.Remove(Path));
        // The third line stops after its comma, so the second number is empty, which the error
        // reports as '' at (3).
        game.World.Assets.Register(Path, () => new TextAsset("size 12 22\ntheme Meadow\nhero 3.5,"));
        game.EnterLevel(1);

        ProxyManager.UserProxy.SetLevel(2);
        GameControl.NextLevel();
        game.Until(() => GameEntry.Procedure.CurrentProcedure is ProcedureSelectLevelMap);
        game.Seconds(3);

        Assert.False(CanvasPointer.Current.IsSwallowed);
        Assert.Contains(game.TakeErrors(), error => error.Contains("levels/02.txt(3): '' is not a number"));
    }
}
