/*
 * Records each prop given to the slot and applies its buffs to the standing tower; a prop that
 * comes before any tower just waits in the list. Raise calls RefreshBuff after building or
 * upgrading, which replays the list in order of arrival.
 */
namespace DIRida;

// The slot keeps the tower props won in the level, since each upgrade is a new tower.
public sealed partial class TowerPlatform
{
    private const int NoEffect = -1;

    [NotCopied]
    private readonly List<DRInGameProps> m_InGamePropsList = [];

    public void ApplyInGameProps(DRInGameProps prop)
    {
        m_InGamePropsList.Add(prop);
        if (IsUnlock())
            Apply(prop, currentTower, isNew: true);
    }

    private static void Apply(DRInGameProps prop, UnitTower tower, bool isNew)
    {
        for (int i = 0; i < prop.BuffType.Length; i++)
        {
            var type = (UnitBuffType)prop.BuffType[i];
            if (type is UnitBuffType.UpgradeRandomTower or UnitBuffType.UpgradeAllTower)
                continue;

            string source = Unit.CreateInGamePropsBuffSource(prop.Id);
            tower.ApplyBuff(type, source, -1, prop.BuffValue[i], -1);
            // A replay passes isNew as false, so this effect is not shown again on an upgraded
            // tower, while the looping one below is started anew.
            if (isNew && prop.ShowEffId != NoEffect)
                tower.ApplyEffect(prop.ShowEffId, loop: false);
            if (prop.LoopEffId != NoEffect)
                tower.ApplyEffect(prop.LoopEffId, loop: true);
        }
    }

    private void RefreshBuff(UnitTower tower)
    {
        foreach (DRInGameProps prop in m_InGamePropsList)
            Apply(prop, tower, isNew: false);
    }
}
