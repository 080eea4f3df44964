/*
 * Builds the page anew at each opening: old parts are destroyed, then each card group gets a clone
 * of partTemplate, which deals its own cards.
 */
using PXGame;

namespace DIRida;

/// <summary>The tab page of all cards, owned or not, by type.</summary>
public sealed class CardUI : TabUIBase
{
    public CardUIPart partTemplate = null!;
    public LayoutGroupNew layoutGroupNew = null!;
    public CanvasRect scollviewContent = null!;

    [NotCopied]
    private readonly List<CardUIPart> cardUIParts = [];

    public void DestroyCardUIParts()
    {
        foreach (CardUIPart part in cardUIParts)
        {
            // The part stops its dealing routine here, before its object is destroyed.
            part.DestroyCardUICards();
            part.SceneObject.Destroy();
        }
        cardUIParts.Clear();
        layoutGroupNew.Clear();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        DestroyCardUIParts();
        foreach ((List<DRCard> cards, int type) in ProxyManager.UserProxy.GetCardGroups())
        {
            CardUIPart part = partTemplate.Instantiate(layoutGroupNew.Transform);
            part.SceneObject.Name = $"CardUIPart{type}";
            part.Refresh(cards, type);
            cardUIParts.Add(part);
            layoutGroupNew.AddRectTransform(part.rectTransform);
        }
        // Comes after the loop, when each part has set its own height in Refresh.
        layoutGroupNew.Refresh();
        // Scrolls a page that is opened again back to its start.
        scollviewContent.AnchoredPosition = scollviewContent.AnchoredPosition with { Y = 0 };
        TLog.page_open("card_page");
    }
}
