/*
 * Lays out the cards of one type and creates them one by one in a routine. Refresh clears earlier
 * cards, sets the title and the full height, and starts Deal.
 */
using PXGame;

namespace DIRida;

/// <summary>The cards of one type under their title, dealt one after another.</summary>
public sealed class CardUIPart : Component
{
    /// <summary>The text key of type 0's title; the other types' follow it.</summary>
    private const int FirstTitle = 28;

    public Label title = null!;
    public GridLayoutGroupNew gridLayoutGroupNew = null!;
    public CardUICard cardTemplate = null!;

    [NotCopied]
    private readonly List<CardUICard> cardUICards = [];

    [NotCopied]
    private Routine? m_Dealing;

    public CanvasRect rectTransform => (CanvasRect)Transform;

    public void Refresh(IReadOnlyList<DRCard> cards, int type)
    {
        DestroyCardUICards();
        // Type 2, for example, uses the key 30.
        title.Text = GameEntry.Localization.GetString($"{FirstTitle + type}");
        // The cards arrive over time, so the size comes from their count and the page can be laid
        // out at once.
        gridLayoutGroupNew.PreculculateContentSize(cards.Count);
        CanvasRect grid = gridLayoutGroupNew.selfRectTransform;
        // A grid 300 high that is anchored at Y -60 gives 360, which leaves room for the title.
        rectTransform.SetSize(Axis.Vertical, grid.Size.Y - grid.AnchoredPosition.Y);
        m_Dealing = Scheduler.Run(Deal(cards));
    }

    public void DestroyCardUICards()
    {
        // Stopped first, or the routine would go on adding cards to the emptied list.
        m_Dealing?.Stop();
        cardUICards.ForEach(card => card.SceneObject.Destroy());
        cardUICards.Clear();
        gridLayoutGroupNew.Clear();
    }

    protected override void OnDestroy() => m_Dealing?.Stop();

    private IEnumerator<Wait> Deal(IReadOnlyList<DRCard> rows)
    {
        foreach (DRCard row in rows)
        {
            CardUICard card = cardTemplate.Instantiate(gridLayoutGroupNew.Transform);
            card.SceneObject.Name = $"CardUICard{row.Id}";
            card.Init(row.Id);
            cardUICards.Add(card);
            gridLayoutGroupNew.AddRectTransform((CanvasRect)card.Transform);
            card.Transform.TweenScale(1, 0.2f).From(0).OnComplete(card.ShowButtonAnimator);
            // The twenty-first card starts about one second after the first.
            yield return Wait.Seconds(0.05f);
        }
    }
}
