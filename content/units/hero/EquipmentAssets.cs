/*
 * Builds the weapons, helmets and armours as templates and lists them in the equipment database.
 * Held, OnHead and OnBody each take a finished model and add the component that says how the piece
 * follows the body. A weapon also carries its shot, its muzzle and the clips that Rida plays while
 * she holds it, so its model must have a direct child named "Muzzle".
 */
using DIRida;

namespace Keep.Content;

/// <summary>The models of what Rida wears, and the database that lists them in the order of their ids.</summary>
internal sealed class EquipmentAssets : IContentSource
{
    /// <summary>
    /// The default bow has a path of its own, because the database loads it from there and keeps it
    /// apart from the listed weapons.
    /// </summary>
    private const string DefaultBowPath = "Equipment/DefaultBow";

    /// <summary>Seen from above, her head hides a weapon of its true size.</summary>
    private const float WeaponScale = 1.45f;

    public void Register(Catalog catalog)
    {
        catalog.Resource(DefaultBowPath, () => Held(BowModel.Build(), Shots.Arrow, RidaClips.Attack).SceneObject);
        // Place in a list stands for the id, so add new pieces at the end: one put in the middle
        // would shift those behind it. Attack and Swing share the single AttackDelay that Held
        // sets, so another attack clip has to let go of its shot at that same moment.
        catalog.Database(() =>
            new Equipment_DB
            {
                defaultWeapon = Templates.Get<Weapon>(DefaultBowPath),
                Weapons =
                [
                    Held(WeaponModels.Longbow(), Shots.LongArrow, RidaClips.Attack),
                    Held(WeaponModels.Crossbow(), Shots.Quarrel, RidaClips.Attack),
                    Held(WeaponModels.Staff(), Shots.StaffFlame, RidaClips.Swing),
                    Held(WeaponModels.HeldBoomerang(), Shots.Boomerang, RidaClips.Swing),
                ],
                Helmets =
                [
                    OnHead(HelmetModels.RangersCap()),
                    OnHead(HelmetModels.KnightsHelm()),
                    OnHead(HelmetModels.HornedHelmet()),
                    OnHead(HelmetModels.StargazersHat()),
                ],
                Armors =
                [
                    OnBody(ArmourModels.Jerkin()),
                    OnBody(ArmourModels.Cuirass()),
                    OnBody(ArmourModels.Dragonscale()),
                    OnBody(ArmourModels.Robe()),
                ],
            }
        );
    }

    /// <summary>Makes a weapon of a model with a child "Muzzle".</summary>
    private static Weapon Held(SceneObject model, ShootObject shot, Clip attack) =>
        new SceneObject("Weapon")
            .With(model.Placed(default, scale: WeaponScale))
            .Add(
                new Weapon
                {
                    AnimType = AnimType.FollowPos,
                    FollowPos = $"Rida/{RidaModel.WeaponBone}",
                    shootPoint = model.Transform.Find("Muzzle")!,
                    ShootObject = shot,
                    clipIdle = RidaClips.Idle,
                    clipMove = RidaClips.Move,
                    clipAttack = attack,
                    animationAttackDelay = RidaClips.AttackDelay,
                    clipHit = RidaClips.Hit,
                    clipDestroyed = RidaClips.Destroyed,
                }
            );

    /// <summary>
    /// The helmet follows one bone, found by its path. The bone's name comes from RidaModel, but
    /// "Rida/" is spelled out here and in Held, and must match the name of her body.
    /// </summary>
    private static Equipment OnHead(Shape helmet) =>
        RidaModel
            .Headwear(helmet)
            .Add(new Equipment { AnimType = AnimType.FollowPos, FollowPos = $"Rida/{RidaModel.HelmetBone}" });

    /// <summary>
    /// The component goes on the armour's own root and names no path, unlike weapon and helmet,
    /// which each follow a single bone.
    /// </summary>
    private static Equipment OnBody(SceneObject armour) => armour.Add(new Equipment { AnimType = AnimType.FollowBone });
}
