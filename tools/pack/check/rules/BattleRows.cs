/*
 * Walks the rows of four tables and passes each reference to the Need methods of ContentCheck,
 * which report the misses at the row's own line. Two local helpers add the convention that an id
 * of 0 or less refers to nothing.
 */
namespace Keep.Pack;

/// <summary>Props, pets, buffs and skills refer only to texts, icons, rows and effects that exist.</summary>
internal sealed class BattleRows : IContentRule
{
    private const int PetProp = 1;

    public void Check(ContentCheck content)
    {
        foreach ((DRInGameProps prop, SourceLine where) in content.Rows<DRInGameProps>())
        {
            content.NeedText(where, prop.Title);
            content.NeedText(where, prop.Description);
            content.NeedSprite(where, "InGameProps", prop.IconName);
            NeedSkill(content, where, prop.SkillType);
            NeedEffects(content, where, prop.ShowEffId, prop.LoopEffId);
            if (prop.Type == PetProp)
                content.NeedRow<DRPet>(where, prop.PetId);
            // Types and values belong together by position: three types with two values are
            // reported, while surplus values pass.
            if (prop.BuffValue.Length < prop.BuffType.Length)
                content.Report(where, "Each BuffType needs its BuffValue.");
            // Applies when the first buff is HPCap, and looks at the first value: 1 and 2 pass, 0
            // fails as too small and 1.5 as a fraction.
            if (
                prop.BuffType is [(int)UnitBuffType.HPCap, ..]
                && prop.BuffValue is [var life, ..]
                && (life < 1 || !float.IsInteger(life))
            )
                content.Report(where, "A castle's life grows by whole numbers only.");
        }

        foreach ((DRPet pet, SourceLine where) in content.Rows<DRPet>())
            NeedSkill(content, where, pet.Skill);

        foreach ((DRBuff buff, SourceLine where) in content.Rows<DRBuff>())
            NeedEffects(content, where, buff.EffectStart, buff.EffectEnd);

        foreach ((DRSkill skill, SourceLine where) in content.Rows<DRSkill>())
            NeedEffects(content, where, skill.AttackEff);
    }

    /// <summary>
    /// A row without a skill has an id of 0 or less and passes.
    /// </summary>
    private static void NeedSkill(ContentCheck content, SourceLine where, int id)
    {
        if (id > 0)
            content.NeedRow<DRSkill>(where, id);
    }

    /// <summary>
    /// Takes several ids at once, and each positive one must be the id of a prefab in the catalog.
    /// </summary>
    private static void NeedEffects(ContentCheck content, SourceLine where, params int[] ids)
    {
        foreach (int id in ids.Where(id => id > 0))
            content.NeedAsset(where, id, AssetExtension.prefab);
    }
}
