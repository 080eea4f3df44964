/*
 * Checks the range queries of SpawnManager against a plain walk over its active units, which is
 * slow but easy to trust. A unit is in reach when its distance is strictly less than the range
 * plus its own radius, and results must come in the order of the active list. Creeps are
 * registered through the Creep helper and then often moved through their transforms alone, so a
 * query has to work from where they stand now. The remaining tests cover allocation and the search
 * for the nearest unit.
 */
using static DIRida.UnitTower;

namespace DIRida.Tests;

public sealed class RangeQueryTests : FieldWorld
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so a SpawnManager is in place before a test
    /// body calls its static methods.
    /// </summary>
    public RangeQueryTests() => Place(Vector3.Zero, new SpawnManager());

    [Theory]
    [InlineData(10)]
    [InlineData(150)]
    public void A_query_finds_what_a_walk_over_all_creeps_would_however_they_come_move_and_go(float extent)
    {
        // The fixed seed makes a failing round come back on the next run.
        var random = new Random(5);
        List<UnitCreep> creeps = [.. Enumerable.Range(0, 200).Select(_ => Creep(Anywhere()))];
        creeps.ForEach(creep => (creep.flying, creep.unitRadius) = (random.Next(3) == 0, random.NextSingle() * 3));
        foreach ((int index, UnitCreep creep) in creeps.Index())
            creep.instanceID = index;
        Transform raft = Point(0, 0);
        // These fifty also move whenever the raft does, without their own positions being set.
        creeps[..50].ForEach(creep => creep.Transform.SetParent(raft));

        List<Unit> found = [];
        int total = 0;
        for (int round = 0; round < 3000; round++)
        {
            UnitCreep creep = creeps[random.Next(creeps.Count)];
            // Removing first means no creep is added twice. About a quarter of the draws leave the
            // creep out, so a later draw may also remove one that is not active.
            SpawnManager.RemoveActiveUnit(creep);
            creep.Transform.Position = Anywhere();
            if (random.Next(4) > 0)
                SpawnManager.AddActiveUnit(creep);
            // This move is not reported to SpawnManager, unlike the one above that happens between
            // removal and adding.
            creeps[random.Next(creeps.Count)].Transform.Position += Anywhere() / 10;
            raft.Position += Anywhere() / 500;

            (Vector3 center, var group) = (Anywhere(), (_TargetGroup)random.Next(3));
            // Every hundredth round reaches without limit, so the whole chosen group must come
            // back.
            float range = round % 100 == 0 ? float.PositiveInfinity : random.NextSingle() * extent / 2;
            IEnumerable<Unit> expected = SpawnManager
                .GetActiveUnitList()
                .Where(unit => group == _TargetGroup.All || unit.IsFlying() == (group == _TargetGroup.Air))
                .Where(unit => Vector3.Distance(center, unit.GetPos()) < range + unit.unitRadius);
            Assert.Equal(expected, SpawnManager.GetUnitsWithinRange(center, range, group, found));
            total += found.Count;

            // A filter sees only what is in reach, and what it keeps comes in the same order.
            var everyOther = new EveryOther(round);
            IEnumerable<Unit> kept = SpawnManager
                .GetActiveUnitList()
                .Where(unit => Vector3.Distance(center, unit.GetPos()) < range + unit.unitRadius)
                .Where(everyOther.Keeps);
            Assert.Equal(kept, SpawnManager.GetUnitsWithinRange(center, range, everyOther, found));
        }
        // Guards against a test that passes on empty results: on average more than one unit must
        // be found per round.
        Assert.True(total > 3000);

        // For an extent of 10, x and z lie between -10 and 10 and the height between 0 and 1.
        Vector3 Anywhere() =>
            new Vector3(random.NextSingle() - 0.5f, random.NextSingle() / 20, random.NextSingle() - 0.5f) * 2 * extent;
    }

    [Fact]
    public void A_query_keeps_to_the_edges_of_its_reach_of_the_cells_and_of_the_grids_repeats()
    {
        // On the edges of the cells (2 apart), a grid's width (64) away, and at exactly the reach of a query.
        float[] across = [-64, -32, -2.0001f, -2, -0.0001f, 0, 1.9999f, 2, 2.5f, 4, 31.75f, 32, 63.99f, 64, 96];
        // The creep at -2 gets z 0 and radius 0.25. From the origin with range 1.75 its distance
        // of 2 equals its reach of 2, so it must be left out.
        foreach ((int index, float x) in across.Index())
            Creep(At(x, index % 3 == 0 ? 0 : x / 2)).unitRadius = index % 4 == 0 ? 0 : 0.25f;
        // From (1, 62.6) this creep is 1.4 away, so its radius of 1.5 brings it in even at range
        // 0.
        Creep(At(1, 64)).unitRadius = 1.5f;

        List<Unit> found = [];
        foreach (Vector3 center in new[] { At(0, 0), At(2, 0), At(-2, -1), At(64, 0), At(1, 62.6f) })
        {
            foreach (float range in new[] { 0, 1.75f, 2, 31.75f, 32, 40, 100, float.PositiveInfinity })
            {
                Unit[] expected =
                [
                    .. SpawnManager
                        .GetActiveUnitList()
                        .Where(unit => Vector3.Distance(center, unit.GetPos()) < range + unit.unitRadius),
                ];
                Assert.Equal(expected, SpawnManager.GetUnitsWithinRange(center, range, _TargetGroup.All, found));
            }
        }
    }

    [Fact]
    public void Creeps_that_come_and_go_by_the_hundred_between_two_queries_leave_the_rest_found_where_they_walked()
    {
        UnitCreep[] stayers = [.. Enumerable.Range(0, 10).Select(i => Creep(At(i, 0)))];
        UnitCreep[] passers = [.. Enumerable.Range(0, 10).Select(i => Creep(At(i, 40)))];
        for (int round = 0; round < 30; round++)
        {
            foreach (UnitCreep passer in passers)
            {
                // The passer moves before it is removed, so its removal cannot count on the
                // position it had when added.
                passer.Transform.Position += At(0, 0.5f);
                SpawnManager.RemoveActiveUnit(passer);
                SpawnManager.AddActiveUnit(passer);
            }
            foreach (UnitCreep stayer in stayers)
                stayer.Transform.Position += At(0, 0.5f);
        }

        // Thirty steps of 0.5 took the stayers from z 0 to 15, while 300 removals and as many
        // additions went by without a query. The passers are at z 55 by now, far out of reach.
        Assert.Equal(stayers, SpawnManager.GetUnitsWithinRange(At(4.5f, 15), 5, _TargetGroup.All, []));
    }

    [Fact]
    public void Scanning_walking_creeps_allocates_nothing()
    {
        UnitCreep[] creeps = [.. Enumerable.Range(0, 50).Select(i => Creep(At(i / 5f, 0)))];
        List<Unit> found = [];
        // A first pass lets the result list and other reused storage grow to the size needed. The
        // measured pass then walks the same way back, from an offset of 10 to 0, and so meets the
        // same numbers of creeps.
        WalkAndScan(0.1f);

        long before = System.GC.GetAllocatedBytesForCurrentThread();
        WalkAndScan(-0.1f);
        Assert.Equal(before, System.GC.GetAllocatedBytesForCurrentThread());

        void WalkAndScan(float pace)
        {
            for (int step = 0; step < 100; step++)
            {
                foreach (UnitCreep creep in creeps)
                    creep.Transform.Position += At(pace, 0);
                SpawnManager.GetUnitsWithinRange(At(10, 0), 8, _TargetGroup.Ground, found);
            }
        }
    }

    [Fact]
    public void A_chain_jumps_to_the_nearest_creep_not_yet_hit_and_to_the_earlier_of_two_as_near()
    {
        UnitCreep[] creeps = [.. new[] { 0, 2, 1, -1, 3.25f }.Select(x => Creep(At(x, 0)))];
        foreach ((int index, UnitCreep creep) in creeps.Index())
            creep.instanceID = index;

        List<int> hit = [0];
        // Each search starts from the first creep, not from the last one hit. Creeps 2 and 3 are
        // both 1 away, so the earlier goes first, then creep 1 at distance 2. Creep 4 at 3.25 is
        // out of range, which gives null and ends the loop.
        while (SpawnManager.GetNearestUnit(creeps[0], hit, range: 3) is { } next)
            hit.Add(next.instanceID);

        Assert.Equal([0, 2, 3, 1], hit);
    }

    /// <summary>Keeps every other creep by its id, the odd ones in odd rounds.</summary>
    private readonly struct EveryOther(int round) : IUnitFilter
    {
        public bool Keeps(Unit unit) => (unit.instanceID + round) % 2 == 0;
    }

    private static UnitCreep Creep(Vector3 position)
    {
        // The creep is placed before it is registered, and it is active as soon as this returns.
        UnitCreep creep = Place(position, new UnitCreep { Enabled = false });
        SpawnManager.AddActiveUnit(creep);
        return creep;
    }
}
