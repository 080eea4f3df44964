namespace DIRida;

/// <summary>The models of what the hero wears, each list in the order of its equipment ids.</summary>
public sealed class Equipment_DB : DBBase<Equipment_DB>
{
    public const int FirstWeaponId = 1;
    public const int FirstHelmetId = 1001;
    public const int FirstArmorId = 3001;

    /// <summary>Worn while the weapon slot is empty.</summary>
    public Weapon defaultWeapon = null!;
    public List<Weapon> Weapons = [];
    public List<Equipment> Helmets = [];
    public List<Equipment> Armors = [];

    public Weapon? GetWeapon(int id) => Weapons.ElementAtOrDefault(id - FirstWeaponId);

    /// <summary>Gloves, necklaces and shoes have no models.</summary>
    public Equipment? GetEquipment(int type, int id) =>
        (EquipmentType)type switch
        {
            EquipmentType.Weapon => GetWeapon(id),
            EquipmentType.Helmet => Helmets.ElementAtOrDefault(id - FirstHelmetId),
            EquipmentType.Armor => Armors.ElementAtOrDefault(id - FirstArmorId),
            _ => null,
        };
}
