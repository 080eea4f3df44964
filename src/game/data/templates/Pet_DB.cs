namespace DIRida;

/// <summary>The pets' templates, each at the index of its id. A place that no pet has for its id is empty.</summary>
public sealed class Pet_DB : DBBase<Pet_DB>
{
    public List<UnitPet?> _items = [];

    public UnitPet? GetItem(int id) => _items.ElementAtOrDefault(id);
}
