namespace DIRida.Tests;

/// <summary>
/// A base for isolated tests of the battle: the real services, tables and profile, and a level made from a
/// <see cref="LevelPlan"/> of <see cref="Plain"/> parts. No procedure runs, there is no heads-up display, and the
/// dialogs are <see cref="PlainDialog"/>s.
/// </summary>
public abstract partial class TestLevel : TestWorld
{
    private Scene? m_Scene;

    protected static GameControl Level => GameControl.instance;
    protected static UnitHero Hero => HeroControl.instance.Hero;
    protected static UserProxy User => ProxyManager.UserProxy;
    protected static int Coins => RscManager.GetCashCount();
    protected static IReadOnlyList<Unit> Creeps => SpawnManager.GetActiveUnitList();

    /// <summary>Loads a level in place of the last, with the hero in it and the camera's tour just begun.</summary>
    protected void Load(LevelPlan? plan = null)
    {
        LoadScene(plan ?? new LevelPlan());
        HeroControl.instance.LoadHero();
    }

    /// <summary>Loads a level's scene in place of the last; the hero has yet to come.</summary>
    protected void LoadScene(LevelPlan plan)
    {
        if (m_Scene is not null)
        {
            Level.ClearResources();
            Scenes.Unload(m_Scene);
        }
        User.PlayingLevel = plan.Number;
        m_Scene = Scenes.Load($"Level_{plan.Number}", plan.Build());
        TransformUtility.ScenceCamera = CameraControl.GetMainCam();
        Frames(2);
    }

    /// <summary>Loads a level and plays it: the tour is over, and the first wave, if there is one, has been called.</summary>
    protected void Play(LevelPlan? plan = null)
    {
        Load(plan);
        Until(GameControl.IsGameReadyToStart);
        if (SpawnManager.GetTotalWaveCount() > 0)
            SpawnManager.Spawn();
        else
        {
            // Creeps that a test puts on the field count to this wave, which never starts and so never clears.
            SpawnManager.instance!.waveList.AddRange(new Wave(0), new Wave(1));
            GameControl.StartGame();
        }
    }

    /// <summary>Puts a creep on the first road, or anywhere else, as one of the first wave.</summary>
    protected static UnitCreep Spawn(UnitCreep template, Vector3? at = null)
    {
        SpawnManager spawner = SpawnManager.instance!;
        UnitCreep creep = spawner.SpawnUnit(template, 0, Path.GetAllStartingPath()[0]);
        creep.Transform.Position = at ?? creep.GetPos();
        SpawnManager.AddActiveUnit(creep);
        spawner.waveList[0].activeUnitCount++;
        return creep;
    }

    /// <summary>The dialog of that kind, if it is open.</summary>
    protected static PlainDialog? Dialog(UIFormType id) => (PlainDialog?)GameEntry.UI.GetUIForm(id);

    /// <summary>Adds rows to a table, written as in its file.</summary>
    protected static DataTable<TRow> AddRows<TRow>(params string[] rows)
        where TRow : DataRow, new()
    {
        DataTable<TRow> table = GameEntry.DataTable.Table<TRow>();
        table.ParseText(string.Join('\n', rows));
        return table;
    }

    /// <summary>Gives the player a card that is worth exactly this much.</summary>
    protected static void GiveCard(CardBuffId card, float value)
    {
        AddRows<DRCard>($"|{(int)card}|1|||null|{value}|false");
        User.Model.Cards.Add(new CardData { Id = (int)card, Level = 1 });
    }

    /// <summary>Turns frames until a condition holds, and returns the seconds that it took.</summary>
    protected double Until(Func<bool> condition, double limit = 60)
    {
        double start = Clock.Elapsed;
        for (; !condition(); Frames())
        {
            if (Clock.Elapsed - start > limit)
                Assert.Fail($"It did not happen in {limit} s.\n{string.Join('\n', TakeErrors())}");
        }
        return Clock.Elapsed - start;
    }
}
