namespace DIRida;

// The piece's three skills, each lit once the grade has unlocked it. The lists hold one entry for each.
public sealed partial class EquipmentDetailDialog
{
    private static readonly Color s_LockedText = Color.Hex(0x38689a);

    public List<Label> skillTexts = [];
    public List<Image> skillLocks = [];
    public List<Image> skillBgs = [];
    public List<Sprite> skillLockSprites = [];
    public List<Sprite> skillUnlockSprites = [];
    public List<Color> skillColors = [];
    public List<Color> skillLockColors = [];

    /// <summary>The outline of an unlocked skill's text; a locked one's melts into its row.</summary>
    public Color skillInk;

    private void ShowSkills()
    {
        foreach ((int i, Label text) in skillTexts.Index())
        {
            // A skill's key in the piece's row is one more than the grade that unlocks it.
            int key = 3 + 3 * i;
            DREquipmentSkill? skill = ProxyManager.UserProxy.GetSkill(equipmentData.DrEquipment.GetSkill(key));
            text.Text = skill is null ? "" : GameEntry.Localization.GetString(skill.Desc);
            (skillLocks[i].Sprite, skillBgs[i].Color, text.Color, text.Ink) =
                equipmentData.Grade + 1 >= key
                    ? (skillUnlockSprites[i], skillColors[i], Color.White, skillInk)
                    : (skillLockSprites[i], skillLockColors[i], s_LockedText, skillLockColors[i]);
        }
    }
}
