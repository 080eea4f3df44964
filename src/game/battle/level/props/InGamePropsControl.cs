/*
 * Pays out a drawn prize by the columns of its row: a pet first, then buffs, which ApplyBuffs
 * sends to the method for the prize's kind, and for hero prizes also a skill and effects. BuffsOf
 * pairs buff types with values for those methods. OnGameInit clears the drawn prizes and the
 * level's buffs, so it has to run before the first prize of a level.
 */
namespace DIRida;

/// <summary>Gives the prizes of the slot machine to the hero, the towers, the castle or the whole level.</summary>
public sealed partial class InGamePropsControl : Singleton<InGamePropsControl>
{
    /// <summary>In a row: no pet, buff, skill or effect. As a duration or an interval: none.</summary>
    private const int None = -1;

    private static UnitHero Hero => HeroControl.instance.Hero;

    private static List<TowerPlatform> Slots => GameControl.instance.towers;

    public void OnGameInit()
    {
        ProxyManager.UserProxy.ClearDrawedInGameProps();
        // The buffs go back to the pool before the list is cleared, because afterwards nothing
        // here would still refer to them.
        globalBuffList.ForEach(ReferencePool.Return);
        globalBuffList.Clear();
    }

    public void OnGameEnd() => ProxyManager.UserProxy.ClearDrawedInGameProps();

    public void OnDrawInGameProps(DRInGameProps inGameProps)
    {
        // The machine pays out as it closes, which may be after its level has been left.
        if (!HeroControl.instance.IsAlive() || !Hero.IsAlive())
            return;

        var kind = (InGamePropsKind)inGameProps.Type;
        // Depends on the column alone, so a prize of another kind can bring a pet too.
        if (inGameProps.PetId != None)
            CreatePet(inGameProps.PetId);
        // Matches a list with at least one entry whose first is not -1; a null or empty list fails
        // as well.
        if (inGameProps.BuffType is [not None, ..])
            ApplyBuffs(kind, inGameProps);
        if (kind != InGamePropsKind.HeroBuff)
            return;

        if (inGameProps.SkillType != None)
            ApplyHeroSkill(inGameProps);
        if (inGameProps.ShowEffId != None)
            Hero.ApplyEffect(inGameProps.ShowEffId, false);
        if (inGameProps.LoopEffId != None)
            Hero.ApplyEffect(inGameProps.LoopEffId, true);
    }

    /// <summary>
    /// Pairs by position and stops at the shorter list: three types with two values give two pairs.
    /// </summary>
    private static IEnumerable<(UnitBuffType Type, float Value)> BuffsOf(DRInGameProps prop) =>
        prop.BuffType.Zip(prop.BuffValue, (type, value) => ((UnitBuffType)type, value));

    private static void CreatePet(int petId)
    {
        List<UnitPet> pets = GameControl.instance.pets;
        if (
            CUtility.SceneObjects.Instantiate(Pet_DB.Instance.GetItem(petId), CacheManager.CacheTransform)
            is not { } pet
        )
            return;
        // The count is read before the pet is added, so the first pet gets 0 and the second 1.
        pet.Init(Hero, pets.Count, petId);
        pets.Add(pet);
    }

    private static void ApplyTowerBuff(DRInGameProps prop)
    {
        List<TowerPlatform> candidates = [];
        foreach (TowerPlatform slot in Slots)
        {
            // A slot without a living tower is judged by its base tower's id. Both ends of Range
            // are included.
            int towerId = (slot.CurrentTower.IfAlive() ?? slot.baseTower).prefabID;
            if (towerId < prop.Range[0] || towerId > prop.Range[1] || slot.IsMaxLevel())
                continue;
            foreach ((UnitBuffType type, float levels) in BuffsOf(prop))
            {
                // Slots are only gathered here, as the lucky one can be drawn only once all have
                // been seen.
                if (type == UnitBuffType.UpgradeRandomTower)
                    candidates.Add(slot);
                else if (type == UnitBuffType.UpgradeAllTower)
                    slot.UpgradeTower((int)levels);
            }
            slot.ApplyInGameProps(prop);
        }
        if (candidates.Count == 0)
            return;

        TowerPlatform lucky = candidates[Rng.Range(0, candidates.Count)];
        foreach ((_, float levels) in BuffsOf(prop).Where(buff => buff.Type == UnitBuffType.UpgradeRandomTower))
            lucky.UpgradeTower((int)levels);
    }

    private static void ApplyHeroBuff(DRInGameProps prop)
    {
        string source = Unit.CreateInGamePropsBuffSource(prop.Id);
        foreach ((UnitBuffType type, float value) in BuffsOf(prop))
            Hero.ApplyBuff(type, source, None, value, None);
    }

    private static void ApplyHeroSkill(DRInGameProps prop) =>
        Hero.ApplySkill((UnitSkillType)prop.SkillType, None, prop.SkillValue, 1, prop.SkillApplyBuffTime);

    private static void ApplyCastleBuff(DRInGameProps prop)
    {
        // Looks at the first pair alone, and does nothing unless its type is HPCap.
        if (BuffsOf(prop).First() is (UnitBuffType.HPCap, float rate))
            GameControl.instance.AddHpCap((int)rate);
    }

    private void ApplyBuffs(InGamePropsKind kind, DRInGameProps prop)
    {
        switch (kind)
        {
            case InGamePropsKind.TowerBuff:
                ApplyTowerBuff(prop);
                break;
            case InGamePropsKind.HeroBuff:
                ApplyHeroBuff(prop);
                break;
            case InGamePropsKind.CastleBuff:
                ApplyCastleBuff(prop);
                break;
            case InGamePropsKind.GlobalBuff:
                ApplyGlobalBuff(prop);
                break;
        }
    }
}
