namespace DIRida;

/// <summary>One of a piece's three skills, lit once the piece's grade has unlocked it.</summary>
public sealed class EquipmentSkillRow : Component
{
    private static readonly Color s_LockedText = Color.Hex(0x38689a);

    /// <summary>The skill's key in the piece's row, which is one more than the grade that unlocks it.</summary>
    public int key;
    public Label skillText = null!;
    public Image skillLock = null!;
    public Image skillBg = null!;
    public Sprite lockSprite = null!;
    public Sprite unlockSprite = null!;
    public Color color;
    public Color lockColor;

    /// <summary>The outline of an unlocked skill's text; a locked one has none.</summary>
    public Color ink;

    public void Show(EquipmentData piece)
    {
        DREquipmentSkill? skill = ProxyManager.UserProxy.GetSkill(piece.DrEquipment.GetSkill(key));
        skillText.Text = skill is null ? "" : GameEntry.Localization.GetString(skill.Desc);
        (skillLock.Sprite, skillBg.Color, skillText.Color, skillText.Ink) =
            piece.Grade + 1 >= key
                ? (unlockSprite, color, Color.White, ink)
                : (lockSprite, lockColor, s_LockedText, lockColor);
    }
}
