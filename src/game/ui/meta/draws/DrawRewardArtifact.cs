namespace DIRida;

/// <summary>An artifact that was found: its picture, its name and what one level of it does.</summary>
public sealed class DrawRewardArtifact : Component
{
    public Image icon = null!;
    public Label nameText = null!;
    public Label desText = null!;

    /// <param name="count">Not shown.</param>
    public void Init(int id, int count)
    {
        DRCard card = ProxyManager.UserProxy.CardTables[id];
        SpriteAtlasManager.Instance.GetSprite(icon, "Card", card.IconName);
        nameText.Text = GameEntry.Localization.GetString(card.Name);

        float shown = card.DisplayNegative ? -card.Value : card.Value;
        string value = card.Value >= 1 ? $"{shown:F0}" : $"{shown:P0}";
        desText.Text = GameEntry.Localization.GetString(card.Description, $"<color=#DDFF4E>{value}</color>");
    }
}
