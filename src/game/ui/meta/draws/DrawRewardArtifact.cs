namespace DIRida;

/// <summary>An artifact that was found: its picture, its name and what one level of it does.</summary>
public sealed class DrawRewardArtifact : Component
{
    public Image icon = null!;
    public Label nameText = null!;
    public Label desText = null!;

    public CanvasRect rectTransform => (CanvasRect)Transform;

    /// <param name="count">Not shown.</param>
    public void Init(int id, int count)
    {
        DRCard card = ProxyManager.UserProxy.CardTables[id];
        SpriteAtlasManager.Instance.GetSprite(icon, AtlasID.Card, card.IconName);
        nameText.Text = GameEntry.Localization.GetString(card.Name);
        desText.Text = GameEntry.Localization.GetString(
            card.Description,
            $"<color=#DDFF4E>{card.BuffText(level: 1)}</color>"
        );
    }
}
