/*
 * Turns the rows of towers.txt into tower templates and gathers them in the database that Register
 * offers to the catalog. Database groups the rows by unitName, finds the model for each group and
 * has Tower make a template from each row. A row's place within its group is its level, so the
 * order of rows in the sheet decides which tower upgrades to which.
 */
using DIRida;

namespace Keep.Content;

/// <summary>The towers of towers.txt: a template for each level of each family, which leads on to the next.</summary>
internal sealed class TowerAssets : IContentSource
{
    /// <summary>
    /// Goes into both the build duration and the rising motion; with two separate numbers the tower
    /// could be ready before it had fully risen.
    /// </summary>
    private const float RiseSeconds = 0.55f;

    public void Register(Catalog catalog) => catalog.Resource(Tower_DB.AssetPath, Database);

    private static Tower_DB Database()
    {
        var database = new Tower_DB();
        foreach (var family in Sheet.Read("units/towers/towers.txt").Rows.GroupBy(row => row.Get<string>("unitName")))
        {
            TowerModel model = Templates.Named<TowerModel>(typeof(TowerModels), family.Key);
            UnitTower[] levels =
            [
                .. family.Select(
                    (row, index) =>
                        Templates
                            .Shared($"Towers/{family.Key} {index + 1}", () => Tower(row, model.Build(index + 1)))
                            .Require<UnitTower>()
                ),
            ];
            // Pairs each level with the one after it: three levels give (1, 2) and (2, 3), and the
            // last is given no upgrade here.
            foreach ((UnitTower tower, UnitTower next) in levels.Zip(levels.Skip(1)))
                tower.upgradeTowerList = [next];
            database.towerList.AddRange(levels);
        }
        database.objList = [.. database.towerList.Select(tower => tower.SceneObject)];
        return database;
    }

    /// <summary>The stats of a row, before its columns are filled in.</summary>
    internal static Stats BaseStats(Sheet.Row row)
    {
        var stats = new Stats
        {
            cost = [row.Get<float>("@cost"), 0],
            buildDuration = RiseSeconds,
            critMultiplier = 2,
        };
        stats.damageMin = stats.damageMax = row.Get<float>("@damage");
        return stats;
    }

    internal static SceneObject Tower(Sheet.Row row, SceneObject model)
    {
        Stats stats = BaseStats(row);
        var tower = new UnitTower
        {
            statsList = [stats],
            canBeAttacked = false,
            canBeTargeted = false,
            shootObject = row.Has("@shot") ? Shots.Named(row.Get<string>("@shot")) : null,
            shootPoint = [model.Transform.Find("Turret/Muzzle") ?? model.Transform],
            turretPivot = model.Transform.Find("Turret"),
            aimInXAxis = false,
            snapAiming = false,
            animatorT = model.With(new Animator(UnitAnimation.Graph)).Transform,
            clipAttack = new Clip("Attack", 0.22f).Stretch(
                Clip.Self,
                (0, 1),
                (0.25f, 0.9f, Ease.OutQuad),
                (0.65f, 1.03f),
                (1, 1)
            ),
            effectBuilding = Visuals.BuildingDust,
            effectBuilt = Visuals.TowerReady,
            effectDestroyed = Visuals.TowerOutgrown,
            soundBuilt = SoundId.TowerBuilt,
        };
        // Comes after the defaults above so that the row's columns win over them, and before the
        // icon, whose name is made from the tower's unitName.
        row.Fill(stats, tower);
        tower.icon = Sprites.Get($"tower_{tower.unitName.ToLowerInvariant()}");

        // Not a construct clip: that starts two frames late, which would show the whole tower first.
        SceneObject rising = new SceneObject("Rising").With(Motions.Rise(RiseSeconds)).With(model);
        // Three objects are nested: the tower on the outer one, the rise on the middle one and the
        // Animator on the model inside, which keeps the rise and the attack clip on separate
        // transforms.
        return new SceneObject(model.Name) { Layer = Orlo.GetLayerTower() }
            .With(tower)
            .With(rising);
    }
}
