namespace DIRida;

/// <summary>
/// Flies copies of a reward's icon to where the reward goes. Callers grant the reward when the first one lands, so that
/// call is always made, once: at once if nothing can fly, and before the last save if the player quits.
/// </summary>
public sealed partial class UIFlyElementController : Component
{
    private const float BurstRadius = 75;
    private const float FallDistance = 75;
    private const float TabPunchTime = 0.05f;
    private const int NoQuality = -1;

    [NotCopied]
    private readonly List<Action> m_Owed = [];

    public static UIFlyElementController Instance { get; private set; } = null!;

    /// <returns>The flight, unless there is none or it has to load its picture first.</returns>
    public Sequence? PlayFlyRewardEff(
        RewardType rewardType,
        int id,
        int count,
        int quality,
        Vector2 beginPos,
        Action? OnPlayMusic = null,
        Action? OnComplteAction = null,
        Action? firstCompleteAction = null
    )
    {
        bool isItem = rewardType == RewardType.Item;
        if (isItem && UIHelper.Instance.GetCurrencyTopGroup()?.GetCurrencyCell((ItemType)id) is { } cell)
        {
            Action landed = OnComplteAction + (() => cell.IfAlive()?.Punch(withEff: true));
            return Fly(
                cell.currencyIcon.CanvasRect.WorldCenter,
                cell.currencyIcon.Sprite,
                50,
                NoQuality,
                landed,
                firstCompleteAction
            );
        }

        TabbarUI? tabs = TabbarUI.Instance;
        if (tabs is not null && rewardType == RewardType.Equipment)
            FlyToTab(tabs.tabIcon[TabbarUI.EquipmentTab], "Equipment", $"equipment_{id}", 94, quality);
        else if (tabs is not null && isItem && (ItemType)id is >= ItemType.artifactKey and <= ItemType.epicBox)
            FlyToTab(
                tabs.tabIcon[TabbarUI.ShopTab],
                "Item",
                GameEntry.DataTable.Table<DRItem>()[id].IconName,
                100,
                NoQuality
            );
        else
            firstCompleteAction?.Invoke();
        return null;

        void FlyToTab(Transform tab, string folder, string spriteName, float size, int card)
        {
            Vector3 target = tab.Position;
            Action grant = Owe(firstCompleteAction);
            Action landed = (() => EffectManager.Punch(tab, 1, TabPunchTime)) + OnComplteAction;
            SpriteAtlasManager.Instance.GetSprite(
                folder,
                spriteName,
                sprite => Fly(target, sprite, size, card, landed, grant),
                missed: grant
            );
        }

        Sequence Fly(Vector3 target, Sprite? sprite, float size, int card, Action landed, Action? first) =>
            GetFlyCoinEffectSeq(
                beginPos,
                target.XY,
                [sprite],
                new Vector2(size),
                count,
                card,
                BurstRadius,
                isNoStartMove: false,
                ishightestSort: false,
                FallDistance,
                isRandomSprite: false,
                OnPlayMusic,
                landed,
                first
            );
    }

    protected override void OnCreate()
    {
        Instance = this;
        FillPool();
        ProxyManager.BeforeQuitSave += PayAll;
    }

    protected override void OnDestroy() => ProxyManager.BeforeQuitSave -= PayAll;

    /// <summary>Notes an action as due, and returns the way to run it, which works only once.</summary>
    private Action Owe(Action? action)
    {
        m_Owed.Add(Pay);
        return Pay;

        void Pay()
        {
            if (m_Owed.Remove(Pay))
                action?.Invoke();
        }
    }

    private void PayAll()
    {
        while (m_Owed is [var pay, ..])
            Guarded.Run(pay, "Reward in flight");
    }
}
