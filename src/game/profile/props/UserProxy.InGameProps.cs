namespace DIRida;

// The draw behind the slot machines of a level.
public sealed partial class UserProxy
{
    /// <summary>Everybody's first epic prize.</summary>
    public const int GuidePropId = 62;

    private const int MostPets = 4;
    private const int Unlimited = -1;
    private const int NoCategory = -1;

    private static readonly int[] s_TowerUpgradeBuffs = [2000, 2001];

    private readonly List<DRInGameProps> m_DrawnProps = [];
    private ConfigList<float>[]? m_SlotChances;
    private ConfigList<float>? m_KindWeights;

    /// <summary>The level that prizes are drawn for; null between levels.</summary>
    public IPropsLevel? RunningLevel { get; set; }

    /// <summary>A machine's chance of a win, from 0 to 1, after so many spins.</summary>
    public float GetInGamePropsSlotsProbability(InGamePropsType type, int times) =>
        Enum.IsDefined(type) ? CheckInGamePropsSlotsProbability()[(int)type].AtOrLast(times) : 0;

    public bool GetDrawSuccess(InGamePropsType type, int times) =>
        Rng.Range(0f, 0.999f) < GetInGamePropsSlotsProbability(type, times);

    /// <returns>The prize, or null for a lost spin.</returns>
    public DRInGameProps? DrawInGameProps(InGamePropsType type, int times = 0)
    {
        if (type == InGamePropsType.Epic && GetCounter(Constant.Setting.InGamePropsGuide) == 0)
        {
            AddCounter(Constant.Setting.InGamePropsGuide);
            return InGamePropsTables.Find(GuidePropId);
        }
        if (!GetDrawSuccess(type, times) || RunningLevel is not { } level)
            return null;

        InGamePropsKind kind = DrawKind(withPets: level.PetCount < MostPets);
        List<DRInGameProps> candidates = InGamePropsTables.FindAll(prop =>
            prop.Quality == (int)type
            && prop.Type == (int)kind
            && !IsUsedUp(prop)
            && (kind != InGamePropsKind.TowerBuff || FitsATower(prop, level))
        );
        if (candidates.Count == 0)
        {
            Log.Error("没有符合条件的道具");
            return null;
        }

        DRInGameProps prize = candidates[Rng.Range(0, candidates.Count)];
        m_DrawnProps.Add(prize);
        return prize;
    }

    public void ClearDrawedInGameProps() => m_DrawnProps.Clear();

    private static bool FitsATower(DRInGameProps prop, IPropsLevel level)
    {
        bool upgrades = s_TowerUpgradeBuffs.Contains(prop.BuffType[0]);
        return level.TowerSlots.Any(slot =>
            slot.TowerId >= prop.Range[0] && slot.TowerId <= prop.Range[1] && !(upgrades && slot.IsMaxLevel)
        );
    }

    /// <summary>The chances of a win, by <see cref="InGamePropsType"/>.</summary>
    private ConfigList<float>[] CheckInGamePropsSlotsProbability() =>
        m_SlotChances ??= [
            new(Constant.Config.GameInGamePropsSlotsNormalProbability),
            new(Constant.Config.GameInGamePropsSlotsClassicalProbability),
            new(Constant.Config.GameInGamePropsSlotsEpicProbability),
        ];

    /// <summary>The weights of the kinds of prize, pets first.</summary>
    private ConfigList<float> CheckGameDrawInGamePropsTypeProbability() =>
        m_KindWeights ??= new(Constant.Config.GameDrawInGamePropsTypeProbability);

    private InGamePropsKind DrawKind(bool withPets)
    {
        float[] weights = CheckGameDrawInGamePropsTypeProbability().Values;
        float roll = Rng.Range(0f, withPets ? 1 : weights.Skip(1).Sum());
        float sum = 0;
        for (int i = withPets ? 0 : 1; i < weights.Length; i++)
        {
            sum += weights[i];
            if (sum > roll)
                return InGamePropsKind.Pet + i;
        }

        // A roll at the very top must not bring the pet that there is no room for.
        return withPets ? InGamePropsKind.Pet : (InGamePropsKind)weights.Length;
    }

    private bool IsUsedUp(DRInGameProps prop) =>
        prop.Max != Unlimited
        && m_DrawnProps.Count(drawn => drawn.Category == NoCategory ? drawn == prop : drawn.Category == prop.Category)
            >= prop.Max;
}
