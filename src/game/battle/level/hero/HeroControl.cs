namespace DIRida;

/// <summary>Puts the hero into the level, ties the joystick to her, and sends her what creeps leave behind.</summary>
public sealed class HeroControl : Component
{
    private const int FirstMoveStep = 1;

    /// <summary>Where the hero starts, in x and z.</summary>
    public Vector2 heroInitPos;

    private UnitHero m_Hero = null!;
    private UIMainForm? mainForm;

    public static HeroControl instance { get; private set; } = null!;

    /// <summary>Absent until the main form has opened, and gone once the level is left.</summary>
    public UnitHero Hero => m_Hero;

    public void RegistJoystick(UIMainForm mainForm)
    {
        if (m_Hero.IsAlive())
            return;
        this.mainForm = mainForm;
        LoadHero();
        mainForm.MyjoyStick.joystickPressNotify += OnStickHeld;
        mainForm.MyjoyStick.joystickReleaseNotify += OnStickReleased;
        mainForm.MyjoyStick.joystickStartNotify += OnStickTouched;
    }

    public void LoadHero()
    {
        UserProxy user = ProxyManager.UserProxy;
        if (user.tabelActor.Find(user.GetCurrentHero()) is not { } actor)
            return;
        m_Hero = HeroCreator.Instance.GetHero(actor.ActorAssetId, CacheManager.CacheTransform);
        m_Hero.Transform.Position = new Vector3(heroInitPos.X, 0, heroInitPos.Y);
        m_Hero.Init();
        CameraControl.instance.Init(m_Hero.Transform);
    }

    /// <summary>Bursts a coin for each unit of value out of a creep. The first of them carries it all.</summary>
    public void CreateMoney(UnitCreep target, int value)
    {
        if (!CanCollect())
            return;
        float chance = CardBuffManager.GetDoubleCoinChanceBuff();
        if (chance > 0 && chance > Rng.Value)
        {
            value *= 2;
            Log.Debug("!!!double money");
        }

        if (value <= 0)
            return;
        Action<Money> showFirst = CoinPayment.Of(value).ShowCoin;
        for (int i = 0; i < value; i++)
            Drop(DroppedItemId.Coin, target, i == 0 ? showFirst : ShowOnly<Money>());
    }

    /// <summary>As with coins, and the last chip opens the slot machine.</summary>
    public void CreateChip(UnitCreep target, int value)
    {
        if (CanCollect() && value > 0)
            DropChips(target, value);
    }

    // Apart, since its closure is made as the method starts, and most creeps drop no chips.
    private void DropChips(UnitCreep target, int value)
    {
        for (int i = 0; i < value; i++)
        {
            Action? finish = i == 0 ? () => RscManager.GainChip(value, RscManager._GainType.CreepKilled) : null;
            Drop<Chip>(DroppedItemId.Chip, target, i == value - 1 ? finish + OpenSlotMachine : finish);
        }
    }

    protected override void OnCreate()
    {
        if (instance.IsAlive() && instance != this)
            Log.Debug("Error, there are multiple instance of HeroControl in the scene");
        else
            instance = this;
    }

    protected override void OnDestroy()
    {
        if (mainForm.IfAlive()?.MyjoyStick is not { } stick)
            return;
        stick.joystickPressNotify = null;
        stick.joystickReleaseNotify = null;
        stick.joystickStartNotify = null;
    }

    private static void Drop<T>(int assetId, UnitCreep from, Action? finish)
        where T : DroppedItem => Drop(assetId, from, finish is null ? ShowOnly<T>() : ShowThen<T>(finish));

    private static void Drop<T>(int assetId, UnitCreep from, Action<T> show)
        where T : DroppedItem => DroppedItemCreator.Instance.CreateItem(assetId, from.GetPos(), show);

    private static Action<T> ShowOnly<T>()
        where T : DroppedItem => static item => item.OnShow(null, 0);

    // Apart from the drop itself, so that only an item with something to do on arrival makes a closure.
    private static Action<T> ShowThen<T>(Action finish)
        where T : DroppedItem => item => item.OnShow(finish, 0);

    private static void OpenSlotMachine()
    {
        // Only the form's closing resumes the level, so it must not pause for one that will not open.
        if (GameControl.OpenForm(UIFormType.InGamePropsDialog, CGUIParams.Create(GameControl.ResumeGame)) is not null)
            GameControl.PauseGame();
    }

    private bool CanCollect() => m_Hero.IsAlive() && !m_Hero.IsDestroyed();

    private void OnStickHeld(Vector3 direction)
    {
        TLog.user_start_step(FirstMoveStep);
        m_Hero.IfAlive()?.UpdateJoyStickMove(Time.Delta, direction);
    }

    private void OnStickReleased() => m_Hero.IfAlive()?.StopMove();

    private void OnStickTouched()
    {
        if (!GameControl.IsGameReadyToStart())
            return;
        mainForm!.StartGame();
        SpawnManager.Spawn();
        GameControl.OpenCastles();
    }
}
