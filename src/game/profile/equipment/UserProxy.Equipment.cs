using System.Diagnostics.CodeAnalysis;

namespace DIRida;

// Gaining, wearing and merging equipment.
public sealed partial class UserProxy
{
    /// <summary>Everybody's first piece, which the guide goes on to explain.</summary>
    private const int FirstEquipmentId = 1;

    private readonly ConfigList<int> m_NormalBoxGrades = new(Constant.Config.ShopNormalTreasureProbability);
    private readonly ConfigList<int> m_ClassicalBoxGrades = new(Constant.Config.ShopClassicalTreasureProbability);
    private readonly ConfigList<int> m_EpicBoxGrades = new(Constant.Config.ShopEpicTreasureProbability);
    private readonly ConfigList<int> m_BoxSizes = new(Constant.Config.GameOpenBoxRewardCount);
    private readonly Dictionary<(int Id, int Grade), int> m_EquipmentCounts = [];

    /// <summary>Every piece, worn or not. The screens may reorder it.</summary>
    public List<EquipmentData> allEquipmentDatas { get; } = [];

    public int GetRandomEquipmentId() => EquipmentTables.Rows[Rng.Range(0, EquipmentTables.Count)].Id;

    /// <summary>Opens boxes, and returns the pieces of each.</summary>
    /// <param name="treasureType">0 normal, 1 classical, 2 epic.</param>
    public List<List<EquipmentData>> DrawEquipments(int treasureType, int count)
    {
        ConfigList<int> grades = treasureType switch
        {
            0 => m_NormalBoxGrades,
            1 => m_ClassicalBoxGrades,
            _ => m_EpicBoxGrades,
        };
        List<List<EquipmentData>> boxes = [.. Enumerable.Range(0, count).Select(_ => OpenBox(grades))];

        ProxyManager.TaskProxy.GetEquipment(boxes.Sum(box => box.Count));
        RefreshRedPoint(EquipmentTab);
        Save();
        return boxes;
    }

    public void AddEquipment(ItemData itemData) => AddEquipment(itemData.id, itemData.num, itemData.level);

    public void AddEquipment(int id, int num, int level)
    {
        for (int i = 0; i < num; i++)
            PutInBag(id, level);
        ProxyManager.TaskProxy.GetEquipment(num);
        Save();
    }

    /// <summary>Looks in the bag only.</summary>
    public bool ContainsEquipmentId(int id, [NotNullWhen(true)] out EquipmentData? piece) =>
        (piece = Model.Equipments.Find(candidate => candidate.Id == id)) is not null;

    public void EquipEquipment(EquipmentData piece)
    {
        int slot = piece.DrEquipment.Type;
        if (Model.Equipping[slot] is { } worn)
            Model.Equipments.Add(worn);
        Model.Equipments.Remove(piece);
        Model.Equipping[slot] = piece;
        Save();
    }

    public void UnEquipEquipment(EquipmentData piece)
    {
        int slot = piece.DrEquipment.Type;
        if (Model.Equipping[slot] != piece)
            return;
        Model.Equipping[slot] = null;
        Model.Equipments.Add(piece);
        Save();
    }

    /// <summary>Raises one of three pieces by a grade, the worn one if there is one, and uses up the other two.</summary>
    public void MergeEquipment(EquipmentData mat1, EquipmentData mat2, EquipmentData mat3)
    {
        if (mat1.Id != mat3.Id || mat2.Id != mat3.Id)
            return;

        EquipmentData[] materials = [mat1, mat2, mat3];
        EquipmentData kept = Array.Find(materials, piece => piece.IsEquipped()) ?? mat3;
        kept.Grade++;
        foreach (EquipmentData used in materials.Where(piece => piece != kept))
        {
            Model.Equipments.Remove(used);
            allEquipmentDatas.Remove(used);
        }

        ProxyManager.TaskProxy.UnlockEquipmentQualityHighest(kept.Grade);
        ProxyManager.TaskProxy.MergeEquipment();
        RefreshRedPoint(EquipmentTab);
        Save();
    }

    /// <summary>Whether something can be merged. It also takes the counts that <see cref="GetEquipmentCount"/> reads.</summary>
    public bool EquipTabHasRedPoint()
    {
        m_EquipmentCounts.Clear();
        foreach (EquipmentData piece in allEquipmentDatas.Where(piece => !piece.IsMaxGrade()))
            m_EquipmentCounts[(piece.Id, piece.Grade)] = GetEquipmentCount(piece) + 1;
        return m_EquipmentCounts.Values.Any(count => count >= EquipmentData.MergeCount);
    }

    /// <summary>How many such pieces were owned when the red point was last checked.</summary>
    public int GetEquipmentCount(EquipmentData piece) => m_EquipmentCounts.GetValueOrDefault((piece.Id, piece.Grade));

    /// <summary>The position of the first cumulative percentage above a roll; 0 when there is none.</summary>
    private static int RollAgainst(ConfigList<int> thresholds)
    {
        int roll = Rng.Range(0, 100);
        return Math.Max(Array.FindIndex(thresholds.Values, threshold => threshold > roll), 0);
    }

    private List<EquipmentData> OpenBox(ConfigList<int> grades)
    {
        List<EquipmentData> box = [];
        for (int size = RollAgainst(m_BoxSizes) + 1; box.Count < size; )
        {
            int grade = RollAgainst(grades);
            box.Add(PutInBag(allEquipmentDatas.Count == 0 ? FirstEquipmentId : GetRandomEquipmentId(), grade));
            ProxyManager.TaskProxy.UnlockEquipmentQualityHighest(grade);
        }
        return box;
    }

    private EquipmentData PutInBag(int id, int grade)
    {
        var piece = EquipmentData.Create(id, grade);
        Model.Equipments.Add(piece);
        allEquipmentDatas.Add(piece);
        return piece;
    }

    private void CheckEquippingList()
    {
        while (Model.Equipping.Count <= (int)EquipmentType.Shoes)
            Model.Equipping.Add(null);
    }

    private void MakeAllEquipmentDatasList()
    {
        allEquipmentDatas.Clear();
        allEquipmentDatas.AddRange(Model.Equipments);
        allEquipmentDatas.AddRange(Model.Equipping.OfType<EquipmentData>());
    }
}
