/*
 * Runs the slot machine from opening to payout. OnOpen resets the reels and hands each of them two
 * callbacks: OnFinishSlot locks the machine when a spin has been paid for, and OnClickSlot takes
 * the result. A win is stored and leads to ShowReward; a loss raises drawTimes, which the reels
 * use for their chance, and offers another spin. Prizes gather in m_drInGameProps and reach the
 * level only in OnClose.
 */
namespace DIRida;

/// <summary>The slot machine that a dropped chip opens. What it pays out is applied to the level as it closes.</summary>
public sealed partial class InGamePropsDialog : BaseDialog
{
    private const int FirstSpinGuide = 10;
    private const float PanelY = 131;
    private const float WinPause = 0.5f;
    private const float LossPause = 1;

    public Label chipsText = null!;
    public InGamePropsSlots[] slots = [];
    public Button closeButton = null!;

    /// <summary>Stops the pointer while a spin is under way.</summary>
    public SceneObject Screen = null!;

    [NotCopied]
    private readonly List<DRInGameProps> m_drInGameProps = [];

    /// <summary>The spins lost in this showing.</summary>
    private int drawTimes;

    private static bool HasChips => RscManager.GetChipCount() > 0;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        closeButton.Clicked += Close;
        reward.Clicked += Close;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        drawTimes = 0;
        foreach (InGamePropsSlots slot in slots)
            slot.Init(OnFinishSlot, OnClickSlot, drawTimes);
        ShowChips();
        Screen.Active = reward.SceneObject.Active = false;
        closeButton.SceneObject.Active = !HasChips;
        panelRect!.AnchoredPosition = new Vector2(0, PanelY);
        if (ProxyManager.UserProxy.GetCounter(Constant.Setting.InGamePropsGuide) == 0)
            GuideManager.ExecuteGuide(FirstSpinGuide);
        TLog.ingame_slots_show();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // A pause still running from UncoverAfter would otherwise open the reward panel or reset
        // the reels after the close.
        StopRoutines();
        rewardSequence?.Kill();
        if (isShutdown)
            return;
        m_drInGameProps.ForEach(InGamePropsControl.Instance.OnDrawInGameProps);
        // Emptied after use, or the next showing would apply the same prizes again.
        m_drInGameProps.Clear();
        DoReRoduzud.Instance.showInterstitialAD("");
    }

    /// <summary>
    /// Called as a spin begins, not as it ends: the chip is already spent, so the count is drawn
    /// anew.
    /// </summary>
    private void OnFinishSlot(InGamePropsType type, bool showAd)
    {
        Screen.Active = true;
        ShowChips();
        SetSlots(InGamePropsSlotsState.Disable);
    }

    private void OnClickSlot(DRInGameProps? prize, Image icon)
    {
        if (prize is not null)
        {
            m_drInGameProps.Add(prize);
            UncoverAfter(WinPause, () => ShowReward(prize, icon));
            return;
        }

        ShowChips();
        // Without chips the reels change to advertisements at once, while Screen still blocks the
        // pointer; with chips they wait for OfferAnotherSpin.
        if (!HasChips)
            SetSlots(InGamePropsSlotsState.Ad);
        closeButton.SceneObject.Active = !HasChips;
        drawTimes++;
        UncoverAfter(LossPause, OfferAnotherSpin);
    }

    private void OfferAnotherSpin()
    {
        if (HasChips)
            SetSlots(InGamePropsSlotsState.Normal);
        foreach (InGamePropsSlots slot in slots)
            slot.RefreshDrawTimes(drawTimes);
    }

    /// <summary>
    /// The combined delegate calls its parts in order, so Screen lifts only after the follow-up
    /// step has run.
    /// </summary>
    private void UncoverAfter(float seconds, Action then) =>
        StartRoutine(YieldHepler.CallAfterOnSecondsIE(then + (() => Screen.Active = false), seconds));

    private void SetSlots(InGamePropsSlotsState state) => Array.ForEach(slots, slot => slot.SetState(state));

    private void ShowChips() => chipsText.Text = $"{RscManager.GetChipCount()}";
}
