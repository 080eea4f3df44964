/*
 * Fills a reward card with the sprites and count that suit the reward's type, and can make it rise
 * into view. Init picks the sprites and hands the count to ShowCount. Layouts copy a template
 * card, either through CopyInto or by placing the copy themselves. GradeColor and Show also serve
 * other reward displays, which keeps their sprite names in step with the cards.
 */
namespace DIRida;

/// <summary>One reward on the card of its grade.</summary>
public sealed class DrawRewardCard : Component
{
    private const float RiseDistance = 50;
    private const float RiseSeconds = 0.5f;

    public Image icon = null!;
    public Image bg = null!;
    public Image equipmentTag = null!;
    public Image equipmentIcon = null!;
    public Label countText = null!;

    [NotCopied]
    private Sequence? sequence;

    public CanvasRect rectTransform => (CanvasRect)Transform;

    /// <summary>The number of the sprites that show a grade of equipment.</summary>
    public static int GradeColor(int grade)
    {
        ProxyManager.UserProxy.GetEquipmentColorAndLevel(grade, out EquipmentColor color, out _);
        return (int)color;
    }

    public void Init(ItemData itemData) => Init(itemData.rewardType, itemData.id, itemData.num, itemData.level);

    /// <summary>
    /// The meaning of id depends on the type: it is a row of the item, card or equipment table, but
    /// for random equipment it is the grade. The level matters for equipment alone.
    /// </summary>
    public void Init(RewardType rewardType, int id, int count, int level)
    {
        switch (rewardType)
        {
            case RewardType.Item:
                DRItem item = GameEntry.DataTable.Table<DRItem>()[id];
                Show(icon, item.IconName, "Item");
                Show(bg, $"card_bg_{item.Quality}");
                break;
            case RewardType.Card:
                // The background is left as it was, since no sprite is chosen for it here.
                Show(icon, GameEntry.DataTable.Table<DRCard>()[id].IconName, AtlasID.Card);
                break;
            case RewardType.Equipment:
                Show(icon, $"equipment_{id}", AtlasID.Equipment);
                Show(bg, $"card_bg_{GradeColor(level)}");
                Show(equipmentTag, $"card_tag_{GradeColor(level)}");
                Show(equipmentIcon, $"equipment_icon_{(int)GameEntry.DataTable.Table<DREquipment>()[id].Type}");
                break;
            case RewardType.RandomEquipment:
                Show(icon, $"icon_question_{GradeColor(id)}");
                Show(bg, $"card_bg_{GradeColor(id)}");
                // Zero makes ShowCount hide the number.
                count = 0;
                break;
            default:
                // Any other type leaves the card wholly unchanged, tag and count included.
                return;
        }
        equipmentTag.SceneObject.Active = rewardType == RewardType.Equipment;
        ShowCount(count);
    }

    /// <summary>A copy of this template at the end of a list.</summary>
    public DrawRewardCard CopyInto(LayoutGroupNew list)
    {
        DrawRewardCard card = this.Instantiate(list.Transform);
        card.SceneObject.Active = true;
        list.AddRectTransform(card.rectTransform);
        return card;
    }

    public void ShowCount(int count)
    {
        // A single reward shows no number; 2 is the first count that appears.
        countText.SceneObject.Active = count > 1;
        countText.Text = $"{count}";
    }

    /// <summary>Fades in while rising into its place.</summary>
    public Sequence ShowFromDown()
    {
        // Cut short half-way, the card would take that height for its place.
        sequence?.Complete();
        SceneObject.Active = true;
        // Read only after the earlier rise has been completed, so this is the resting height. With
        // a height of 200 the card starts at 150 and ends at 200.
        float y = rectTransform.AnchoredPosition.Y;
        sequence = new Sequence().Append(
            rectTransform.TweenAnchoredY(y, RiseSeconds).From(y - RiseDistance).Eased(Ease.OutSine)
        );
        foreach (Graphic part in (ReadOnlySpan<Graphic>)[bg, icon, countText])
        {
            part.Color = Color.White.WithAlpha(0);
            // Joined rather than appended, so the parts fade in during the rise and not after it.
            sequence.Join(part.TweenAlpha(1, RiseSeconds));
        }
        return sequence;
    }

    internal static void Show(Image image, string sprite, string folder = AtlasID.General) =>
        SpriteAtlasManager.Instance.GetSprite(image, folder, sprite);
}
