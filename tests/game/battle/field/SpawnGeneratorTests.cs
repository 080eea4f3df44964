/*
 * Checks how SpawnGenerator makes a wave from its attributes and creep kinds. GenAttribute turns a
 * wave index into a number, and Generate uses such numbers for the count of creeps, the count of
 * sub-waves and the odds of each kind. The helpers Kind and Generator keep the counts the same for
 * each wave, so that a test varies just what it is about. Where chance plays a part, a test makes
 * many waves and checks them all.
 */
namespace DIRida.Tests;

public sealed class SpawnGeneratorTests : TestWorld
{
    /// <summary>
    /// The raw values are 4, 5.5, 7 and 8.5, which round to 4, 6, 7 and 8. A limit of -1 sets no
    /// bound. Limits of 5 and 7 turn them into 5, 5.5, 7 and 7 before rounding.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, new[] { 4, 6, 7, 8 })]
    [InlineData(5, 7, new[] { 5, 6, 7, 7 })]
    public void An_attribute_grows_within_its_limits_and_rounds_halves_to_even(float min, float max, int[] values)
    {
        var attribute = new GenAttribute
        {
            startValue = 4,
            incrementRate = 1.5f,
            limitMin = min,
            limitMax = max,
        };
        Assert.Equal(values, Enumerable.Range(0, 4).Select(attribute.GetValueInt));
    }

    /// <summary>
    /// Shares are rounded, so the total may shrink: 10 over 4 is 2.5 each, which gives 2. There are
    /// no more sub-waves than creeps, yet at least one sub-wave with one creep.
    /// </summary>
    [Theory]
    [InlineData(10, 3, true, new[] { 3, 3, 3 })]
    [InlineData(10, 4, false, new[] { 2, 2, 2, 2 })]
    [InlineData(2, 5, false, new[] { 1, 1 })]
    [InlineData(0, 0, false, new[] { 1 })]
    public void A_wave_shares_its_creeps_among_its_sub_waves(int total, int subWaves, bool similar, int[] counts)
    {
        (GenItem early, GenItem late) = (Kind(), Kind());
        (early.enableHPOverride, late.minWave) = (false, 1);
        SpawnGenerator generator = Generator(total, subWaves, late, early);
        generator.similarSubWave = similar;

        List<SubWave> made = generator.Generate(0).subWaveList;

        Assert.Equal(counts, made.Select(subWave => subWave.spawnCount));
        // The late kind is listed first but may not come before wave 1. Without the override, HP
        // is -1.
        Assert.All(made, subWave => Assert.Equal((early.prefab, -1f), (subWave.prefab, subWave.HP)));
    }

    [Fact]
    public void A_sub_wave_whose_share_rounds_to_nothing_still_gets_a_creep()
    {
        (GenItem rare, GenItem common) = (Kind(), Kind());
        (rare.attOdds, common.attOdds) = (new() { incrementRate = 0 }, new() { startValue = 20, incrementRate = 0 });
        SpawnGenerator generator = Generator(total: 3, subWaves: 3, rare, common);

        List<List<SubWave>> waves =
        [
            .. Enumerable.Range(0, 200).Select(index => generator.Generate(index).subWaveList),
        ];

        Assert.Contains(
            waves,
            wave => wave.Any(sub => sub.prefab == rare.prefab) && wave.Any(sub => sub.prefab == common.prefab)
        );
        Assert.All(waves.SelectMany(wave => wave), subWave => Assert.True(subWave.spawnCount >= 1));
    }

    [Fact]
    public void A_spread_that_takes_every_weight_away_still_gives_a_sound_wave()
    {
        GenItem kind = Kind();
        kind.attOdds.deviation = 10;
        SpawnGenerator generator = Generator(total: 6, subWaves: 2, kind);

        List<Wave> waves = [.. Enumerable.Range(0, 100).Select(generator.Generate)];

        // When no kind has any weight left, the wave is a single sub-wave without a prefab. Those
        // are set aside, and the check that follows makes sure that others remain.
        waves.RemoveAll(wave => wave.subWaveList is [{ prefab: null }]);
        Assert.NotEmpty(waves);
        Assert.All(waves, wave => Assert.Equal([3, 3], wave.subWaveList.Select(subWave => subWave.spawnCount)));
    }

    [IsolatedFact]
    public void A_kind_added_after_the_first_wave_still_rewards_every_resource()
    {
        World.Assets.Register(AssetNames.ResourcePath(Rsc_DB.AssetPath), () => new Rsc_DB { rscList = [new(), new()] });
        SpawnGenerator generator = Generator(total: 1, subWaves: 1, Kind());
        generator.Generate(0);
        // This kind was not there when the first wave was made, yet its gains need one entry for
        // each of the two resources.
        generator.genItemList = [Kind()];

        SubWave made = Assert.Single(generator.Generate(1).subWaveList);

        Assert.Equal([0, 0], made.rscGain);
    }

    /// <summary>
    /// Each call makes its own creep, so kinds can be told apart by their prefab.
    /// </summary>
    private static GenItem Kind() => new(new SceneObject("Creep").Add<UnitCreep>());

    private static SpawnGenerator Generator(int total, int subWaves, params GenItem[] kinds) =>
        new()
        {
            attTotalUnitCount = new() { startValue = total, incrementRate = 0 },
            attSubWaveCount = new() { startValue = subWaves, incrementRate = 0 },
            limitSubWaveCountToPath = false,
            genItemList = [.. kinds],
        };
}
