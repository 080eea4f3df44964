namespace DIRida;

public sealed partial class TowerPlatform : IContactListener
{
    /// <summary>Steps from one payment to the next.</summary>
    private const int m_FrameToTrigger = 3;

    /// <summary>About how long the hero stands for a level, whatever it costs.</summary>
    private const float animSeconds = 2;
    private const float percentageOfCostEveryUpdate = Time.Step * (m_FrameToTrigger + 1) / animSeconds;

    /// <summary>A hero who only passes over the slot pays nothing.</summary>
    private const float SettleSeconds = 0.5f;
    private const float PanelScale = 0.01f;
    private const float EnteredPanelScale = 0.012f;
    private const float CoinJumpHeight = 3;
    private const float CoinFlightSeconds = 0.5f;

    private bool m_IsTriggering;
    private double heroEnterMoneyBoxTimestamp;
    private int m_FrameCnt;

    /// <summary>The coins that are out of the wallet and still in the air.</summary>
    private int m_FlyingCoin;

    /// <summary>Whether the hero stands on the slot, paying or not; its price is then drawn over her body.</summary>
    public bool HoldsHero
    {
        get;
        private set
        {
            field = value;
            UnlockCanvas.ShowPriceOverHero(value);
            UpdateCanvas.ShowPriceOverHero(value);
        }
    }

    void IContactListener.OnContactEnter(Collider other)
    {
        if (!IsHero(other))
            return;
        HoldsHero = true;
        Resize(Panel, EnteredPanelScale).OnComplete(() => m_IsTriggering = true);
        heroEnterMoneyBoxTimestamp = Time.Real;
    }

    void IContactListener.OnContactStay(Collider other)
    {
        if (!GameControl.IsGamePlaying() || !m_IsTriggering || IsMaxLevel())
            return;
        if (Time.Real - heroEnterMoneyBoxTimestamp < SettleSeconds || !IsHero(other))
            return;
        if (++m_FrameCnt < m_FrameToTrigger)
            return;

        m_FrameCnt = 0;
        if (
            other.Get<UnitHero>() is { Moving: false } hero
            && NextPayment(RscManager.GetCashCount()) is > 0 and var amount
        )
            Take(amount, hero);
    }

    void IContactListener.OnContactExit(Collider other)
    {
        if (!IsHero(other))
            return;
        HoldsHero = false;
        TriggerExit();
    }

    private static bool IsHero(Collider collider) => collider.SceneObject.Layer == Constant.Layer.PlayerId;

    /// <summary>Ends the panel's last tween, whose completion would start payments after the hero has left.</summary>
    private static Tween<Vector3> Resize(TowerUI panel, float scale)
    {
        panel.Transform.KillTweens();
        return panel.Transform.TweenScale(scale, SettleSeconds);
    }

    /// <summary>Nothing more is paid until the hero steps on again.</summary>
    private void TriggerExit()
    {
        m_IsTriggering = false;
        Resize(UnlockCanvas, PanelScale);
        Resize(UpdateCanvas, PanelScale);
    }

    /// <summary>The coins that the next payment takes: a share of the cost, never more than is owed or held.</summary>
    private int NextPayment(int cash)
    {
        // Coins still in the air count as paid, or a slow flight would overcharge the hero.
        int owed = Remaining - m_FlyingCoin;
        int share = Maths.Ceiling(percentageOfCostEveryUpdate * m_CurrentNeedCost);
        return Math.Min(share, Math.Min(owed, cash));
    }

    private void Take(int amount, UnitHero hero) => hero.RemoveItem(amount, coin => Throw(coin, amount));

    private void Throw(Money? coin, int amount)
    {
        if (!coin.IsAlive() || !this.IsAlive())
            return;
        m_FlyingCoin += amount;
        coin.Transform.SetParent(null, keepWorldPose: true);
        coin.Transform.TweenJump(GetPos(), CoinJumpHeight, CoinFlightSeconds).OnComplete(() => Land(coin, amount));
    }

    private void Land(Money coin, int amount)
    {
        GameEntry.Sound.PlaySound(SoundId.CoinLanded, Transform.Position);
        EffectManager.Punch(GetPunchTransform(), defaultSize: 1, duration: 0.05f);
        DroppedItemCreator.Instance.HideUnit(coin);

        m_FlyingCoin -= amount;
        m_CurrentGoldInLevel += amount;
        BuildWhatIsPaidFor();
    }
}
