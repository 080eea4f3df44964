/*
 * Turns two sheets into the tower database: shooting towers from one, and works such as mines from
 * the other. Read makes one tower for each prefabID and adds a level for each further row.
 * Database then links towers of the same name into a line of upgrades and completes their stats,
 * which needs all levels to be there already.
 */
using DIRida;

namespace Keep.Content;

/// <summary>The towers of the sandbox's two sheets.</summary>
internal static class SandboxTowers
{
    /// <summary>
    /// Must equal the prefabID of the Storm tower in its sheet, since the perk Storm Craft unlocks
    /// the tower by this number.
    /// </summary>
    public const int Storm = 140;

    private const float Refund = 0.6f;

    /// <summary>
    /// Zip pairs each tower with the next of its name in sheet order, so the last gets no upgrade.
    /// The sum paid runs through all levels of the family: costs of 100, 60 and 80 give refunds of
    /// 60, 96 and 144.
    /// </summary>
    public static Tower_DB Database()
    {
        List<UnitTower> towers = [.. Read("sandbox/towers.txt", Shooter), .. Read("sandbox/works.txt", Work)];
        foreach (var family in towers.GroupBy(tower => tower.unitName))
        {
            foreach ((UnitTower tower, UnitTower next) in family.Zip(family.Skip(1)))
                tower.upgradeTowerList = [next];

            float paid = 0;
            foreach (Stats level in family.SelectMany(tower => tower.statsList))
                Complete(level, paid += level.cost[0]);
        }
        return new Tower_DB { towerList = towers, objList = towers.ConvertAll(tower => tower.SceneObject) };
    }

    /// <summary>
    /// Lazy: towers are built as the result is walked, so walk it only once. A group's first row
    /// makes the tower, with its first level.
    /// </summary>
    private static IEnumerable<UnitTower> Read(string sheet, Func<Sheet.Row, UnitTower> build)
    {
        foreach (var levels in Sheet.Read(sheet).Rows.GroupBy(row => row.Get<int>("prefabID")))
        {
            UnitTower tower = build(levels.First());
            tower.effectSold = Visuals.BuildingDust;

            // A friendly ability lands as an attack does.
            tower.canBeAttacked = true;
            foreach (Sheet.Row row in levels.Skip(1))
            {
                // The new level goes into the list first, and the row then fills in that last
                // entry and the tower itself.
                tower.statsList.Add(TowerAssets.BaseStats(row));
                row.Fill(tower.statsList[^1], tower);
            }
            yield return tower;
        }
    }

    private static UnitTower Shooter(Sheet.Row row)
    {
        TowerModel family = Templates.Named<TowerModel>(typeof(TowerModels), row.Get<string>("unitName"));
        return TowerAssets.Tower(row, family.Build(row.Get<int>("@model"))).Require<UnitTower>();
    }

    /// <summary>
    /// Works do not turn to aim, so they lose the turret and shoot from the model itself. The sound
    /// is chosen last, as it depends on isMine, which the row has settled by then.
    /// </summary>
    private static UnitTower Work(Sheet.Row row)
    {
        SceneObject model = Templates.Named<SceneObject>(typeof(WorkModels), row.Get<string>("unitName"));
        UnitTower tower = TowerAssets.Tower(row, model).Require<UnitTower>();
        (tower.isTurret, tower.turretPivot, tower.shootPoint) = (false, null, [model.Transform]);
        tower.shootEffObj_AOE = Visuals.Tremor;
        tower.shootEffObj_Resource = Visuals.Minted;
        tower.shootEffObj_Mine = Visuals.GreatExplosion;
        tower.soundDestroyed = tower.isMine ? Clips.Get(SoundId.Explosion, nameof(SoundId.Explosion)) : null;
        return tower;
    }

    /// <summary>A row has one damage, for whichever way its tower strikes.</summary>
    private static void Complete(Stats level, float paid)
    {
        // Copies the row's damage over the area and mine fields, minimum and maximum alike, so
        // these never vary. The shot's own damageMax is left as it was read.
        level.damageMin_AOE = level.damageMax_AOE = level.damageMin_Mine = level.damageMax_Mine = level.damageMin;
        level.sellValue = [MathF.Round(paid * Refund), 0];
    }
}
