/*
 * Shows the attributes that the piece raises, in one wide block or two narrow ones. ShowStats
 * picks them by their non-zero values and sets the layout, and ShowStat writes the icon, name and
 * value of one block.
 */
namespace DIRida;

// The piece's bonuses: one on the whole line, or two side by side.
public sealed partial class EquipmentDetailDialog
{
    public const float SharedStatWidth = 198;

    /// <summary>Where a value sits when it has to make room for its name.</summary>
    public const float LowValueY = -10.5f;

    private const float LoneStatWidth = 310;
    private const int LongName = 4;

    public CanvasRect stats1Rect = null!;
    public Image statsIcon = null!;
    public Label statsName = null!;
    public Label statsValue = null!;
    public SceneObject stats2 = null!;
    public Image stats2Icon = null!;
    public Label stats2Name = null!;
    public Label stats2Value = null!;

    private CanvasRect statsValueRect => statsValue.CanvasRect;

    private void ShowStats()
    {
        List<float> bases = equipmentData.GetAttributes();
        // The order decides the sides: with Damage and CD raised, ATK stands in the first block
        // and ATK SPD in the second.
        AttributeType[] order = [AttributeType.HP, AttributeType.Damage, AttributeType.CD, AttributeType.Speed];
        AttributeType[] raised = Array.FindAll(order, attribute => bases[(int)attribute] != 0);

        stats1Rect.SceneObject.Active = raised.Length > 0;
        stats2.Active = raised.Length > 1;
        if (raised.Length > 0)
            ShowStat(raised[0], statsIcon, statsName, statsValue);
        if (stats2.Active)
            ShowStat(raised[^1], stats2Icon, stats2Name, stats2Value);

        // This comes after ShowStat because it measures the name just written. A lone "HP" or
        // "ATK" is shorter than 4 letters and gets size 36 at -2.5; a lone "ATK SPD" has 7 and
        // gets size 30 at -10.5, as does any shared line.
        stats1Rect.SetSize(Axis.Horizontal, stats2.Active ? SharedStatWidth : LoneStatWidth);
        (float y, statsValue.FontSize) =
            stats2.Active || statsName.Text.Length >= LongName ? (LowValueY, 30) : (-2.5f, 36);
        statsValueRect.AnchoredPosition = statsValueRect.AnchoredPosition with { Y = y };
    }

    /// <summary>
    /// The list in ShowStats only selects; the numbers shown come from the piece's own getters.
    /// </summary>
    private void ShowStat(AttributeType attribute, Image icon, Label name, Label value)
    {
        SpriteAtlasManager.Instance.GetSprite(icon, AtlasID.EquipmentUI, AttributesChangeChild.IconOf(attribute));
        (name.Text, value.Text) = attribute switch
        {
            AttributeType.HP => ("HP", $"{equipmentData.GetHpValue()}"),
            AttributeType.Damage => ("ATK", $"{equipmentData.GetAtkValue()}"),
            AttributeType.CD => ("ATK SPD", $"{equipmentData.GetAtkSpeedValue():0.###}s"),
            _ => ("MOV SPD", $"{UserProxy.ShownSpeedScale * equipmentData.GetSpeedValue():F0}"),
        };
    }
}
