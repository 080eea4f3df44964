namespace DIRida;

/// <summary>One slot of the lucky wheel.</summary>
public sealed class SmallRewardItem : Component
{
    public Image m_Bg = null!;

    /// <summary>A frame that fills round the slot as it is chosen.</summary>
    public Image selectedBg = null!;
    public Image m_icon = null!;
    public Image questionMark = null!;
    public Label m_num = null!;

    [NotCopied]
    public ItemData? itemData;

    public CanvasRect rectTransform => (CanvasRect)Transform;

    private bool IsSurprise => itemData?.rewardType == RewardType.RandomEquipment;

    public void UpdateReward2(ItemData itemData)
    {
        this.itemData = itemData;
        m_Bg.SceneObject.Active = questionMark.SceneObject.Active = IsSurprise;
        m_icon.SceneObject.Active = !IsSurprise;
        m_num.Text = $"x{itemData.num}";
        if (IsSurprise)
        {
            int color = DrawRewardCard.GradeColor(itemData.id);
            DrawRewardCard.Show(m_Bg, $"card_bg_{color}");
            DrawRewardCard.Show(questionMark, $"icon_question_{color}");
        }
        else
            DrawRewardCard.Show(m_icon, itemData.DRItem()!.IconName, "Item");
    }

    /// <summary>Sets the count upright on the screen, however far round the wheel has carried the slot.</summary>
    public void StandCountUpright() => m_num.Transform.Rotation = Quaternion.Identity;

    public void ShowSelected(bool show)
    {
        selectedBg.SceneObject.Active = show;
        if (!show)
            return;
        selectedBg.TweenFill(1, 0.3f).From(0).Eased(Ease.Linear);
        EffectManager.Punch((IsSurprise ? m_Bg : m_icon).Transform, 1, 0.2f);
    }
}
