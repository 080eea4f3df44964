/*
 * Runs the lucky wheel dialog, from filling the wheel with the configured rewards to offering the
 * next spin. Opening it resets the status to idle, starts the blinking lamps, fills the wheel and
 * shows the offer. The offer decides between a free spin and one for an advertisement and leaves
 * the answer in a flag, which the spin button reads on each click. Closing stops the lamps, the
 * pending advertisement and the turning wheel, so that nothing runs on behind a closed dialog.
 */
namespace DIRida;

/// <summary>The lucky wheel: some free spins a day, then some for advertisements.</summary>
public sealed partial class LuckySpinDialog : BaseDialog
{
    private const string SpinText = "98";
    private const string SpinsLeftText = "99";
    private const string NoSpinsText = "53";
    private const float BlinkSeconds = 0.8f;

    public Label spinText = null!;
    public Label freeTimesText = null!;
    public Sprite lightOn = null!;
    public Sprite lightOff = null!;
    public SceneObject closeBtn = null!;

    [NotCopied]
    private readonly SlotList<SmallRewardItem> m_SpinBoardList = new();

    private readonly AdRequest m_Advertisement = new();
    private List<Image> imgLightOn = [];
    private List<Image> imgLightOff = [];
    /// <summary>
    /// Reward i belongs to slot i on the wheel, so the order of this list is also the order of the
    /// slots.
    /// </summary>
    private List<ItemData> slotRewards = [];
    private SpinStatus m_status;
    private bool lightSpin;

    /// <summary>Whether the next spin takes an advertisement.</summary>
    private bool isAd;

    public enum SpinStatus
    {
        Idle,
        QuickSpin,
        SlowDown,
        WaitResponse,
        Success,
        Fail,
    }

    private static UserProxy User => ProxyManager.UserProxy;

    public void OnClick_PlaySpinBtn() => OnClick_ExecuteSpin();

    public void OnClick_CloseBtn() => Close();

    public void OnClick_ExecuteSpin()
    {
        // A click counts only while the wheel is idle, so a second click during a spin does
        // nothing.
        if (m_status != SpinStatus.Idle)
            return;
        // With an advertisement the spin starts from the rewarded callback alone; without that
        // callback there is no spin.
        if (isAd)
            m_Advertisement.Send(rewarded: StartSpin);
        else
            StartSpin();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_Wheel = GetRef<Transform>("SpinBoard");
        m_SpinBoardList.Init(GetRef<SmallRewardItem>("Reward"), m_Wheel, hideTemplate: false);
        imgLightOn = GetRef<SceneObject>("LightOn").GetAllBelow<Image>();
        imgLightOff = GetRef<SceneObject>("LightOff").GetAllBelow<Image>();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_status = SpinStatus.Idle;
        m_timer = Scheduler.Run(Blink());
        FillWheel();
        ShowOffer();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // The blink routine tests this flag after its wait, so it ends there without painting
        // again; the lamps are then put back to their resting look below.
        lightSpin = false;
        m_Advertisement.Cancel();
        m_Spin?.Kill();
        ShowLamps(lit: imgLightOn, unlit: imgLightOff);
    }

    private void FillWheel()
    {
        string rewards = GameEntry.Config.GetString(Constant.Config.LuckySpinReward);
        slotRewards = StoreUtils.GetItems(rewards, dealRandomEquipment: false);
        m_SpinBoardList.SetCount(slotRewards.Count);
        foreach ((int i, ItemData reward) in slotRewards.Index())
        {
            SmallRewardItem slot = m_SpinBoardList.GetSlot(i)!;
            slot.UpdateReward2(reward);
            slot.ShowSelected(false);
            // Every slot sits at the same point, and the angle alone spreads them: with 8 rewards
            // they stand at 0, -45, -90 and so on. An empty list never reaches the division.
            slot.rectTransform.AnchoredPosition = Vector2.Zero;
            slot.Transform.LocalEuler = new Vector3(0, 0, -360f / slotRewards.Count * i);
        }
        // This comes after the loop because the counts are set upright against the angles given
        // there.
        StandCountsUpright();
    }

    /// <summary>The slots turn with the wheel, and their counts would read upside down at the bottom.</summary>
    private void StandCountsUpright()
    {
        for (int i = 0; i < m_SpinBoardList.Count; i++)
            m_SpinBoardList.GetSlot(i)!.StandCountUpright();
    }

    private void ShowOffer()
    {
        // A counter at or past its allowance means no free spin is left: 3 allowed and 3 used
        // gives 0, so the next spin takes an advertisement. The button goes only when the
        // advertisements are used up too.
        isAd = Left(Constant.Config.LuckySpinFreeTimes, Constant.Setting.SpinFreeCount) <= 0;
        int adsLeft = Left(Constant.Config.LuckySpinAdTimes, Constant.Setting.WatchSpinAdCount);
        closeBtn.Active = true;
        GetRef<SceneObject>("PlaySpinBtn").Active = !isAd || adsLeft > 0;
        (spinText.Text, spinText.FontSize) = isAd ? ($"<sprite=0> {Say(SpinText)}", 42) : (Say(SpinText), 48);
        freeTimesText.SceneObject.Active = isAd;
        freeTimesText.Text = adsLeft > 0 ? $"{Say(SpinsLeftText)} {adsLeft}" : Say(NoSpinsText);

        static int Left(string allowance, string counter) =>
            GameEntry.Config.GetInt(allowance) - User.GetCounter(counter);

        static string Say(string key) => GameEntry.Localization.GetString(key);
    }

    private IEnumerator<Wait> Blink()
    {
        lightSpin = true;
        // The two lists trade places after each wait, so each group of lamps is lit for 0.8
        // seconds and then dark for 0.8.
        for ((List<Image> lit, List<Image> unlit) = (imgLightOff, imgLightOn); lightSpin; (lit, unlit) = (unlit, lit))
        {
            ShowLamps(lit, unlit);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private void ShowLamps(List<Image> lit, List<Image> unlit)
    {
        Show(lit, lightOn);
        Show(unlit, lightOff);

        static void Show(List<Image> lamps, Sprite sprite)
        {
            foreach (Image lamp in lamps)
            {
                lamp.Sprite = sprite;
                lamp.TakeSpriteSize();
            }
        }
    }
}
