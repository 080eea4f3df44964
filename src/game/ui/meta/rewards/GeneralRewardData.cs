namespace DIRida;

/// <summary>What the single-reward dialog shows and does.</summary>
public sealed class GeneralRewardData : IPooled
{
    public int ItemId { get; private set; }
    public int Count { get; private set; }

    /// <summary>Whether the reward goes into the profile. It always does, whatever the opener asks.</summary>
    public bool PutIn { get; private set; }

    public Action? ClickAction { get; private set; }
    public Action? CloseAction { get; private set; }
    public bool ShowMask { get; private set; }

    public static GeneralRewardData Create(
        int itemId,
        int count,
        bool putIn,
        Action? click,
        Action? close,
        bool showMask
    )
    {
        GeneralRewardData data = ReferencePool.Take<GeneralRewardData>();
        (data.ItemId, data.Count, data.PutIn) = (itemId, count, true);
        (data.ClickAction, data.CloseAction, data.ShowMask) = (click, close, showMask);
        return data;
    }

    public void Clear() =>
        (ItemId, Count, PutIn, ClickAction, CloseAction, ShowMask) = (0, 0, false, null, null, false);
}
