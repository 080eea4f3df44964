namespace DIRida;

/// <summary>One bonus of a piece of equipment, with its icon and its name.</summary>
public sealed class EquipmentStat : Component
{
    public const float SharedWidth = 198;

    private const float AloneWidth = 310;
    private const int LongName = 4;

    public Image statsIcon = null!;
    public Label statsName = null!;
    public Label statsValue = null!;

    /// <summary>The attribute's sprite in the folder <see cref="AtlasID.EquipmentUI"/>.</summary>
    public static string IconOf(AttributeType attribute) =>
        attribute switch
        {
            AttributeType.HP => "icon_HP",
            AttributeType.Damage => "icon_ATK",
            AttributeType.CD => "icon_ATK SPD",
            _ => "icon_SPD",
        };

    /// <param name="alone">Whether it is the piece's only bonus, and has the whole line.</param>
    public void Show(EquipmentData piece, AttributeType attribute, bool alone)
    {
        SpriteAtlasManager.Instance.GetSprite(statsIcon, AtlasID.EquipmentUI, IconOf(attribute));
        (statsName.Text, statsValue.Text) = attribute switch
        {
            AttributeType.HP => ("HP", $"{piece.GetHpValue()}"),
            AttributeType.Damage => ("ATK", $"{piece.GetAtkValue()}"),
            AttributeType.CD => ("ATK SPD", $"{piece.GetAtkSpeedValue():0.###}s"),
            _ => ("MOV SPD", $"{UserProxy.ShownSpeedScale * piece.GetSpeedValue():F0}"),
        };

        Require<CanvasRect>().SetSize(Axis.Horizontal, alone ? AloneWidth : SharedWidth);
        (float y, statsValue.FontSize) = alone && statsName.Text.Length < LongName ? (-2.5f, 36) : (-10.5f, 30);
        statsValue.CanvasRect.AnchoredPosition = statsValue.CanvasRect.AnchoredPosition with { Y = y };
    }
}
