namespace DIRida;

/// <summary>What flying rewards need of the tab bar's form.</summary>
public interface ITabIcons
{
    const int ShopTab = 0;
    const int EquipmentTab = 1;

    Transform TabIcon(int tab);
}
