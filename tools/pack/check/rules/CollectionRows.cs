/*
 * Checks items, cards, equipment and equipment skills in turn, each against the dictionaries,
 * sprites and tables it draws on. A miss is reported at the row and does not stop the loop.
 */
namespace Keep.Pack;

/// <summary>Whatever a player can own has its texts, its icon and its skills.</summary>
internal sealed class CollectionRows : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach ((DRItem item, SourceLine where) in content.Rows<DRItem>())
        {
            content.NeedText(where, item.Localizaiton);
            // A marker is excused from the icon only; its text and the background of its quality
            // are still needed.
            if (!item.IsMarker)
                content.NeedSprite(where, "Item", item.IconName);
            content.NeedSprite(where, "General", $"card_bg_{item.Quality}");
        }

        foreach ((DRCard card, SourceLine where) in content.Rows<DRCard>())
        {
            content.NeedText(where, card.Name);
            content.NeedText(where, card.Description);
            content.NeedSprite(where, "Card", card.IconName);
        }

        foreach ((DREquipment equipment, SourceLine where) in content.Rows<DREquipment>())
        {
            // The icon's name comes from the id, not from a column: row 12 needs the sprite
            // "equipment_12".
            content.NeedSprite(where, "Equipment", $"equipment_{equipment.Id}");
            // Asks for each position from 0 to SkillCount - 1; ids of 0 or less are empty places
            // and are skipped.
            foreach (
                int skill in Enumerable.Range(0, equipment.SkillCount).Select(equipment.GetSkillAt).Where(id => id > 0)
            )
                content.NeedRow<DREquipmentSkill>(where, skill);
        }

        foreach ((DREquipmentSkill skill, SourceLine where) in content.Rows<DREquipmentSkill>())
            content.NeedText(where, skill.Desc);
    }
}
