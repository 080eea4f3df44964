using DIRida;
using Keep.Content;
using Keep.Framework;

namespace Keep.Dev;

/// <summary>
/// The worst that a battle gets: a winding road kept full with creeps of every kind, past twenty slots whose towers are
/// built and upgraded while they shoot.
/// </summary>
public sealed class Siege
{
    public const int AtOnce = 200;

    private const int Level = 2;
    private const int FramesBetweenUpgrades = 15;
    private const int CreepsPerBoss = 150;

    private const string Layout = """
        size 14 44
        theme Meadow
        hero 2,21
        gate 5,40
        road 5,40 5,36 12,36 12,30 2,30 2,24 12,24 12,18 2,18 2,12 12,12 12,6 5,6 5,3
        castle 5,3
        wave 1 Imp
        wave 1 Imp
        """;

    /// <summary>Tough and quick enough to spread along the whole road.</summary>
    private static readonly SubWave s_Hardened = new() { HP = 6, speed = 3 };

    private readonly Harness m_Game;
    private readonly int m_AtOnce;
    private int m_Frame;

    // Picked once, so that the siege's own choosing allocates nothing in the frames that are measured.
    private List<UnitCreep>? m_Creeps;
    private List<UnitCreep>? m_Bosses;

    /// <summary>Takes a new player's run into the level, and starts it.</summary>
    /// <param name="atOnce">How many creeps it keeps on the road.</param>
    public Siege(Harness game, int atOnce = AtOnce)
    {
        m_Game = game;
        m_AtOnce = atOnce;
        string scene = AssetNames.ResourcePath(AssetUtility.GetSceneAsset(LevelAssets.SceneName(Level)));
        game.World.Assets.Remove(scene);
        game.World.Assets.Register(scene, () => new SceneAsset(Build));
        game.EnterLevel(Level);

        // The first wave never gets to its own creep, and so is never cleared.
        SpawnManager.instance!.waveList[0].subWaveList[0].delay = float.MaxValue;
        game.Hold(Key.W, 0.05);

        // In the middle, where the camera takes in the most, and between two roads.
        HeroControl.instance.Hero.Transform.Position = new Vector3(0, 0, -2);

        // Those that get through must not end it.
        GameControl.instance.AddHpCap(10_000);
    }

    public int Spawned { get; private set; }

    private static List<TowerPlatform> Slots => GameControl.instance.towers;

    /// <summary>Sends a creep of the caller's choice down the road.</summary>
    public UnitCreep Spawn(UnitCreep kind, SubWave factors)
    {
        SpawnManager spawner = SpawnManager.instance!;
        UnitCreep creep = spawner.SpawnUnit(kind, 0, DIRida.Path.GetAllStartingPath()[0], factors);
        SpawnManager.AddActiveUnit(creep);
        spawner.waveList[0].activeUnitCount++;
        Spawned++;
        return creep;
    }

    /// <summary>In each frame a creep joins if there is room, and now and then a tower grows.</summary>
    public void Play(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // One a frame keeps two hundred on the road; more need more.
            for (
                int j = 0;
                j < Math.Max(1, m_AtOnce / AtOnce) && SpawnManager.GetActiveUnitList().Count < m_AtOnce;
                j++
            )
                Spawn(NextKind(), s_Hardened);
            if (++m_Frame % FramesBetweenUpgrades == 0)
                Slots[m_Frame / FramesBetweenUpgrades % Slots.Count].UpgradeTower(1);
            m_Game.Frames();
        }
    }

    private static IEnumerable<SceneObject> Build()
    {
        string[] families = [.. Tower_DB.GetList().Select(tower => tower.unitName).Distinct()];
        IEnumerable<string> slots = Enumerable
            .Range(0, 20)
            .Select(i => $"slot {families[i % families.Length]} {4 + i % 4 * 2},{9.6 + i / 4 * 6}");
        yield return new LevelBuilder(Level, LevelFile.Parse(string.Join('\n', [Layout, .. slots]), "siege")).Build();
    }

    private UnitCreep NextKind()
    {
        bool boss = (Spawned + 1) % CreepsPerBoss == 0;
        List<UnitCreep> kinds = boss
            ? m_Bosses ??= Creep_DB.GetList().FindAll(kind => kind.isBoss)
            : m_Creeps ??= Creep_DB.GetList().FindAll(kind => !kind.isBoss);
        return kinds[(boss ? Spawned / CreepsPerBoss : Spawned) % kinds.Count];
    }
}
