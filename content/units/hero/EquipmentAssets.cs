using DIRida;

namespace Keep.Content;

/// <summary>The models of what Rida wears, and the database that lists them.</summary>
internal sealed class EquipmentAssets : IContentSource
{
    private const string DefaultBowPath = "Equipment/DefaultBow";

    /// <summary>Seen from above, her head hides a weapon of its true size.</summary>
    private const float WeaponScale = 1.45f;

    public void Register(Catalog catalog)
    {
        catalog.Resource(DefaultBowPath, () => Bow(BowModel.Build(), Shots.Arrow));
        catalog.Database(() => new Equipment_DB { defaultWeapon = Templates.Get<Weapon>(DefaultBowPath) });
    }

    /// <summary>Makes a weapon of a model with a child "Muzzle".</summary>
    private static SceneObject Bow(SceneObject model, ShootObject shot) =>
        new SceneObject("Weapon")
            .With(model.Placed(default, scale: WeaponScale))
            .With(
                new Weapon
                {
                    AnimType = AnimType.FollowPos,
                    FollowPos = $"Rida/{RidaModel.WeaponBone}",
                    shootPoint = model.Transform.Find("Muzzle")!,
                    ShootObject = shot,
                    clipIdle = RidaClips.Idle,
                    clipMove = RidaClips.Move,
                    clipAttack = RidaClips.Attack,
                    animationAttackDelay = RidaClips.AttackDelay,
                    clipHit = RidaClips.Hit,
                    clipDestroyed = RidaClips.Destroyed,
                }
            );
}
