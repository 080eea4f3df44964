/*
 * Checks how paths link up, measure their length and react to towers on the platforms they cross.
 * Each test lays out waypoints with the helpers of FieldWorld, sets nextPath where the road goes
 * on, and calls Path.Init once the layout is complete. After a tower is added or removed, frames
 * are turned before the path is read again, so that it can find its new way.
 */
namespace DIRida.Tests;

public sealed class PathTests : FieldWorld
{
    [Fact]
    public void A_fork_is_measured_along_its_shortest_way_and_dealt_out_in_turn()
    {
        Path start = Road(Point(0, 0), Point(0, 4));
        Path detour = Road(Point(0, 5), Point(20, 5));
        Path direct = Road(Point(0, 6), Point(0, 9));
        start.nextPath = [detour, direct];
        Path.Init();

        // The direct way measures 4 along the start, 2 across the gap and 3 to its end, 9 in all;
        // the detour comes to 4 + 1 + 20 = 25.
        Assert.Equal((direct, 9f), (start.GetNextShortestPath(), start.GetDistanceToEnd()));
        Assert.Equal([start, start], Path.GetAllStartingPath());
        foreach (Path expected in new[] { direct, detour, direct })
            Assert.Equal((expected, expected), (start.PeekNextRandomPath(), start.GetNextRandomPath()));
    }

    [Fact]
    public void Towers_bend_then_close_a_way_and_removing_one_opens_it_again()
    {
        BuildPlatform platform = Platform(3, 2);
        Path start = Road(Point(-3, 0), Point(-2, 0));
        Path crossing = Road(Point(-1, 0), platform.Transform, Point(3, 0));
        start.nextPath = [crossing];
        Path.Init();
        LineView line = Place(Vector3.Zero, new LineView());
        line.SceneObject.Add(new PathIndicator { path = start, rend = line });
        Assert.Equal(6, start.GetDistanceToEnd(), 0.01f);
        // Nodes 0 to 2 form the row on the road, and 3 to 5 the row beside it. The ends 0 and 2,
        // where the road enters and leaves, may not be built on; 1 leaves a way round, and 3 is
        // off the straight way.
        Assert.Equal([false, true, false, true], Enumerable.Range(0, 4).Select(platform.CheckForNode));

        Tower(platform, 1);
        Frames(3);
        Assert.Equal(8, start.GetDistanceToEnd(), 0.01f);
        Assert.Equal("-3,0 -2,0 -1,0 0,0 0,1 1,1 2,1 2,0 3,0", Written(line.Points));
        Assert.False(platform.CheckForNode(4));

        // The helper adds the tower without asking CheckForNode, which has just refused this node,
        // and so the way really closes.
        Tower(platform, 4);
        Frames(2);
        Assert.Equal((false, float.PositiveInfinity), (start.hasValidDestination, start.GetDistanceToEnd()));

        platform.RemoveTower(1);
        Frames(2);
        Assert.Equal(6, start.GetDistanceToEnd(), 0.01f);
    }

    [Fact]
    public void One_of_two_ways_may_be_closed_but_not_the_last()
    {
        (BuildPlatform near, BuildPlatform far) = (Platform(3, 1), Platform(3, 1, z: 5));
        Path start = Road(Point(-3, 0), Point(-2, 0));
        start.nextPath =
        [
            Road(Point(-1, 0), near.Transform, Point(3, 0)),
            Road(Point(-1, 5), far.Transform, Point(3, 5)),
        ];
        Path.Init();
        // Each platform is a single row, so a tower on its middle node closes it. That is allowed
        // here while the far way remains, and refused there once this one is shut.
        Assert.True(near.CheckForNode(1));

        Tower(near, 1);
        Frames(2);

        Assert.Same(start.nextPath[1], start.GetNextShortestPath());
        Assert.False(far.CheckForNode(1));
    }

    [Fact]
    public void A_fork_on_a_platform_turns_to_its_other_exit_when_one_is_cut_off()
    {
        BuildPlatform platform = Platform(7, 1);
        Path start = Road(Point(2, -1), platform.Transform);
        start.nextPath = [Road(Point(-1, 0)), Road(Point(7, 0))];
        Path.Init();
        // The road comes onto the platform at node 2. The left exit is 2 nodes away and the right
        // one 4, so left is chosen until node 1 is blocked.
        Assert.Equal("2,0 1,0 0,0", Written(start.GetWP(1)));

        Tower(platform, 1);
        Frames(2);

        Assert.Equal("2,0 3,0 4,0 5,0 6,0", Written(start.GetWP(1)));
        Assert.Equal(6, start.GetDistanceToEnd(), 0.01f);
        // With bypass the towers are ignored: the way leads straight from entry to left exit, with
        // no nodes between.
        Assert.Equal("2,0 0,0", Written(start.GetWP(1, bypass: true)));
    }

    [Fact]
    public void Fitting_lays_steps_on_the_ground_and_skips_missing_waypoints()
    {
        // The box reaches from x = 1.25 to 2.75 and its top is at height 1. The steps at 2 and 2.5
        // therefore land on it and rise to 1.5 with the offset, while those at 0 and 1 find no
        // ground and stay at 0.
        Place(At(2, 0), new BoxCollider { Size = new Vector3(1.5f, 2, 1) });
        Path path = Road(Point(0, 0), null!, Point(2.5f, 0));
        (path.fitPathToTerrain, path.fitPath_stepSize, path.fitPath_heightOffset) = (true, 1, 0.5f);
        Path.Init();

        Assert.Equal([new(0, 0, 0), new(1, 0, 0), new(2, 1.5f, 0), new(2.5f, 1.5f, 0)], path.GetAllWaypointList());
    }
}
