namespace DIRida;

public sealed partial class GameControl
{
    private const float EquipmentRestSeconds = 2;

    public bool canDropEquipments;

    /// <summary>The chance of a drop for each kill, in thousandths.</summary>
    public int dropEquipmentRate;

    /// <summary>The ids of what has dropped, in order. The result forms grant them.</summary>
    public List<int> dropEquipments = [];

    /// <summary>Rolls for a drop.</summary>
    public bool CanDropEquipments() => canDropEquipments && Rng.Range(0, 1000) < dropEquipmentRate;

    public List<int> GetDropEquipmentTypes() => dropEquipments;

    public void DropEquipment(UnitCreep creep)
    {
        if (!CanDropEquipments())
            return;
        int id = User.GetRandomEquipmentId();
        dropEquipments.Add(id);
        DroppedItemCreator.Instance.CreateItem<DropEquipment>(
            DroppedItemId.FirstEquipment + User.EquipmentTables[id].Type,
            creep.GetPos(),
            static item => item.OnShow(item.Explode, EquipmentRestSeconds)
        );
    }

    private void InitDropEquipment()
    {
        dropEquipments.Clear();
        canDropEquipments =
            GameEntry.Config.GetString(Constant.Config.GameDropEquipmentData).Split(',') is [var level, var rate]
            && int.TryParse(level, out int firstLevel)
            && int.TryParse(rate, out dropEquipmentRate)
            && User.PlayingLevel >= firstLevel;
    }
}
