namespace DIRida;

/// <summary>The heroes' templates, by the asset id of their actor rows.</summary>
public sealed class Hero_DB : DBBase<Hero_DB>
{
    public List<UnitHero> _items = [];

    public UnitHero GetItem(int id) => _items[id];
}
