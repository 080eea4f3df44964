/*
 * Builds a row of equipment cards from pairs of id and grade. Init clears the row, copies the
 * template for each piece and then refreshes the layout. ShowParticle works on the cards present,
 * so it has to follow Init.
 */
namespace DIRida;

/// <summary>The pieces out of one box, side by side.</summary>
public sealed class DrawCardList : Component
{
    public DrawRewardCard cardTemplate = null!;
    public LayoutGroupNew layoutGroupNew = null!;

    /// <summary>The template of the effect on each card.</summary>
    public Particles particle = null!;

    [NotCopied]
    public readonly List<DrawRewardCard> cards = [];

    public CanvasRect rectTransform => (CanvasRect)Transform;

    public void Init(List<(int Id, int Grade)> idCounts)
    {
        Clear();
        foreach ((int id, int grade) in idCounts)
        {
            DrawRewardCard card = cardTemplate.CopyInto(layoutGroupNew);
            card.Init(RewardType.Equipment, id, 1, grade);
            cards.Add(card);
        }
        // Refreshed once, after the last card is in.
        layoutGroupNew.Refresh();
    }

    public void Clear()
    {
        CUtility.SceneObjects.DestoryCollectionObjects(cards);
        layoutGroupNew.Clear();
    }

    /// <summary>
    /// Each card is the parent of its own copy, so the effect travels with it.
    /// </summary>
    public void ShowParticle() => cards.ForEach(card => particle.Instantiate(card.Transform).Play());

    public void DestroySelf() => SceneObject.Destroy();
}
