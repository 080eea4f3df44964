namespace DIRida;

/// <summary>One attribute in the toast: its value, and an arrow that says whether it got better.</summary>
public sealed class AttributesChangeChild : Component
{
    private const float CountTime = 0.5f;

    public Image icon = null!;
    public Image upDown = null!;

    /// <summary>Stretched between the icon and the arrow.</summary>
    public Label attrValue = null!;
    public Sprite up = null!;
    public Sprite down = null!;

    private float m_origin;
    private float m_changed;
    private AttributeType m_attributeType;

    /// <summary>The attribute's sprite in the folder <see cref="AtlasID.EquipmentUI"/>.</summary>
    public static string IconOf(AttributeType attribute) =>
        attribute switch
        {
            AttributeType.HP => "icon_HP",
            AttributeType.Damage => "icon_ATK",
            AttributeType.CD => "icon_ATK SPD",
            _ => "icon_SPD",
        };

    public void Init(float origin, float changed, AttributeType attributeType)
    {
        (m_origin, m_changed, m_attributeType) = (origin, changed, attributeType);
        string sprite = IconOf(attributeType);
        SpriteAtlasManager.Instance.GetSprite(icon, AtlasID.EquipmentUI, sprite, hideBeforeLoad: true);
        bool better = attributeType == AttributeType.CD ? changed < origin : changed > origin;
        upDown.Sprite = better ? up : down;
        ShowValue(origin);
    }

    public Tween Anim() => Tween.Number(m_origin, m_changed, CountTime, ShowValue).Eased(Ease.Linear);

    private void ShowValue(float value)
    {
        // Whole numbers are cut, not rounded, as on the page and in battle.
        attrValue.Text = m_attributeType switch
        {
            AttributeType.CD => $"{value:0.##}s",
            AttributeType.Speed => $"{value:0.##}",
            _ => $"{(int)value}",
        };
        RefreshWidth();
    }

    private void RefreshWidth() =>
        Require<CanvasRect>().SetSize(Axis.Horizontal, attrValue.PreferredWidth - attrValue.CanvasRect.ExtraSize.X);
}
