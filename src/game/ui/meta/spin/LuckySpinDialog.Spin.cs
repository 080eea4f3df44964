namespace DIRida;

// One spin: the roll, the wheel's way to the slot that was rolled, and the prize.
public sealed partial class LuckySpinDialog
{
    public const int Slots = 8;

    private const float SlotAngle = 360f / Slots;

    /// <summary>How far from its slot's middle the wheel may stop.</summary>
    private const float Scatter = 18;

    private const float m_rotateSpeed = 400;

    private static readonly ConfigList<int> s_Thresholds = new(Constant.Config.LuckySpinProbability);

    private Transform m_Wheel = null!;
    private Sequence? m_Spin;
    private float lastAngle;

    /// <summary>The wheel's angle at which the rolled slot is under the pointer.</summary>
    private float m_rewardAngle;

    /// <summary>Whether the wheel is turning.</summary>
    public bool playingAni => m_Spin?.IsActive == true;

    /// <summary>Rolls a slot by the configured weights.</summary>
    /// <param name="selecteds">Not heeded: a slot may come up again.</param>
    public static int GetSlotTargetIdx(List<int>? selecteds = null)
    {
        int roll = Rng.Range(0, 100);
        return Math.Max(0, Array.FindIndex(s_Thresholds.Values, threshold => roll < threshold));
    }

    private void StartSpin()
    {
        m_status = SpinStatus.QuickSpin;
        closeBtn.Active = false;
        for (int i = 0; i < m_SpinBoardList.Count; i++)
            m_SpinBoardList.GetSlot(i)!.ShowSelected(false);

        int index = GetSlotTargetIdx();
        m_rewardAngle = SlotAngle * index;
        Log.Info($"index:{index} angle:{m_rewardAngle}");
        float tilt = Transform.LocalEuler.Z;
        float target = m_rewardAngle + tilt - 720 + Rng.Range(-Scatter, Scatter);
        lastAngle = tilt + SlotAngle / 2;
        m_Spin = new Sequence()
            .Append(m_Wheel.TweenEuler(new Vector3(0, 0, target), MathF.Abs(target) / m_rotateSpeed).Eased(Ease.Linear))
            .Append(m_Wheel.TweenTurn(new Vector3(0, 0, -360), 2).Eased(Ease.OutCubic))
            .AppendCall(() =>
            {
                m_SpinBoardList.GetSlot(index)!.ShowSelected(true);
                PlayUISound(SoundId.PrizeWon);
            })
            .AppendPause(1)
            .OnUpdate(OnWheelTurned)
            .OnComplete(() => SpinOver(index))
            .OwnedBy(this);
    }

    private void OnWheelTurned()
    {
        Tick();
        StandCountsUpright();
    }

    /// <summary>Sounds as the middle of a slot passes the pointer.</summary>
    private void Tick()
    {
        const float Half = SlotAngle / 2;
        float angle = m_Wheel.LocalEuler.Z + Half;
        if (angle % SlotAngle < Half && lastAngle % SlotAngle > Half)
            PlayUISound(SoundId.WheelTick);
        lastAngle = angle;
    }

    private void SpinOver(int index)
    {
        string counter = isAd ? Constant.Setting.WatchSpinAdCount : Constant.Setting.SpinFreeCount;
        m_status = SpinStatus.Idle;

        // Quitting grants a prize that is still on show, so it must use up the spin too.
        ProxyManager.BeforeQuitSave += UseUpSpin;
        RewardDialog.ShowRewardDialog([slotRewards[index].Resolved()], closeAction: UseUpSpin + (Action)ShowOffer);
        ProxyManager.TaskProxy.PlayLuckySpin();

        void UseUpSpin()
        {
            ProxyManager.BeforeQuitSave -= UseUpSpin;
            User.AddCounter(counter);
        }
    }
}
