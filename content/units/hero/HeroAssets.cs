/*
 * Builds Rida's template from three parts (body, chest point and hit stars) and lists it in the
 * hero database. Her numbers come in two layers: BaseStats copies the actor table, then the row of
 * hero.txt overwrites whatever it names. The database loads her by her path, so that path has to
 * be registered too.
 */
using DIRida;

namespace Keep.Content;

/// <summary>Rida as a unit of the battle, and the database that lists her.</summary>
internal sealed class HeroAssets : IContentSource
{
    private const string RidaPath = "Heroes/Rida";
    /// <summary>
    /// Picks both the row of the actor table and the row of hero.txt, so the two must use the same
    /// id.
    /// </summary>
    private const int RidaActorId = 101;
    private const float Height = 1.6f;

    public void Register(Catalog catalog)
    {
        catalog.Resource(RidaPath, Rida);
        catalog.Database(() => new Hero_DB { _items = [Templates.Get<UnitHero>(RidaPath)] });
    }

    private static SceneObject Rida()
    {
        SceneObject body = RidaModel.Build().With(new HeroAnimationEventBehaviour());
        SceneObject chest = new SceneObject("Chest").Placed(Vector3.Up * 0.7f);
        SceneObject stars = HitStars().Placed(Vector3.Up * 1.1f);
        var hero = new UnitHero
        {
            unitName = "Rida",
            HpAssetId = (int)UIFormType.HeroHp,
            statsList = [BaseStats(TableRows.Of<DRActor>()[RidaActorId])],
            targetMode = Unit._TargetMode.NearestToSelf,
            targetPoint = chest.Transform,

            // The weapon puts its own muzzle in this place.
            shootPoint = [chest.Transform],
            turretPivot = body.Transform,
            aimInXAxis = false,
            snapAiming = false,
            animatorT = body.Transform,
            skinParent = body.Transform,
            bareheadedSkin = RidaModel.Bareheaded,
            helmetedSkin = RidaModel.Helmeted,
            playerRenderer = body.Require<RigView>(),
            playerHitEffect = stars.Require<Particles>(),
        };
        // The hero comes first here, so she wins a column whose name the stats have too; for
        // creeps and pets it is the other way round. This has to run before the collider is made,
        // which takes its radius from the filled unitRadius.
        Sheet.Read("units/hero/hero.txt").RowWith("@actor", RidaActorId).Fill(hero, hero.statsList[0]);

        // Solid, because the slots and the creeps that she touches are triggers.
        var collider = new CapsuleCollider
        {
            Radius = hero.unitRadius,
            Height = Height,
            Center = Vector3.Up * Height / 2,
        };
        // The creeps' colliders sense this layer, so on another one they would no longer notice
        // her.
        return new SceneObject("Hero") { Layer = Constant.Layer.PlayerId }
            .With(hero, collider)
            .With(body, chest, stars);
    }

    /// <summary>
    /// Least and greatest damage are the same, so her hits do not vary unless hero.txt sets them
    /// apart.
    /// </summary>
    private static Stats BaseStats(DRActor actor) =>
        new()
        {
            hp = actor.Hp,
            speed = actor.Speed,
            damageMin = actor.Damage,
            damageMax = actor.Damage,
            cooldown = actor.CD,
            attackRange = actor.AttackRange,
        };

    /// <summary>
    /// The with expression changes a copy, so the shared Stars preset keeps its own values. Nothing
    /// plays on enable: the burst waits until the hero's hit effect is played.
    /// </summary>
    private static SceneObject HitStars() =>
        (
            Sparks.Stars with
            {
                Burst = 9,
                Size = (0.25f, 0.42f),
                Colors = [Paints.Red.Light, Paints.Gold.Light],
            }
        ).InWorld("HitStars", playsOnEnable: false);
}
