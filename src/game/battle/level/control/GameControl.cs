namespace DIRida;

/// <summary>The root of a level: its state, its castles' life, its ground, and the order in which it is set up.</summary>
public sealed partial class GameControl : Component, IPropsLevel
{
    public enum _GameState
    {
        /// <summary>Before the camera's tour, and again after it until the first touch.</summary>
        Init,
        Scan,
        Playing,

        /// <summary>Only a state: game time runs on, and whatever is timed has to ask.</summary>
        Paused,

        /// <summary>Final: nothing leads out of it.</summary>
        Over,
    }

    public _GameState gameState;
    public bool playerWon;
    public int levelID = -1;

    /// <summary>0 is normal; anything else is hard.</summary>
    public int levelHardness;

    /// <summary>Off in a level with screens of its own: it offers no revival, and its result opens no dialog.</summary>
    public bool usesDialogs = true;

    /// <summary>The gates that creeps come out of.</summary>
    public Castle[] startCastles = [];

    /// <summary>The castles to defend. They share one life.</summary>
    public UnitCastle[] endCastles = [];

    /// <summary>The slots that the hero pays into. The first level's guide leads to the first.</summary>
    public List<TowerPlatform> towers = [];

    /// <summary>Where the hero may walk, in x and z.</summary>
    public Rect groundRect;

    public List<UnitPet> pets = [];

    /// <summary>The revive offers that hold the level paused, each from its fall until its answer.</summary>
    [NotCopied]
    private readonly HashSet<UIFormType> m_HeldForRevives = [];

    // A level may set these, but no rule reads them.
    public List<Path> pathList = [];
    public List<int> rscGainOnWin = [];
    public int perkGainOnWin;
    public string nextLevelName = "";
    public string mainMenuName = "";

    /// <summary>Gone between levels: test it with <c>IsAlive</c> wherever there may be none.</summary>
    public static GameControl instance { get; private set; } = null!;

    /// <summary>The highest <see cref="levelID"/> of this run.</summary>
    public static int highestLevelID { get; private set; }

    /// <summary>When the level was created, in Unix seconds.</summary>
    public static long startGameTime { get; private set; }

    public DRLevelReward levelReward { get; private set; } = null!;

    int IPropsLevel.PetCount => pets.Count;

    IEnumerable<(int, bool)> IPropsLevel.TowerSlots =>
        towers.Select(slot => (slot.baseTower.prefabID, slot.IsMaxLevel()));

    private static _GameState? State => instance.IfAlive()?.gameState;

    private static UserProxy User => ProxyManager.UserProxy;

    public static bool IsGameReadyToStart() => State == _GameState.Init;

    public static bool HasGameStarted() => State > _GameState.Scan;

    public static bool IsGamePlaying() => State == _GameState.Playing;

    public static bool IsGamePaused() => State == _GameState.Paused;

    public static bool IsGameOver() => State == _GameState.Over;

    public static bool HasPlayerWon() => instance.playerWon;

    public static int GetHighestLevelID() => highestLevelID;

    public static void StartScan()
    {
        if (!HasGameStarted())
            Enter(_GameState.Scan);
    }

    public static void EndScan()
    {
        // A level whose first wave starts by itself may be under way already, and no touch would start it again.
        if (!HasGameStarted())
            Enter(_GameState.Init);
        UIMainForm.Instance.IfAlive()?.OnFinishScan();
    }

    public static void StartGame() => Enter(_GameState.Playing);

    public static void PauseGame() => Enter(_GameState.Paused);

    /// <summary>Leaves the level paused while a revive offer holds it.</summary>
    public static void ResumeGame()
    {
        if (IsGamePaused() && instance.m_HeldForRevives.Count == 0)
            Enter(_GameState.Playing);
    }

    /// <summary>
    /// Pauses the level until the offer is answered, even while the offer waits behind another: the player may answer
    /// that one first. False if the offer holds it already.
    /// </summary>
    public static bool HoldForRevive(UIFormType offer)
    {
        PauseGame();
        return instance.IfAlive()?.m_HeldForRevives.Add(offer) == true;
    }

    /// <summary>The offer has been answered. Whoever accepted it resumes the level.</summary>
    public static void ReleaseRevive(UIFormType offer) => instance.IfAlive()?.m_HeldForRevives.Remove(offer);

    public static void OpenCastles()
    {
        foreach (Castle castle in instance.startCastles)
            castle.IsOpen = true;
    }

    /// <summary>Tells the player why something can not be done.</summary>
    public static void InvalidAction(string msg)
    {
        Orlo.PopupMessage(msg);
        AudioManager.OnInvalidAction();
    }

    /// <summary>The standing towers for analytics, as "id,count;" for each template.</summary>
    public string GetTowerString() =>
        string.Concat(
            towers
                .Where(slot => slot.CurrentTower.IsAlive())
                .CountBy(slot => slot.CurrentTower!.prefabID)
                .Select(built => $"{built.Key},{built.Value};")
        );

    protected override void OnCreate()
    {
        instance = this;
        User.RunningLevel = this;
        ObjectPoolManager.Init();
        TowerManager.Init();
        Path.Init();
        SpawnManager.Init();

        levelReward = User.GetLevelReward(User.PlayingLevel)!;
        InitTheme();
        InGamePropsControl.Instance.OnGameInit();
        InitDropEquipment();
        pets.Clear();
        InitLife();

        TLog.user_level_start(levelHardness, User.PlayingLevel);
        startGameTime = DateTimeHelper.NowTimeStamp;
        highestLevelID = Math.Max(highestLevelID, levelID);
    }

    protected override void OnStart()
    {
        RscManager.MatchRscList(rscGainOnWin, 0);
        m_Music = SpawnManager.HoldsBoss() ? SoundId.BossMusic : SoundId.BattleMusic;
        BgmManager.Instance.PlayBgm(m_Music);
    }

    protected override void OnStep()
    {
        RegenerateLife();
        InGamePropsControl.Instance.UpdateBuff();
    }

    protected override void OnDestroy()
    {
        Leave();
        DroppedItemCreator.Instance.ForgetAllUnits();
    }

    private static void Enter(_GameState state)
    {
        if (State is not (null or _GameState.Over))
            instance.gameState = state;
    }
}
