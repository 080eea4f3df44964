namespace DIRida;

/// <summary>
/// The energy that levels cost. It refills a point at a time within a window that the profile keeps as two timestamps,
/// so it also refills while the game is closed.
/// </summary>
public sealed class EnergyManager : Singleton<EnergyManager>
{
    private const int Energy = (int)ItemType.energy;
    private const int UnlimitedEnergy = (int)ItemType.energy_time;
    private const int DefaultMaxEnergy = 100;
    private const int DefaultRefillTime = 120;

    public int MaxEnergy { get; private set; }

    /// <summary>The seconds that one point takes.</summary>
    public int REFILL_TIME { get; private set; } = DefaultRefillTime;

    public int REFILL_TIME_BUFF => REFILL_TIME;

    public int totalUseEnergy { get; private set; }

    private static UserProxy User => ProxyManager.UserProxy;

    private static UserModel Model => User.Model;

    private static int Now => (int)DateTimeHelper.NowTimeStamp;

    private int Missing => Math.Max(GetMaxEnergy() - GetEnergyCount(), 0);

    public void Init()
    {
        MaxEnergy = GameEntry.Config.GetInt(Constant.Config.GameMaxEnergy, DefaultMaxEnergy);
        REFILL_TIME = GameEntry.Config.GetInt(Constant.Config.GameEnergyRefillTime, DefaultRefillTime);
    }

    public int GetMaxEnergy() => User is null ? DefaultMaxEnergy : MaxEnergy;

    public int GetEnergyCount() => User.EnergyCount;

    public string GetEnergyShow() => StringUtils.ToUniString(GetEnergyCount());

    public bool HasEnergy() => GetEnergyCount() > 0;

    public bool CanUseEnergy(int use) => GetEnergyCount() >= use;

    /// <returns>False, with nothing spent, when there is too little.</returns>
    public bool UseEnergy(int use)
    {
        totalUseEnergy++;
        return User.CostItem(Energy, use);
    }

    public void ClearTotalUseEnergy() => totalUseEnergy = 0;

    /// <summary>Points above the maximum are kept.</summary>
    public void AddEnergy(int count, string energy_source = "", int source_num = 0)
    {
        User.AddItem(Energy, count, source: energy_source, source_num: source_num);
        if (Missing == 0)
            CloseWindow();
        Log.Info($"==> add energy : {count}");
    }

    public void SetMaxEnergy()
    {
        User.SetItemCount(Energy, GetMaxEnergy());
        CloseWindow();
    }

    public bool IsEnergyRefilling() => Model.EnergyRefilling;

    /// <summary>The seconds until the window ends.</summary>
    public int GetEnergyRefillRemainTime() => Math.Max(Model.EnergyRefillEndTS - Now, 0);

    public int GetEnergyRefillRemainTime2Next() => GetEnergyRefillRemainTime() % REFILL_TIME;

    /// <summary>The points that are due now.</summary>
    public int GetEnergyRefillCount() =>
        IsEnergyRefilling() ? Math.Clamp((Now - Model.EnergyRefillStartTS) / REFILL_TIME, 0, Missing) : 0;

    /// <summary>The points that the window has yet to bring.</summary>
    public int GetEnergyRefillTotalCount() =>
        IsEnergyRefilling()
            ? (int)Math.Ceiling((Model.EnergyRefillEndTS - Model.EnergyRefillStartTS) / (double)REFILL_TIME)
            : 0;

    /// <summary>The countdown to the next point; empty at the maximum.</summary>
    public string GetEnergyTime() => Missing > 0 ? Countdown(GetEnergyRefillRemainTime2Next()) : "";

    /// <summary>Takes one step of the refill. It is called every frame, and does nothing before the profile is loaded.</summary>
    public void CheckEnergyRefill()
    {
        if (User?.Model is not { } model)
            return;

        int missing = Missing;
        if (missing == 0)
            model.EnergyRefilling = false;
        else if (!model.EnergyRefilling)
        {
            model.EnergyRefillStartTS = Now;
            model.EnergyRefillEndTS = Now + REFILL_TIME * missing;
            model.EnergyRefilling = true;
        }
        else if (GetEnergyRefillTotalCount() < missing)
            model.EnergyRefillEndTS = model.EnergyRefillStartTS + REFILL_TIME * missing;
        else if (GetEnergyRefillCount() is > 0 and var due)
        {
            model.EnergyRefillStartTS += REFILL_TIME * due;
            User.AddItem(Energy, due);
        }
        else if (GetEnergyRefillRemainTime() == 0)
            SetMaxEnergy();
    }

    public void AddEnergyUnlimitedTime(int moreSeconds) => User.AddTimelimitItem(UnlimitedEnergy, moreSeconds);

    public int GetEnergyUnlimitedRemainTime() => User.GetTimelimitItem(UnlimitedEnergy);

    public string GetEnergyUnlimitedTimeShow() => Countdown(GetEnergyUnlimitedRemainTime());

    /// <summary>Unlimited energy is kept count of, but never takes the place of points.</summary>
    public bool HasEnergyUnlimitedTime() => false;

    public string GetEnergyUnlimitTime() => "";

    private static string Countdown(int seconds) =>
        TimeUtils.TimeFormat(seconds, TimeFormatType.MM_SS, "{0}:{1}", fillzero: true);

    private static void CloseWindow()
    {
        Model.EnergyRefillEndTS = Now;
        Model.EnergyRefilling = false;
    }
}
