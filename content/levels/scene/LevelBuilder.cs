/*
 * Turns a level file into the scene tree of that level. Build makes the GameControl first, since
 * Land and Buildings both take it, and Buildings stores the castles and tower slots in it while
 * the tree is put together. Routes adds the creeps' paths, and Spawner turns the file's waves into
 * those of the SpawnManager. A tower or creep name that the database lacks stops the build with a
 * fault at its line in the file.
 */
using DIRida;

namespace Keep.Content;

/// <summary>Makes a level's scene from its file.</summary>
/// <param name="cleared">Ground to keep free of plants, besides what the file builds on.</param>
public sealed partial class LevelBuilder(int number, LevelFile level, params Rect[] cleared)
{
    /// <summary>The game's guide paces this level, and knows of one slot.</summary>
    private const int GuidedLevel = 1;

    // Rida's range just fits across the screen, and she still stands large enough to read.
    private const float CameraDistance = 27;
    private const float CameraPitch = 52;

    private readonly LevelGrid m_Grid = new(level, cleared);

    private bool IsGuided => number == GuidedLevel;

    public SceneObject Build()
    {
        // The pattern matches from two slots up, so none or one passes, and the fault points at
        // the second slot's line.
        if (IsGuided && level.Slots is [_, var second, ..])
            throw level.Fault(second.Line, "The first level has one slot, or its guide can stall.");

        GameControl control = Control();
        // Buildings fills control after it has been added here, which works because both refer to
        // one object. At least one gate is needed, as the camera starts over the first.
        SceneObject root = new SceneObject(LevelAssets.SceneName(number))
            .With(control, new RscManager { rscList = [level.Coins, 0] }, Spawner(), new TowerManager(), Sounds())
            .With(new HeroControl { heroInitPos = level.ToWorld(level.Hero.At).XZ })
            .With(
                Camera(level.ToWorld(level.Gates[0].At)),
                level.Theme.Sunlight(),
                Land(control),
                Routes(),
                Buildings(control)
            );
        return IsGuided ? root.With(GroundArrows.Guide()) : root;
    }

    /// <summary>
    /// The rectangle starts at the world position of the field's origin and takes the field's size
    /// unscaled, so ToWorld must keep a unit of the field one unit long.
    /// </summary>
    internal GameControl Control() =>
        new() { levelID = number, groundRect = new Rect(level.ToWorld(Vector2.Zero).XZ, level.Field.Size) };

    // The victory's fanfare belongs to its dialog, and a finished tower plays a sound of its own.
    internal static AudioManager Sounds() =>
        new()
        {
            playerLost = Clips.Get(SoundId.Defeat, nameof(SoundId.Defeat)),
            lostLife = Clips.Get(SoundId.LifeLost, nameof(SoundId.LifeLost)),
            newWave = Clips.Get(SoundId.WaveStarted, nameof(SoundId.WaveStarted)),
            waveCleared = Clips.Get(SoundId.WaveCleared, nameof(SoundId.WaveCleared)),
            buildStart = Clips.Get(SoundId.BuildStarted, nameof(SoundId.BuildStarted)),
            upgradeStart = Clips.Get(SoundId.BuildStarted, nameof(SoundId.BuildStarted)),
            upgradeComplete = Clips.Get(SoundId.TowerUpgraded, nameof(SoundId.TowerUpgraded)),
            towerSold = Clips.Get(SoundId.TowerSold, nameof(SoundId.TowerSold)),
            perkPurchased = Clips.Get(SoundId.Purchase, nameof(SoundId.Purchase)),
            invalidAction = Clips.Get(SoundId.InvalidAction, nameof(SoundId.InvalidAction)),
        };

    internal SceneObject Camera(Vector3 focus, float distance = CameraDistance)
    {
        var camera = new Camera
        {
            Near = 2,
            Far = 80,
            Sees = ~LayerMask.Of(Layers.UI, Layers.Effects),
            Background = level.Theme.Water.Dark,
        };
        var euler = new Vector3(CameraPitch, 0, 0);
        // Stepping back along the line of sight keeps the focus in the middle of the view: at a
        // pitch of 52 degrees and a distance of 27, the camera stands about 21.3 above the focus
        // and 16.6 behind it.
        Vector3 offset = Quaternion.FromEuler(CameraPitch, 0, 0) * Vector3.Back * distance;
        return new SceneObject("Camera")
            .With(camera, new CameraControl { angleXY = CameraPitch, distance = distance })
            .Placed(focus + offset, euler);
    }

    internal SceneObject Buildings(GameControl control)
    {
        control.startCastles =
        [
            .. level.Gates.Select(gate => Strongholds.Gate(level.ToWorld(gate.At), level.RoadFrom(gate).Setout)),
        ];
        // A road arrives heading into the keep, so its direction is reversed to turn the doorway
        // toward the road.
        control.endCastles =
        [
            .. level.Castles.Select(end => Strongholds.Keep(level.ToWorld(end.At), -level.RoadTo(end).Arrival)),
        ];
        control.towers = [.. level.Slots.Select(slot => TowerSlots.Build(level.ToWorld(slot.At), FirstTowerOf(slot)))];

        // The lists in control only refer to the buildings; this node is what brings them into the
        // scene.
        Component[] all = [.. control.startCastles, .. control.endCastles, .. control.towers];
        return new SceneObject("Buildings").With([.. all.Select(building => building.SceneObject)]);
    }

    /// <summary>
    /// Where towers share a family name, the lowest prefabID wins: of 12, 10 and 11 it is 10. A
    /// missing database and an unknown family both yield null, and so the fault.
    /// </summary>
    private UnitTower FirstTowerOf(LevelFile.Slot slot) =>
        Tower_DB.LoadDB()?.towerList.Where(tower => tower.unitName == slot.Family).MinBy(tower => tower.prefabID)
        ?? throw level.Fault(slot.Line, $"There is no tower '{slot.Family}'.");

    private SpawnManager Spawner() =>
        new()
        {
            spawnCDType = IsGuided ? SpawnManager._SpawnCDType.None : SpawnManager._SpawnCDType.Cleared,
            waveList =
            [
                .. level.Waves.Select(streams => new Wave
                {
                    subWaveList = [.. streams.Select(SubWaveOf)],
                    timeToNextWave = level.Rest,
                }),
            ],
        };

    /// <summary>
    /// Only the prefab comes from the database; hit points, speed, count and timing are the
    /// stream's own.
    /// </summary>
    private SubWave SubWaveOf(LevelFile.CreepStream stream) =>
        new()
        {
            prefab =
                Creep_DB.LoadDB()?.creepList.Find(creep => creep.unitName == stream.Creep)
                ?? throw level.Fault(stream.Line, $"There is no creep '{stream.Creep}'."),
            spawnCount = stream.Count,
            delay = stream.Delay,
            spacing = stream.Spacing,
            HP = stream.HitPoints,
            speed = stream.Speed,
        };
}
