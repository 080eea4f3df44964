namespace DIRida;

/// <summary>Shows how much of an item the player has, and rolls to each new count, even while its form is hidden.</summary>
public sealed class CurrencyCell : Component
{
    public const string PunchTrigger = "punch";

    private const float RollTime = 0.3f;
    private const int CollectSound = 2019;
    private const int CollectGemSound = 2020;

    public ItemType m_type;
    public Label m_currency = null!;
    public Image icon = null!;

    /// <summary>For energy: the time until the next point.</summary>
    public Label? countDown;

    public Animator? punchAnimator;
    public Particles? iconEff;

    /// <summary>The shortest time between two plays of the icon's effect.</summary>
    public float CD = 0.3f;

    private int currentCurrencyCount;
    private float lastTimstemp = float.NegativeInfinity;
    private int m_SecondsShown = -1;

    public ItemType itemType => m_type;

    public Image currencyIcon => icon;

    public void Refresh() => Show(currentCurrencyCount = ProxyManager.UserProxy.ItemCount(m_type));

    /// <summary>A counter leads nowhere.</summary>
    public void OnCurrencyClick() { }

    public void OnCurrencyChange(params object?[] args)
    {
        if (args is not [int itemId] || itemId != (int)m_type)
        {
            Refresh();
            return;
        }
        int before = currentCurrencyCount;
        currentCurrencyCount = ProxyManager.UserProxy.ItemCount(m_type);
        Tween.Count(before, currentCurrencyCount, RollTime, Show).OwnedBy(this);
    }

    /// <summary>Something has landed on the counter. The sound is the sender's business.</summary>
    public void Punch(bool withEff, int soundId = 0)
    {
        punchAnimator?.Trigger(PunchTrigger);
        if (!withEff || iconEff is null || Time.Now - lastTimstemp < CD)
            return;
        lastTimstemp = Time.Now;
        iconEff.Play();
    }

    /// <summary>A counter's own collecting sound, for a sender that brings none.</summary>
    public IEnumerator<Wait> PlayCollectSound()
    {
        GameEntry.Sound.PlaySound(m_type == ItemType.diamond ? CollectGemSound : CollectSound);
        yield return Wait.Seconds(CD);
    }

    protected override void OnCreate()
    {
        Refresh();
        EventManager.Instance.AddEventListener(Constant.Event.UserCurrencyChange, OnCurrencyChange);
    }

    protected override void OnLateFrame()
    {
        if (m_type != ItemType.energy || countDown is null)
            return;

        EnergyManager energy = EnergyManager.Instance;
        countDown.SceneObject.Active = energy.IsEnergyRefilling();
        int seconds = countDown.SceneObject.Active ? energy.GetEnergyRefillRemainTime2Next() : -1;
        if (seconds == m_SecondsShown)
            return;
        m_SecondsShown = seconds;
        countDown.Text = energy.GetEnergyTime();
    }

    protected override void OnDestroy() =>
        EventManager.Instance.RemoveEventListener(Constant.Event.UserCurrencyChange, OnCurrencyChange);

    private void Show(int count) => m_currency.Text = $"{count}";
}
