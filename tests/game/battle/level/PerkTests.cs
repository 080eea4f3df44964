/*
 * Checks when perks can be bought, how bought ones combine into tower stats and effects, and how
 * they carry over to a later battle or a save. Begin fills PerkDatabase, gives each perk an id and
 * starts a level with the PerkManager in its scene; after that the cases work through the static
 * PerkManager calls. The database keeps its perks between two Begin calls in one case, and ids
 * continue from its count, so prerequisites and purchases can refer to perks by position.
 */
using System.Reflection;

namespace DIRida.Tests;

public sealed class PerkTests : TestLevel
{
    /// <summary>
    /// The tower that the perks here target; the queries with id 7 stand for a tower that none of
    /// them names.
    /// </summary>
    private const int TowerId = 101;

    /// <summary>
    /// Perk 4 is on the unavailable list, so it is missing from GetPerkList and Reasons has four
    /// entries, not five.
    /// </summary>
    [IsolatedFact]
    public void A_perk_says_why_it_can_not_be_bought_and_is_paid_only_if_the_points_suffice()
    {
        List<string> messages = [];
        Orlo.onPopupMessageE += messages.Add;
        Begin(
            new PerkManager { rsc = 5, unavailablePrefabIDList = [4] },
            new Perk
            {
                name = "A",
                type = _PerkType.GainLife,
                gain = 2.9f,
                cost = 3,
            },
            new Perk
            {
                name = "B",
                type = _PerkType.GainRsc,
                gainList = [30],
                cost = 3,
                minWave = 2,
                autoUnlockOnWave = 3,
            },
            new Perk
            {
                prereq = [0, 1],
                minPerkCount = 3,
                minLevel = 9,
            },
            new Perk { minLevel = 9 },
            new Perk()
        );

        // Buying A leaves 5 - 3 = 2 points, one short for B, which also costs 3. A's gain of 2.9
        // counts as 2 whole points of life, hence 22.
        Assert.True(PerkManager.PurchasePerk(0));
        Assert.False(PerkManager.PurchasePerk(1));
        Assert.Equal((2, 22, 0), (PerkManager.GetRsc(), GameControl.GetLife(), Coins));
        Assert.Equal(["Insufficient Resource"], messages);
        // An already bought perk is not available but has no reason to give, hence the empty text.
        // The third perk misses three conditions at once and names the prerequisite first, and of
        // its two prerequisites only B, as A is bought.
        Assert.Equal(["", "available after wave 2", "require B", "available in later game"], Reasons());

        PerkManager.WaveCleared(2);
        // Clearing wave 3 unlocks B by itself: its 30 coins arrive and the 2 points stay unspent.
        PerkManager.WaveCleared(3);
        Assert.Equal((2, 30), (PerkManager.GetRsc(), Coins));
        // With both prerequisites met, the perk count is reported ahead of the level, which is
        // still too low as well.
        Assert.Equal("available after 3 perks has been purchased", Reasons()[2]);
        // Working off the prerequisites must not shorten the list in the database, or a later
        // battle would start with them already met.
        Assert.Equal([0, 1], PerkDatabase.perkList[2].prereq);

        static string[] Reasons() =>
            [.. PerkManager.GetPerkList().Select(perk => perk.IsAvailable() ? "ready" : perk.GetDespUnavailable())];
    }

    /// <summary>
    /// Modifiers add up from 0 and multipliers start from 1, so those are the values a tower
    /// without perks reads. The folds are read before any purchase, after all purchases and in a
    /// level without a manager.
    /// </summary>
    [IsolatedFact]
    public void Bought_perks_fold_into_the_stats_of_their_own_mode_and_towers()
    {
        Begin(
            new PerkManager(),
            ForTower(
                Perk._EffType.Modifier,
                new()
                {
                    hp = 5,
                    cost = [-10, 0],
                    effectOnHitIDList = [5],
                }
            ),
            ForTower(Perk._EffType.Modifier, new() { hp = 3, effectOnHitIDList = [5] }),
            ForTower(
                Perk._EffType.Multiplier,
                new()
                {
                    hp = 1.5f,
                    effectOnHitIDList = [7],
                    overrideExistingEffect = true,
                }
            ),
            new Perk
            {
                type = _PerkType.UnlockTowerUpgrade,
                towerPIDList = [TowerId],
                towerUpgradeList = [2, 0],
            },
            new Perk
            {
                type = _PerkType.UnlockTowerUpgrade,
                applyToAll = true,
                towerUpgradeList = [1, 2],
            },
            new Perk
            {
                type = _PerkType.ModifyEffect,
                effectPIDList = [5],
                effect = { duration = 2 },
            },
            new Perk
            {
                type = _PerkType.ModifyEffect,
                applyToAll = true,
                effType = Perk._EffType.Modifier,
                effect = { duration = 3 },
            }
        );
        Assert.Equal((0, 1), (PerkManager.GetModUnitHP(TowerId), PerkManager.GetMulUnitHP(TowerId)));

        for (int i = 0; i < PerkDatabase.perkList.Count; i++)
            PerkManager.PurchasePerk(i);

        // The two modifiers give 5 + 3 = 8, while the multiplier's 1.5 stays in a fold of its own.
        Assert.Equal((8, 1.5f), (PerkManager.GetModUnitHP(TowerId), PerkManager.GetMulUnitHP(TowerId)));
        Assert.Equal((0, 1), (PerkManager.GetModUnitHP(7), PerkManager.GetMulUnitHP(7)));
        Assert.Equal([-10, 0], PerkManager.GetModUnitCost(TowerId));
        // Two perks that append the same effect are both kept, whereas an overriding perk goes to
        // a separate list.
        Assert.Equal([5, 5], PerkManager.GetUnitAppendOnHitEff(TowerId));
        Assert.Equal([7], PerkManager.GetUnitOverrideOnHitEff(TowerId));
        Assert.Null(PerkManager.GetUnitAppendOnHitEff(7));
        // The tower's own upgrades come before those for all towers, and the 2 named by both
        // appears once.
        Assert.Equal([2, 0, 1], PerkManager.GetTowerUpgradeUnlockedList(TowerId, 3));
        // Additions go before factors: (1 + 3) * 2 = 8 for effect 5, which both perks reach, and 1
        // + 3 = 4 for effect 6, which only the perk for all reaches.
        Assert.Equal(8, PerkManager.ModifyEffect(new Effect { prefabID = 5, duration = 1 }).duration);
        Assert.Equal(4, PerkManager.ModifyEffect(new Effect { prefabID = 6, duration = 1 }).duration);

        // This level has no PerkManager, so the perks bought above must no longer count.
        Play();
        Assert.Equal((false, 0), (PerkManager.IsEnabled(), PerkManager.GetModUnitHP(TowerId)));
    }

    /// <summary>
    /// Finds the folds by reflection, so a new float getter with one of the two prefixes is covered
    /// without a change here. It has to take a tower id and a starting value, or the Invoke fails.
    /// </summary>
    [IsolatedFact]
    public void No_two_folds_of_a_tower_read_the_same_stat()
    {
        var stats = new Stats();
        FieldInfo[] numbers = [.. typeof(Stats).GetFields().Where(field => field.FieldType == typeof(float))];
        // A different number in each field makes a getter that reads the wrong field show up as a
        // duplicate.
        foreach ((int i, FieldInfo field) in numbers.Index())
            field.SetValue(stats, 100f + i);
        Begin(new PerkManager(), ForTower(Perk._EffType.Modifier, stats), ForTower(Perk._EffType.Multiplier, stats));
        PerkManager.PurchasePerk(0);
        PerkManager.PurchasePerk(1);

        // The starting values are neutral, 0 for a sum and 1 for a product, so both folds give
        // back the bare field value and can be compared.
        Dictionary<string, float> amounts = Folds("GetModUnit", start: 0);
        Dictionary<string, float> factors = Folds("GetMulUnit", start: 1);
        Assert.Distinct(amounts.Values);
        // A value below 100 means that a getter read no field that was set, and a missing partner
        // under the same name fails the lookup in factors.
        Assert.All(amounts, fold => Assert.True(fold.Value >= 100 && factors[fold.Key] == fold.Value, fold.Key));

        static Dictionary<string, float> Folds(string prefix, float start) =>
            typeof(PerkManager)
                .GetMethods()
                .Where(fold => fold.Name.StartsWith(prefix) && fold.ReturnType == typeof(float))
                .ToDictionary(fold => fold.Name[prefix.Length..], fold => (float)fold.Invoke(null, [TowerId, start])!);
    }

    /// <summary>
    /// Outside a battle the purchase costs 3 of 5 points but leaves the life at 20. The next
    /// manager loads the cache, applies the gain and still has 2 points, so nothing is charged
    /// twice.
    /// </summary>
    [IsolatedFact]
    public void Perks_bought_outside_a_battle_take_effect_for_free_in_the_next()
    {
        Begin(
            new PerkManager { inGameScene = false, rsc = 5 },
            new Perk
            {
                type = _PerkType.GainLife,
                gain = 4,
                cost = 3,
            }
        );
        PerkManager.PurchasePerk(0);
        Assert.Equal(20, GameControl.GetLife());

        Begin(new PerkManager { loadFromCache = true });
        Assert.Equal((24, 2), (GameControl.GetLife(), PerkManager.GetRsc()));

        TDSave.SaveGeneralProgress();
        // Assert.Single returns the saved perk's id, which is 0 for the first perk in the
        // database.
        Assert.Equal((2, 0), (TDSave.LoadPerkRsc(), Assert.Single(TDSave.LoadPerk())));
    }

    private static Perk ForTower(Perk._EffType mode, Stats stats) =>
        new()
        {
            type = _PerkType.ModifyTower,
            effType = mode,
            towerPIDList = [TowerId],
            effect = { stats = stats },
        };

    /// <summary>Each perk's id is its place in the database.</summary>
    private void Begin(PerkManager manager, params Perk[] perks)
    {
        foreach (Perk perk in perks)
        {
            // The count is read before the perk is added, so the first one gets id 0.
            perk.prefabID = PerkDatabase.perkList.Count;
            PerkDatabase.perkList.Add(perk);
        }
        Play(new LevelPlan { Extras = [Plain.Alone(manager).SceneObject] });
    }
}
