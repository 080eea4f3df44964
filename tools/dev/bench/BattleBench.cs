using System.Diagnostics;
using System.Reflection;
using DIRida;
using Keep.Desktop;

namespace Keep.Dev;

/// <summary>
/// The siege with the hero's four pets beside it: how long its frames take without drawing, what they allocate, and
/// what the renderer is asked to draw for them.
/// </summary>
public static class BattleBench
{
    public const int Pets = 4;

    private const int Width = 540;
    private const int Height = 960;
    private const int MeasuredFrames = 900;

    /// <summary>How often a frame is drawn by the renderer as well, for its counts.</summary>
    private const int FramesPerCount = 30;

    private const int FramesPerWave = 4 * Harness.FramesPerSecond;
    private const int FramesPerSave = 3 * Harness.FramesPerSecond;

    private static readonly FieldInfo s_Spawning = SpawnerField("spawning");

    /// <summary>The battle of 200: the median and the 99th percentile of its frames, its allocations and its drawing.</summary>
    public static Dictionary<string, double> Measure()
    {
        using var game = new Harness();
        using var renderer = new OffscreenRenderer();
        var siege = Begin(game, Siege.AtOnce);
        int fullCollections = GC.CollectionCount(2);

        // Steady: the road full, no wave called, nothing saved and nothing drawn.
        long steadyStart = GC.GetTotalAllocatedBytes();
        int quickCollections = GC.CollectionCount(0);
        Samples steady = Time(game, () => siege.Play(MeasuredFrames));
        double steadyPerFrame = (double)(GC.GetTotalAllocatedBytes() - steadyStart) / MeasuredFrames;
        quickCollections = GC.CollectionCount(0) - quickCollections;

        // The game collects and draws its list from the level's start, and what that does once (each mesh's hull, the
        // lists' room, the renderer's shaders) belongs to the start and not to these frames.
        RenderCounts most = default;
        for (int frame = 0; frame < FramesPerCount; frame++)
        {
            siege.Play(1);
            DrawList list = game.World.Draw();
            if (frame == 0)
                most = renderer.Draw(list, Width, Height);
        }

        // The same with what comes now and then: a wave that starts, and saves of both kinds.
        SpawnManager.instance!.endlessMode = true;
        int frames = 0;
        long allocated = GC.GetTotalAllocatedBytes();
        Samples eventful = Time(
            game,
            () =>
            {
                for (; frames < MeasuredFrames; frames++)
                {
                    if (frames % FramesPerWave == FramesPerWave - 1)
                        StartWave();
                    if (frames % FramesPerSave == FramesPerSave / 2)
                        ProxyManager.SaveAllData(force: frames % (2 * FramesPerSave) < FramesPerSave);
                    siege.Play(1);
                    DrawList list = game.World.Draw();
                    if (frames % FramesPerCount == 0)
                        most = Larger(most, renderer.Draw(list, Width, Height));
                }
            }
        );
        double perFrame = (double)(GC.GetTotalAllocatedBytes() - allocated) / frames;
        Console.Error.WriteLine(
            $"Without drawing, waves or saves a frame allocated {steadyPerFrame:F0} bytes, and there were "
                + $"{quickCollections} collections in its {MeasuredFrames} frames."
        );
        Console.Error.WriteLine(
            $"The battle of {Siege.AtOnce} ran {steady.Count + eventful.Count} measured frames with "
                + $"{GC.CollectionCount(2) - fullCollections} full collections after the level had loaded; at most "
                + $"{most.Triangles} triangles in all passes with the shadow maps, {most.MainTriangles} on the screen from the main camera."
        );
        return new()
        {
            ["logic_ms_200"] = steady.Median,
            ["logic_p99_ms_200"] = eventful.Percentile(99),
            ["alloc_bytes_per_frame"] = perFrame,
            ["draw_calls"] = most.Calls,
            ["triangles"] = most.MainTriangles,
        };
    }

    /// <summary>The median frame of a siege of so many creeps.</summary>
    public static double MedianFrame(int creeps)
    {
        using var game = new Harness();
        var siege = Begin(game, creeps);
        return Time(game, () => siege.Play(MeasuredFrames)).Median;
    }

    private static Siege Begin(Harness game, int creeps)
    {
        var siege = new Siege(game, creeps);
        UnitHero hero = HeroControl.instance.Hero;
        List<UnitPet> pets = GameControl.instance.pets;
        foreach (DRPet row in GameEntry.DataTable.Table<DRPet>().Rows.Take(Pets))
        {
            UnitPet pet = CUtility.SceneObjects.Instantiate(
                Pet_DB.Instance.GetItem(row.Id),
                CacheManager.CacheTransform
            )!;
            pet.Init(hero, pets.Count, row.Id);
            pets.Add(pet);
        }

        // Until the road is full, and then long enough for every kind of tower to have grown and fired.
        for (int frames = 0; SpawnManager.GetActiveUnitList().Count < creeps; frames++)
        {
            if (frames > 4 * creeps)
                throw new TimeoutException($"The road never held {creeps} creeps at once.");
            siege.Play(1);
        }
        PlayAtTheGamesPace(siege, 10 * Harness.FramesPerSecond);
        return siege;
    }

    // The runtime compiles the code that runs often anew, fully, on a thread of its own and in its own time. Frames run
    // one after another would give it a tenth of the time that it has in the game by the same moment of a battle.
    private static void PlayAtTheGamesPace(Siege siege, int frames)
    {
        var clock = Stopwatch.StartNew();
        for (int frame = 1; frame <= frames; frame++)
        {
            siege.Play(1);
            TimeSpan early = TimeSpan.FromSeconds((double)frame / Harness.FramesPerSecond) - clock.Elapsed;
            if (early > TimeSpan.Zero)
                Thread.Sleep(early);
        }
    }

    private static Samples Time(Harness game, Action play)
    {
        var samples = new Samples();
        void Note(TimeSpan time) => samples.Add(time);
        game.FrameRun += Note;
        try
        {
            play();
        }
        finally
        {
            game.FrameRun -= Note;
        }
        return samples;
    }

    // The siege holds its first wave back for ever, so that it counts as still spawning; that is let go of here, and
    // the next wave is called as the player's button calls it.
    private static void StartWave()
    {
        SpawnManager spawner = SpawnManager.instance!;
        s_Spawning.SetValue(spawner, false);
        spawner.SpawnNextWave();
    }

    private static FieldInfo SpawnerField(string name) =>
        typeof(SpawnManager).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)
        ?? throw new MissingFieldException(nameof(SpawnManager), name);

    private static RenderCounts Larger(RenderCounts a, RenderCounts b) =>
        new(Math.Max(a.Calls, b.Calls), Math.Max(a.Triangles, b.Triangles), Math.Max(a.MainTriangles, b.MainTriangles));
}
