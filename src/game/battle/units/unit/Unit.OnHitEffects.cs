/*
 * Builds the lists of effects that a unit's hits carry, one getter for each kind of action. A
 * tower's ids, and those of a mine action, go through WithPerks, where perks may replace or extend
 * them; the rest go through WithoutPerks, which clones templates by cached index. Both routes end
 * in Signed, which stamps the unit and its level on the copies.
 */
namespace DIRida;

// Each getter gives fresh copies that name this unit as their source. Perks change those of towers and of mines.
public partial class Unit
{
    // Indexes into the effect database, looked up once.
    [NotCopied]
    private List<int>? cachedEffOnHitList;

    [NotCopied]
    private List<int>? cachedEffOnHitList_AOE;

    [NotCopied]
    private List<int>? cachedEffOnHitList_Support;

    /// <summary>
    /// The list is optional so that WithPerks can call either perk lookup with the id alone.
    /// </summary>
    private delegate List<int>? EffectFolder(int prefabID, List<int>? list = null);

    public List<Effect> GetEffectOnHit() =>
        IsTower()
            ? WithPerks(
                LevelStats.effectOnHitIDList,
                PerkManager.GetUnitOverrideOnHitEff,
                PerkManager.GetUnitAppendOnHitEff
            )
            : WithoutPerks(LevelStats.effectOnHitIDList, ref cachedEffOnHitList);

    public List<Effect> GetEffectOnHit_AOE() =>
        IsTower()
            ? WithPerks(
                LevelStats.effectOnHitIDList_AOE,
                PerkManager.GetUnitOverrideOnHitEff_AOE,
                PerkManager.GetUnitAppendOnHitEff_AOE
            )
            : WithoutPerks(LevelStats.effectOnHitIDList_AOE, ref cachedEffOnHitList_AOE);

    public List<Effect> GetEffectOnHit_Support() =>
        IsTower()
            ? WithPerks(
                LevelStats.effectOnHitIDList_Support,
                PerkManager.GetUnitOverrideOnHitEff_Support,
                PerkManager.GetUnitAppendOnHitEff_Support
            )
            : WithoutPerks(LevelStats.effectOnHitIDList_Support, ref cachedEffOnHitList_Support);

    /// <summary>
    /// Takes the perk route without asking IsTower, so it needs no cached indexes.
    /// </summary>
    public List<Effect> GetEffectOnHit_Mine() =>
        WithPerks(
            LevelStats.effectOnHitIDList_Mine,
            PerkManager.GetUnitOverrideOnHitEff_Mine,
            PerkManager.GetUnitAppendOnHitEff_Mine
        );

    /// <summary>
    /// Any non-null replacement wins, even an empty list, and append is then not called. With ids
    /// [3], an append of [7] passes both lists on, while a replacement of [9] passes only [9].
    /// </summary>
    private List<Effect> WithPerks(List<int> ids, EffectFolder replace, EffectFolder append) =>
        Signed(
            replace(prefabID) is { } replacements
                ? Effect.CopiesWithPerks(replacements)
                : Effect.CopiesWithPerks(ids, append(prefabID))
        );

    /// <summary>
    /// The cache comes by reference so that the first call fills the caller's field. Later calls do
    /// not read ids again, so each list needs a cache of its own.
    /// </summary>
    private List<Effect> WithoutPerks(List<int> ids, ref List<int>? indexes)
    {
        indexes ??= ids.ConvertAll(Effect_DB.GetPrefabIndex);
        List<Effect> effects = [];
        foreach (int index in indexes)
        {
            // An index without a template is skipped, so the result can be shorter than ids.
            if (Effect_DB.GetItem(index) is { } template)
                effects.Add(template.Clone());
        }
        return Signed(effects);
    }

    /// <summary>
    /// Changes the effects in place and returns the same list, so it must be given copies and not
    /// shared templates.
    /// </summary>
    private List<Effect> Signed(List<Effect> effects)
    {
        foreach (Effect effect in effects)
            effect.SetType(level, this);
        return effects;
    }
}
