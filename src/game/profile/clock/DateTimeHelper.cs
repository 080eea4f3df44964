namespace DIRida;

/// <summary>The profile's clock and calendar: it begins each new day and week once, at a start or at midnight.</summary>
public static class DateTimeHelper
{
    public const string KEY_LOGIN_TIME = "KEY_LOGIN_TIME";
    public const string KEY_LOING_OUT_TIME = "KEY_LOING_OUT_TIME";
    public const string KEY_ONLINE_TIME = "KEY_ONLINE_TIME";

    /// <summary>The profile's own mark of its last daily reset, which stays true whichever copy of it is loaded.</summary>
    private const string DayBegunMark = "DayBegunTime";
    private const string WatcherTag = "DateTimeHelper.Update";
    private const float AnnouncementDelay = 0.2f;

    private static readonly string[] s_DailyCounters =
    [
        Constant.Setting.FreeGemCount,
        Constant.Setting.FreeCoinCount,
        Constant.Setting.WatchFreeArtifactAdCount,
        Constant.Setting.SpinFreeCount,
        Constant.Setting.WatchSpinAdCount,
        Constant.Setting.FreeNormalTreasureAdCount,
        Constant.Setting.FreeClassicalTreasureAdCount,
    ];

    private static bool s_LoggedIn;

    public static event Action? OnLoginOutEvent;

    /// <summary>Unix seconds.</summary>
    public static long NowTimeStamp => NowTimeStampMS / 1000;

    public static long NowTimeStampMS => TimeUtils.NowTimeStamp;

    public static DateTime NowTime => TimeUtils.GetDateTime(NowTimeStamp);

    /// <summary>The coming local midnight, in Unix seconds.</summary>
    public static long theNextDayTimeStamp { get; private set; }

    /// <summary>How long the player was away before this start.</summary>
    public static long OfflineSecond { get; set; }

    public static int OnlineTime
    {
        get => Preferences.Current.GetInt(KEY_ONLINE_TIME);
        set => Preferences.Current.SetInt(KEY_ONLINE_TIME, value);
    }

    /// <summary>Catches up with the days that have passed, and watches for midnight from then on.</summary>
    public static void Login()
    {
        long now = NowTimeStamp;
        long logout = GameEntry.Setting.GetLong(KEY_LOING_OUT_TIME, now);
        long dayBegun = ProxyManager.UserProxy.GetTimestamp(DayBegunMark);

        // The logout alone can mislead: a paused level sleeps through midnight, and the profile may be an older copy.
        long lastSeen = dayBegun == 0 ? logout : Math.Min(logout, dayBegun);
        if (dayBegun == 0 || (now > lastSeen && !TimeUtils.IsSameDay(TimeUtils.GetDateTime(lastSeen))))
            BeginDay(lastSeen);

        GameEntry.Setting.SetLong(KEY_LOGIN_TIME, now);
        AwaitNextDay();
        long left = theNextDayTimeStamp - now;
        Log.Info(
            left < 1 ? "修改了本地时间" : $"距离下一天还有 {left}s  当前时间戳 {now}  凌晨时间戳 {theNextDayTimeStamp}"
        );
        OfflineSecond = now - logout;
        DoOfflineTime();
        GameEntry.Setting.Save();

        s_LoggedIn = true;
        Scheduler.RunUnlessRunning(Update(), WatcherTag);
    }

    /// <summary>Notes that the player has left. Until the login has read the last such note, it is left alone.</summary>
    public static void LoginOut()
    {
        if (!s_LoggedIn)
            return;
        GameEntry.Setting.SetLong(KEY_LOING_OUT_TIME, NowTimeStamp);
        OnLoginOutEvent?.Invoke();
        GameEntry.Setting.Save();
    }

    /// <summary>The daily reset: free offers, deals and daily tasks.</summary>
    public static void ClearData()
    {
        OnlineTime = 0;
        foreach (string counter in s_DailyCounters)
            ProxyManager.UserProxy.SetCounter(counter, 0);
        ProxyManager.UserProxy.CreateDailyDealsDatas();
        ProxyManager.TaskProxy.DailyTask.Reset();
    }

    public static void ClearWeeklyData() => ProxyManager.TaskProxy.WeeklyTask.Reset();

    public static void OnNextDayCome(bool delayNotify = false)
    {
        BeginDay(lastSeen: theNextDayTimeStamp - 1);
        AwaitNextDay();
        Log.Info("凌晨切换天");
        if (delayNotify)
            Scheduler.After(AnnouncementDelay, AnnounceNextDay);
        else
            AnnounceNextDay();
    }

    public static void DoOfflineTime() => Log.Info($"离线时长为： {OfflineSecond} s");

    private static void BeginDay(long lastSeen)
    {
        // The week first, or its reset would wipe out the login that opens it.
        if (NowTimeStamp > lastSeen && !TimeUtils.InSameWeek(TimeUtils.GetDateTime(lastSeen)))
            ClearWeeklyData();
        ClearData();
        ProxyManager.TaskProxy.Login();

        // The reset and the marks that it has run reach the disk in one write, so a crash neither repeats nor loses it.
        ProxyManager.UserProxy.RecrodTimestamp(DayBegunMark);
        GameEntry.Setting.SetLong(KEY_LOING_OUT_TIME, NowTimeStamp);
        ProxyManager.SaveAllData(force: true);
    }

    private static void AwaitNextDay() =>
        theNextDayTimeStamp = TimeUtils.ConvertDateTimeLong(TimeUtils.GetNextDay(NowTime, 1));

    private static void AnnounceNextDay() => EventManager.Instance.NotifyEvent(Constant.Event.NextDayCome);

    private static IEnumerator<Wait> Update()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (NowTimeStamp > theNextDayTimeStamp)
                OnNextDayCome(delayNotify: true);
        }
    }
}
