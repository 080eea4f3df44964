/*
 * Plays ten rounds from the map into a battle and back in one game and checks that nothing piles
 * up. Each round ends with a footprint of forms, entities, scenes, nodes and listeners, taken once
 * the map has settled, and the ten must be the same text. Each battle also leaves a weak reference
 * to its GameControl, which must be dead after a collection, save for the last. Footprint leans on
 * IsSpare to leave pooled nodes out and on BattleListeners to count handlers.
 */
using System.Reflection;
using DIRida;
using Keep.Framework;

namespace Keep.Journeys;

public sealed class RoundTripTests
{
    [IsolatedFact]
    public void Going_from_the_map_into_a_battle_and_back_ten_times_leaves_nothing_behind()
    {
        using var game = new Harness();
        game.PlayToMap(level: 2);
        HashSet<string> footprints = [];
        List<WeakReference> levels = [];

        for (int round = 0; round < 10; round++)
        {
            game.Click("PlayBtn");
            levels.Add(FightUntilCreepsAreHit(game));
            // The second round also restarts the level in mid-battle, so that way of dropping a
            // level is covered too; the list ends with eleven references.
            if (round == 1)
            {
                GameControl.RestartLevel();
                game.Until(() => GameEntry.Procedure.CurrentProcedure is ProcedureChangeScene);
                levels.Add(FightUntilCreepsAreHit(game));
            }

            foreach (string button in (string[])["PauseBtn", "Home", "Leave"])
                game.Click(button);
            game.Until(() => GameEntry.Procedure.CurrentProcedure is ProcedureSelectLevelMap);
            game.WaitForMap();
            game.Seconds(0.5);
            footprints.Add(Footprint());
        }

        Assert.True(footprints.Count == 1, string.Join('\n', footprints));
        Assert.StartsWith("UIFloat MapUI TabbarUI; 0 entities, 0 queued, 3 shown, 2 scenes", footprints.Single());

        // The static fronts still point at the last level; nothing may hold on to an earlier one.
        System.GC.Collect();
        Assert.DoesNotContain(levels[..^1], level => level.IsAlive);
    }

    /// <summary>Stops in the thick of it, with creeps, shots, bars and effects about.</summary>
    private static WeakReference FightUntilCreepsAreHit(Harness game)
    {
        game.Until(() => UIMainForm.Instance.IfAlive()?.MyjoyStick.SceneObject.Active == true);
        game.Hold(Key.W, 0.1);
        game.Until(() => SpawnManager.GetActiveUnitList().Count > 0);
        Unit creep = SpawnManager.GetActiveUnitList()[0];
        HeroControl.instance.Hero.Transform.Position = creep.Transform.Position + Vector3.Back * 3;
        game.Until(() => creep.hp < creep.GetFullHP());
        // Weak, so the list itself keeps no level alive. The creep is held by a local of this
        // helper, which is gone by the time of the collection.
        return new WeakReference(GameControl.instance);
    }

    private static string Footprint() =>
        $"{string.Join(' ', GameEntry.UI.Forms.Cast<CGuiForm>().Select(form => form.UIType))}; "
        + $"{GameEntry.Entity.Entities.Count} entities, {GameEntry.UI.CacheUIInfo.Count} queued, "
        + $"{GameEntry.UI.ShowedUIInfo.Count} shown, {Scenes.Loaded.Count} scenes, "
        + $"{Scenes.FindAll<Transform>(includeInactive: true).Count(node => !IsSpare(node.SceneObject))} objects, "
        + $"{GameEntry.Event.HandlerCount} + {EventManager.Instance.ListenerCount} + {BattleListeners()} listeners";

    // These pools grow to the busiest moment so far, and have limits of their own.
    private static bool IsSpare(SceneObject candidate) =>
        candidate.GetAbove<EntityGroup>() is not null || candidate.Get<SoundSource>() is not null;

    /// <summary>
    /// Counts handlers by reflection over the private static fields of Orlo. A field that is null
    /// or holds no delegate adds 0; one with three handlers adds 3.
    /// </summary>
    private static int BattleListeners() =>
        typeof(Orlo)
            .GetFields(BindingFlags.Static | BindingFlags.NonPublic)
            .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
}
