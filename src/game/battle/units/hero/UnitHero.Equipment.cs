/*
 * Makes copies of the equipped models under skinParent and takes them off again. OnCreate puts the
 * first set on; RefreshEquipments swaps it for the profile's present choice. The weapon also
 * overwrites the unit's own muzzle, shot and clips, so these change along with it.
 */
namespace DIRida;

// The models of the items that the profile has equipped.
public sealed partial class UnitHero
{
    /// <summary>The skins of the body's rig without a helmet and with one, so that no hair shows through it.</summary>
    public string? bareheadedSkin;
    public string? helmetedSkin;

    [NotCopied]
    public Weapon? weapon;

    /// <summary>By equipment type; only the helmet and the armour have an entry.</summary>
    [NotCopied]
    public readonly Equipment?[] equipments = new Equipment?[5];

    public void RefreshEquipments()
    {
        // The old models must go first, because putting on new ones overwrites the references to
        // them. The clips come last, since InitWeapon sets them.
        ClearEquipments();
        PutOnEquipments();
        RefreshClips();
    }

    public void InitWeapon()
    {
        Equipment_DB models = Equipment_DB.Instance;
        Weapon? chosen = EquippedId((int)EquipmentType.Weapon) is { } id ? models.GetWeapon(id) : null;
        // An empty slot and an id without a model both end at the default weapon.
        weapon = Wear(chosen ?? models.defaultWeapon);

        shootPoint[0] = weapon.shootPoint;
        shootObject = weapon.ShootObject;
        clipIdle = weapon.clipIdle;
        clipHit = weapon.clipHit;
        clipDestroyed = weapon.clipDestroyed;
        clipAttack = weapon.clipAttack;
        animationAttackDelay = weapon.animationAttackDelay;
        clipMove = weapon.clipMove;
        clipSpawn = weapon.clipSpawn;
        clipDestination = weapon.clipDestination;
        clipConstruct = weapon.clipConstruct;
        clipDeconstruct = weapon.clipDeconstruct;
    }

    /// <summary>
    /// The number is both the profile's slot and the index in equipments. With nothing to wear the
    /// entry stays as it was, so clear it beforehand.
    /// </summary>
    public void InitEquipments(int i)
    {
        if (EquippedId(i) is { } id && Equipment_DB.Instance.GetEquipment(i, id) is { } template)
            equipments[i] = Wear(template);
    }

    public void ClearEquipments()
    {
        foreach (Equipment? model in equipments)
            CUtility.SceneObjects.Destroy(model);
        // The entries must become null: the choice of skin and the invincible outline both go by
        // them.
        Array.Clear(equipments);
        CUtility.SceneObjects.Destroy(weapon);
        weapon = null;
    }

    private static int? EquippedId(int slot) => ProxyManager.UserProxy.Model.Equipping[slot]?.Id;

    private void PutOnEquipments()
    {
        InitWeapon();
        InitEquipments((int)EquipmentType.Helmet);
        InitEquipments((int)EquipmentType.Armor);
        // Needs the helmet's entry, so it follows InitEquipments.
        skinParent.Get<Rig>()?.Skin = equipments[(int)EquipmentType.Helmet] is null ? bareheadedSkin : helmetedSkin;
        // Comes last so that the new models are among the meshes it tints.
        HeroSilhouette.Show(SceneObject);
    }

    private T Wear<T>(T template)
        where T : Equipment
    {
        // Every model starts under the rig; AttachTo then moves only the rigid ones to their point
        // on the hero.
        T model = CUtility.SceneObjects.Instantiate(template, skinParent)!;
        model.AttachTo(Transform);
        return model;
    }
}
