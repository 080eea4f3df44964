/*
 * Assembles the playable level as one tree of scene objects, with the game's managers on its root.
 * Build reads the land, finds the middle of its only road and centres the platform there; Platform
 * makes the surface that is built on, and Paving the stones that are seen. Route leads the creeps
 * from the gate over the platform to the keep, and Spawner sends them in endless waves.
 * SandboxProcedure calls Build anew for each start, after the databases are in place.
 */
using DIRida;
using static Keep.Content.Shapes;
using CreepPath = DIRida.Path;

namespace Keep.Content;

/// <summary>The sandbox's level: one road from gate to keep, across a platform on which the player lays out the way.</summary>
internal static class SandboxLevel
{
    /// <summary>
    /// Both counts are odd, so that a cell lies exactly on the platform's middle. Paving relies on
    /// this when it halves them as whole numbers.
    /// </summary>
    private const int Columns = 9;
    private const int Rows = 7;
    /// <summary>
    /// Also the grid size of the TowerManager, so that towers land on the flagstones. The perk
    /// Lookouts repeats the value as its range.
    /// </summary>
    private const float Cell = 1.5f;
    private const float PlatformHeight = 0.1f;
    private const float CameraDistance = 20;

    /// <summary>
    /// 9 by 7 cells of 1.5 make 13.5 by 10.5.
    /// </summary>
    private static readonly Vector2 s_PlatformSize = new Vector2(Columns, Rows) * Cell;

    public static SceneObject Build()
    {
        var land = LevelFile.ReadLand("sandbox/land.txt");
        // Throws unless the land has exactly one road.
        Road road = land.Roads.Single();
        Vector2 middle = (road.Start + road.End) / 2;
        var builder = new LevelBuilder(0, land, new Rect(middle - s_PlatformSize / 2, s_PlatformSize));

        // Made first, because the land and the buildings are built against this same control.
        // Capped and regenerating life is what the perks Thick Walls and Masons act on.
        GameControl control = builder.Control();
        (control.usesDialogs, control.capLife, control.regenLife) = (false, true, true);
        SceneObject platform = Platform(land.ToWorld(middle));
        // The lists run in parallel, one entry for each of two resources, with coins first. Only
        // coins grow by themselves. Tower refunds and the perk Tribute use the same order.
        var wallet = new RscManager
        {
            rscList = [land.Coins, 2],
            regenerateRsc = true,
            regenModList = [3, 0],
            regenMulList = [1, 1],
        };

        // No joystick ever calls the hero in, so kills drop no coins: they come with time, and from mints.
        return new SceneObject(nameof(Sandbox))
            .With(new AStar { flyingBypass = true }, control, wallet, Spawner(), new TowerManager { gridSize = Cell })
            .With(new AbilityManager { tgtSelectIndicator = AimingRing().Transform }, new PerkManager { rsc = 6 })
            .With(LevelBuilder.Sounds(), new HeroControl(), new SandboxDesk())
            .With(builder.Camera(land.ToWorld(middle + new Vector2(0.4f, -0.8f)), CameraDistance))
            .With(land.Theme.Sunlight(), builder.Land(control), builder.Buildings(control), Selection())
            .With(platform, Paving(land.ToWorld(middle)))
            .With(Route(land.ToWorld(road.Start), platform.Transform, land.ToWorld(road.End)));
    }

    /// <summary>
    /// The quarter turn about X lays the object's XY plane on the ground, so the platform's depth
    /// goes into the Y scale. The unit collider thereby grows to 13.5 by 10.5 and stays 0.02 thick.
    /// </summary>
    private static SceneObject Platform(Vector3 middle)
    {
        SceneObject platform = new SceneObject("Platform")
            .With(new BuildPlatform(), new BoxCollider { Size = new Vector3(1, 1, 0.02f) })
            .Placed(middle + Vector3.Up * PlatformHeight, new(90, 0, 0));
        platform.Transform.LocalScale = s_PlatformSize.WithZ(1);
        return platform;
    }

    /// <summary>
    /// Columns 0 to 8 become offsets from -6 to 6. The stones' tops lie at 0.08, just under the
    /// platform's plane at 0.1, and the gaps of 0.05 between them show the dark bed, whose top is
    /// at 0.01. The bed juts out 0.15 on each side as a rim. The seed differs for every stone, from
    /// 0 to 62.
    /// </summary>
    private static SceneObject Paving(Vector3 middle)
    {
        const float thickness = 0.2f;
        IEnumerable<Shape> flagstones =
            from column in Enumerable.Range(0, Columns)
            from row in Enumerable.Range(0, Rows)
            select Box(Cell - 0.05f, thickness, Cell - 0.05f, bevel: 0.05f)
                .Paint(Paints.Sandstone.At((column + row) % 2 == 0 ? 0.5f : 0.25f))
                .Mottle(0.012f, seed: column * Rows + row)
                .Move((column - Columns / 2) * Cell, PlatformHeight - 0.02f - thickness / 2, (row - Rows / 2) * Cell);
        Shape bed = Box(s_PlatformSize.X + 0.3f, 0.04f, s_PlatformSize.Y + 0.3f)
            .Paint(Paints.Stone.Dark)
            .Move(0, -0.01f, 0);
        return (Shape.Merge(flagstones) + bed).ToObject("Paving", castsShadow: false).Placed(middle);
    }

    /// <summary>
    /// The platform is itself the middle waypoint. Only its transform is lent to the path; the
    /// object stays a child of the level's root. The waypoints are set before the arrows are made
    /// from the path.
    /// </summary>
    private static SceneObject Route(Vector3 gate, Transform platform, Vector3 keep)
    {
        SceneObject start = new SceneObject("Waypoint").Placed(gate);
        SceneObject end = new SceneObject("Waypoint").Placed(keep);
        var path = new CreepPath { dynamicOffset = 0.15f, waypointTList = [start.Transform, platform, end.Transform] };
        SceneObject arrows = GroundArrows.Route(path);

        // One route alone, on pale stone.
        LineView line = arrows.Require<LineView>();
        line.StartColor = line.EndColor = Paints.Red.Light;
        return new SceneObject("Path").With(path).With(start, end, arrows);
    }

    /// <summary>
    /// Waves grow in units and in subwaves up to their limits of 40 and 3. A new kind of creep
    /// joins at each of the waves 0 to 4, with lower odds the later it comes.
    /// </summary>
    private static SpawnManager Spawner() =>
        new()
        {
            endlessMode = true,
            spawnCDType = SpawnManager._SpawnCDType.Spawned,
            generator = new SpawnGenerator
            {
                attSubWaveCount = new() { incrementRate = 0.5f, limitMax = 3 },
                attTotalUnitCount = new()
                {
                    startValue = 6,
                    incrementRate = 1.5f,
                    limitMax = 40,
                },
                limitSubWaveCountToPath = false,
                waveIntervalMin = 12,
                waveIntervalMax = 15,
                genItemList =
                [
                    Kind("Imp", firstWave: 0, odds: 10),
                    Kind("Goblin", firstWave: 1, odds: 8),
                    Kind("Ironhide", firstWave: 2, odds: 6),
                    Kind("Ooze", firstWave: 3, odds: 5),
                    Kind("Bat", firstWave: 4, odds: 4),
                ],
            },
        };

    /// <summary>
    /// The odds stay level, while the gap between creeps shrinks: at 0.04 a step from 1.2, it meets
    /// its floor of 0.5 after 18 steps.
    /// </summary>
    private static GenItem Kind(string creep, int firstWave, float odds)
    {
        var kind = new GenItem(CreepAssets.Named(creep))
        {
            minWave = firstWave,
            attOdds = new() { startValue = odds, incrementRate = 0 },
            attInterval = new()
            {
                startValue = 1.2f,
                incrementRate = -0.04f,
                limitMin = 0.5f,
            },
            attHP = new() { startValue = 2, incrementRate = 0.5f },
        };
        // All overrides go off first and hit points come back on after; the other way round, attHP
        // would be ignored. Everything else stays as the creep has it.
        kind.SetAllOverride(false);
        kind.enableHPOverride = true;
        return kind;
    }

    /// <summary>
    /// The control holds references to the range and the node, but they must also be its children
    /// to be part of the scene.
    /// </summary>
    private static SceneObject Selection()
    {
        SceneObject range = new SceneObject("Range").With(new LineView(), new RangeIndicator());
        SceneObject node = new SceneObject("Node").With(Decal("slot_frame", size: 1));
        return new SceneObject("Selection")
            .With(new SelectControl { rIndicator = range.Require<RangeIndicator>(), nIndicator = node })
            .With(range, node);
    }

    /// <summary>Of radius 1, since it is scaled to an ability's reach.</summary>
    private static SceneObject AimingRing() =>
        new SceneObject("Aim").With(
            new SceneObject("Ring")
                .With(Decal("aiming_ring", size: 2))
                .Placed(Vector3.Up * PlatformHeight, new(90, 0, 0))
        );

    private static SpriteView Decal(string sprite, float size) =>
        new()
        {
            Sprite = Sprites.Get(sprite),
            Size = new Vector2(size),
            SortingOrder = GroundOrder.SlotPanel,
        };
}
