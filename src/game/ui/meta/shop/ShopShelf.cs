namespace DIRida;

/// <summary>A part of the shop that is a grid of cells under a title. It keeps its cells from one opening to the next.</summary>
public abstract class ShopShelf : Component
{
    /// <summary>Seconds from one cell's entrance to the next one's.</summary>
    public const float Stagger = 0.1f;

    public Transform title = null!;
    public ShopItem template = null!;
    public GridLayoutGroupNew gridLayoutGroupNew = null!;

    [NotCopied]
    public readonly List<ShopItem> shopItems = [];

    [NotCopied]
    private Sequence? sequence;

    protected bool IsEntering => sequence?.IsActive == true;

    /// <summary>How everything in the shop comes in.</summary>
    public static Tween Pop(Transform target) => target.TweenScale(1, 0.3f).From(0).Eased(Ease.OutBack);

    /// <summary>Makes sure that there are so many cells.</summary>
    protected void Stock(int count)
    {
        while (shopItems.Count < count)
        {
            ShopItem cell = template.Instantiate(gridLayoutGroupNew.Transform);
            cell.SceneObject.Name = $"Cell{shopItems.Count}";
            cell.SceneObject.Active = true;
            shopItems.Add(cell);
            gridLayoutGroupNew.AddRectTransform((CanvasRect)cell.Transform);
        }
    }

    protected void PlayEntrance(float titleDelay = 0)
    {
        sequence?.Kill();
        sequence = new Sequence().OwnedBy(this).Insert(titleDelay, Pop(title));
        foreach ((int i, ShopItem cell) in shopItems.Index())
            sequence.Insert(i * Stagger, Pop(cell.Transform).OnComplete(cell.ShowAnimator));
    }
}
