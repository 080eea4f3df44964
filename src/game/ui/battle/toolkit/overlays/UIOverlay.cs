namespace DIRida;

/// <summary>
/// A growing pool of items that follow things on the field. Its origin must be the screen's bottom-left corner.
/// </summary>
public abstract class UIOverlay<TItem> : Component
    where TItem : UIOverlayItem, new()
{
    /// <summary>The scene's item; the others are its clones.</summary>
    public SceneObject rootOverlayItem = null!;
    public List<TItem> overlayItemList = [];

    protected void Prepare(int count)
    {
        while (overlayItemList.Count < count)
            AddItem();
    }

    protected TItem FreeItem() => overlayItemList.Find(item => !item.IsActive()) ?? AddItem();

    private TItem AddItem()
    {
        TItem item = (overlayItemList.Count == 0 ? rootOverlayItem : UI.Clone(rootOverlayItem)).GetOrAdd<TItem>();
        item.Init();
        overlayItemList.Add(item);
        return item;
    }
}
