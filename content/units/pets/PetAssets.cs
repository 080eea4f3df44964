using DIRida;

namespace Keep.Content;

/// <summary>The database of the pets, each at the index of its id.</summary>
internal sealed class PetAssets : IContentSource
{
    public void Register(Catalog catalog) => catalog.Database(() => new Pet_DB());
}
