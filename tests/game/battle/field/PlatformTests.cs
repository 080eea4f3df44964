/*
 * Checks the grid a platform derives from its transform, the routes an AStar finds through it, and
 * a priority queue. The platform tests build their scene in the world from FieldWorld and compare
 * routes written as "x,y" steps. Node IDs run along x first, so on a 3 by 3 platform node 5 is
 * 2,1. The queue test uses no scene and checks random contents against a plain list.
 */
using CsCheck;

namespace DIRida.Tests;

public sealed class PlatformTests : FieldWorld
{
    /// <summary>
    /// Halves round to even, so 2.5 gives 2 columns and 3.5 gives 4, while 0.3 is held at one
    /// column.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2, 0)]
    [InlineData(3.5f, 4, 30)]
    [InlineData(0.3f, 1, 270)]
    public void A_platform_is_rounded_to_whole_cells_and_points_snap_to_its_nodes(float width, int columns, float yaw)
    {
        BuildPlatform platform = Place(At(5, -2), new BuildPlatform());
        platform.Transform.LocalScale = new Vector3(width, 3, 1);
        platform.Transform.Euler = new Vector3(90, yaw, 0);
        Frames();

        Assert.Equal((new Vector2(columns, 3), columns * 3), (platform.size, platform.GetNodeGraph().Length));
        AssertNear(
            Quaternion.FromEuler(0, yaw, 0) * Vector3.Forward,
            platform.GetNode(columns).pos - platform.GetNode(0).pos
        );
        foreach (NodeTD node in platform.GetNodeGraph())
            AssertNear(node.pos, platform.GetTilePos(node.pos + At(0.3f, -0.2f), 1));
    }

    /// <summary>
    /// Towers on 1, 4 and 7 wall off the middle column, and one on node 0 covers the start, so both
    /// routes are empty. Corners are not cut: with node 1 taken, 1,1 is reached through 0,1 even
    /// when diagonals are on.
    /// </summary>
    [Theory]
    [InlineData(false, AStar._Smoothing.None, 3, 2, "0,0 0,1 1,1 2,1 2,0", 1)]
    [InlineData(false, AStar._Smoothing.None, 3, 2, "", 1, 4, 7)]
    [InlineData(false, AStar._Smoothing.None, 3, 2, "", 0)]
    [InlineData(false, AStar._Smoothing.None, 3, 0, "0,0")]
    [InlineData(true, AStar._Smoothing.None, 3, 8, "0,0 1,1 2,2")]
    [InlineData(true, AStar._Smoothing.None, 3, 4, "0,0 0,1 1,1", 1)]
    [InlineData(false, AStar._Smoothing.Diagonal, 3, 4, "0,0 1,1")]
    [InlineData(false, AStar._Smoothing.Diagonal, 3, 4, "0,0 0,1 1,1", 1)]
    [InlineData(false, AStar._Smoothing.Diagonal, 4, 15, "0,0 1,1 2,2 3,3")]
    [InlineData(false, AStar._Smoothing.Free, 3, 5, "0,0 1,0.5 2,1 2,1")]
    public void Routes_go_round_towers_as_the_options_allow(
        bool diagonal,
        AStar._Smoothing smoothing,
        int side,
        int goal,
        string route,
        params int[] towers
    )
    {
        Place(Vector3.Zero, new AStar { diagonalNeighbour = diagonal, pSmoothing = smoothing });
        BuildPlatform platform = Platform(side, side);
        foreach (int node in towers)
            Tower(platform, node);

        Assert.Equal(route, Written(platform.searchPath(0, goal)));
    }

    [Fact]
    public void Obstacles_block_but_mines_do_not_and_trying_a_node_leaves_it_as_it_was()
    {
        Place(At(1, 0), new SphereCollider { Radius = 0.2f });
        Place(At(1, 2), new SphereCollider { Radius = 0.2f }).SceneObject.Layer = Orlo.GetLayerNoBuild();
        BuildPlatform platform = Platform(3, 3);
        Tower(platform, 4, isMine: true);

        // The route may cross 1,2, as the collider there stops towers but not creeps. Node 4 is
        // avoided only because this call tries it as blocked.
        Assert.Equal("0,0 0,1 0,2 1,2 2,2 2,1 2,0", Written(platform.searchPath(0, 2, blockIdx: 4)));
        platform.searchPath(0, 2, blockIdx: 1);

        // Node 4 is open again after its trial, and node 1 stays shut after being tried while its
        // collider already blocked it.
        Assert.Equal("0,0 0,1 1,1 2,1 2,0", Written(platform.searchPath(0, 2)));
        Assert.Equal([1, 7], platform.GetNodeGraph().Where(node => node.IsBlockedForTower()).Select(node => node.ID));
    }

    [Fact]
    public void The_heap_hands_out_what_is_left_in_order() =>
        Gen.Int[0, 20]
            .List[2, 40]
            .Sample(
                values =>
                {
                    var queue = new PriorityQueueB<int>();
                    values.ForEach(value => queue.Push(value));
                    queue.RemoveLocation(values[0]);
                    values.RemoveAt(0);
                    // The list must change first, while the queue still shows the value about to
                    // be overwritten. Since 10 is the middle of the range, the new value may have
                    // to move either way in the heap.
                    values[values.IndexOf(queue[queue.Count / 2])] = 10;
                    queue[queue.Count / 2] = 10;

                    Assert.Equal(values.Order(), values.ConvertAll(_ => queue.Pop()));
                },
                threads: 1
            );
}
