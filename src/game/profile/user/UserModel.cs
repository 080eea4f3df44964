using System.Text.Json.Serialization;

namespace DIRida;

/// <summary>The player's profile as it is saved. Its field names are the keys of the document.</summary>
public sealed class UserModel : BaseMode
{
    public const int NoGuide = -1;

    /// <summary>The highest unlocked level.</summary>
    public int m_level = 1;

    /// <summary>
    /// The last level stays the highest unlocked when it is won, so this tells that it has been. A document saved before
    /// the key existed has not won it.
    /// </summary>
    public bool m_maxLevelCleared;

    /// <summary>By item id: a count, the end of a limited time in Unix seconds, or 1 for what is bought once.</summary>
    public Dictionary<string, int> Items = [];
    public Dictionary<string, int> Timestamps = [];
    public Dictionary<string, int> Counters = [];
    public List<CardData> Cards = [];

    /// <summary>The bag: the pieces that are not worn.</summary>
    public List<EquipmentData> Equipments = [];

    /// <summary>What is worn, by <see cref="EquipmentType"/>.</summary>
    public List<EquipmentData?> Equipping = [];
    public List<DailyDealsData> DailyDealsDatas = [];

    /// <summary>The purchases that have been granted.</summary>
    public List<string> transactions = [];
    public int m_lastWave;

    /// <summary>A bit for each first step that analytics has been told of.</summary>
    public int user_start_step;
    public int EnergyRefillEndTS;
    public int EnergyRefillStartTS;
    public bool EnergyRefilling;
    public List<int> finishedGuide = [];
    public int guidingId = NoGuide;

    /// <summary>The products whose purchase has begun and not ended.</summary>
    public List<string> PurchasingList = [];

    [JsonIgnore]
    public int Level
    {
        get => m_level;
        set => m_level = value;
    }

    [JsonIgnore]
    public int LastWave
    {
        get => m_lastWave;
        set => m_lastWave = value;
    }

    [JsonIgnore]
    public int UserStartStep
    {
        get => user_start_step;
        set => user_start_step = value;
    }

    public static string ItemKey(int itemId) => itemId.ToString(Culture.Fixed);
}
