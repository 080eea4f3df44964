/*
 * Looks up the template behind each hero, visible piece of equipment and pet prop, then checks the
 * pet database against its own ids. Heroes are found by position in a list, equipment by type and
 * id, and pets by id. Load fetches the database for each lookup.
 */
namespace Keep.Pack;

/// <summary>Every hero of the tables has its template, and so has every weapon, helmet, armour and pet.</summary>
internal sealed class TemplateDatabases : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach ((DRActor actor, SourceLine where) in content.Rows<DRActor>())
        {
            // An index outside the list gives null just as an empty slot does, so both end in the
            // same report.
            if (Load<Hero_DB>()._items.ElementAtOrDefault(actor.ActorAssetId) is null)
                content.Report(where, $"There is no hero template {actor.ActorAssetId}.");
        }

        foreach ((DREquipment piece, SourceLine where) in content.Rows<DREquipment>())
        {
            bool isSeen =
                (EquipmentType)piece.Type is EquipmentType.Weapon or EquipmentType.Helmet or EquipmentType.Armor;
            if (isSeen && Load<Equipment_DB>().GetEquipment(piece.Type, piece.Id) is null)
                content.Report(where, $"There is no model for the equipment {piece.Id}.");
        }

        foreach ((DRInGameProps prop, SourceLine where) in content.Rows<DRInGameProps>())
        {
            if ((InGamePropsKind)prop.Type == InGamePropsKind.Pet && Load<Pet_DB>().GetItem(prop.PetId) is null)
                content.Report(where, $"There is no template for the pet {prop.PetId}.");
        }

        // Of two pets that share an id, GetItem can return only one, so the other is reported.
        content.ReportUnits<UnitPet>(pet =>
            Load<Pet_DB>().GetItem(pet.prefabID) == pet ? [] : ["is not at the index of its id"]
        );
    }

    private static T Load<T>()
        where T : DBBase<T>, new() =>
        AssetLibrary.Current.Load<T>(AssetNames.ResourcePath(DBBase<T>.AssetPath)) ?? new();
}
