namespace Keep.Pack;

/// <summary>A form opens only if it has both a row and a template.</summary>
internal sealed class FormRows : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach ((DRUIForm form, SourceLine where) in content.Rows<DRUIForm>())
            content.NeedAsset(where, form.Id, AssetExtension.prefab);

        foreach (CatalogEntry entry in content.Entries)
        {
            // The hero's life bar has an id among the forms, but is none.
            if (entry.AssetId is > 0 and not (int)UIFormType.HeroHp && Enum.IsDefined((UIFormType)entry.AssetId))
                content.NeedRow<DRUIForm>(entry.SourceFile, entry.AssetId);
        }
    }
}
