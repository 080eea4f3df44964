/*
 * Shows what the chosen pieces would become and carries out the merge, paid with coins or with an
 * advertisement. Each change of the choice runs RefreshMergeState, which sets the preview and both
 * buttons. The coin path pays, merges the data at once and then plays MergeAnim, which ends in
 * Init; the advertisement path merges and calls Init directly. The block object both stops the
 * pointer and marks a running animation, and CanMerge reads it.
 */
namespace DIRida;

// The preview, the price, and the merge itself.
public sealed partial class EquipmentMergeDialog
{
    public const float ButtonY = 83;
    public const float SharedButtonX = 141;

    private const float DimAlpha = 0.4f;

    public EquipmentCard newEquipmentCard = null!;

    /// <summary>Shown in the preview's place while nothing is chosen.</summary>
    public CanvasRect newEquipmentRectTransform = null!;
    public Button mergeButton = null!;
    public UIGray buttonGray = null!;
    public Label costText = null!;
    public Button adButton = null!;
    public Particles merge = null!;
    public Particles explosion = null!;
    public SceneObject trail = null!;

    /// <summary>Stops the pointer while a merge is shown.</summary>
    public SceneObject block = null!;

    private readonly ConfigList<int> m_Prices = new(Constant.Config.GameMergeEquipmentCostCoin);
    private readonly AdRequest m_Advertisement = new();
    /// <summary>
    /// Set whenever a card is chosen; both the payment and the offer of an advertisement go by it.
    /// </summary>
    private int cost;
    private Sequence? m_sequence;

    private CanvasRect mergeButtonRectTransform => mergeButton.CanvasRect;

    /// <summary>
    /// Needs every slot filled and no merge being shown.
    /// </summary>
    private bool CanMerge => !block.Active && !selectingEquipmentDatas.Contains(null);

    public void OnClickMerge()
    {
        // CanMerge is tested first, so no coins are taken for a merge that cannot follow.
        if (!CanMerge || !Price.Coins(cost).TryPay())
            return;
        MergeSelected();
        MergeAnim();
    }

    public void OnClickAdButton() =>
        m_Advertisement.Send(rewarded: () =>
        {
            // The reward arrives later than the click, so the choice is checked again.
            if (!CanMerge)
                return;
            MergeSelected();
            Init();
        });

    public void OnClickMergeDetail() =>
        GameEntry.UI.OpenUIForm(
            UIFormType.EquipmentDetailDialog,
            EquipmentDetailDialog.Params(newEquipmentCard.equipmentData!, isPreview: true)
        );

    protected override void OnClose(bool isShutdown, object? userData)
    {
        m_Advertisement.Cancel();
        // A merge cut short can leave the pointer blocked and the preview shrunk, which ResetStage
        // then undoes.
        m_sequence?.Kill();
        ResetStage();
        base.OnClose(isShutdown, userData);
    }

    private void OnClick_Merge() => OnClickMerge();

    private void OnClick_Ad() => OnClickAdButton();

    private void OnClick_Preview() => OnClickMergeDetail();

    private void MergeSelected() =>
        ProxyManager.UserProxy.MergeEquipment(
            selectingEquipmentDatas[0]!,
            selectingEquipmentDatas[1]!,
            selectingEquipmentDatas[2]!
        );

    private void RefreshMergeButtonCost()
    {
        // The price goes by the grade of the pieces put in, not of the result: grade 2 reads entry
        // 2. At least one slot must be filled.
        cost = m_Prices.Values[GetFirstSelectedEquipmentData()!.Grade];
        costText.Text = $"{Price.Coins(cost)}";
    }

    private void RefreshMergeState()
    {
        EquipmentData? first = GetFirstSelectedEquipmentData();
        newEquipmentCard.SceneObject.Active = mergeButton.SceneObject.Active = first is not null;
        newEquipmentRectTransform.SceneObject.Active = first is null;
        // Hidden first, so it stays hidden with nothing chosen; otherwise EnableMergeButton
        // decides.
        adButton.SceneObject.Active = false;
        if (first is null)
            return;

        newEquipmentCard.Init(first.CreateNextGrade());
        // With one or two slots filled the preview is faded and the button disabled; the third
        // lights both.
        newEquipmentCard.SetFade(!CanMerge);
        EnableMergeButton(CanMerge);
    }

    private void EnableMergeButton(bool enable)
    {
        bool offersAd = enable && Price.Coins(cost).YieldsToAd;
        adButton.SceneObject.Active = offersAd;
        // Next to the advertisement the button shrinks from 288 to 258 and moves 141 to the left;
        // alone it is centred.
        mergeButtonRectTransform.ExtraSize = new Vector2(offersAd ? 258 : 288, 102);
        mergeButtonRectTransform.AnchoredPosition = new Vector2(offersAd ? -SharedButtonX : 0, ButtonY);

        // Beside the advertisement it is grey but still answers, with the toast.
        mergeButton.Interactable = enable;
        buttonGray.IsGray = !enable || offersAd;
        foreach (Label label in mergeButton.SceneObject.GetAllBelow<Label>())
            label.Color = Color.White.WithAlpha(buttonGray.IsGray ? DimAlpha : 1);
    }

    /// <summary>
    /// Only shows a merge that is already done in the data. After a pause of 0.5 s the preview
    /// shrinks until 0.7 s, the trail flies until 1.2 s, and then the explosion plays and the list
    /// is rebuilt.
    /// </summary>
    private void MergeAnim()
    {
        selectedEquipmentCards.ForEach(card => card.SceneObject.Active = false);
        block.Active = true;
        merge.Play();
        PlayUISound(SoundId.Merging);

        Transform preview = newEquipmentCard.Transform;
        m_sequence = new Sequence()
            .AppendPause(0.5f)
            .AppendCall(() =>
            {
                trail.Transform.Position = preview.Position;
                trail.Active = true;
                // A running animator could overwrite the scale that the next tween changes.
                newEquipmentCard.SetAnimatorEnable(false);
            })
            .Append(preview.TweenScale(0, 0.2f))
            .Append(trail.Transform.TweenLocalPosition(explosion.Transform.LocalPosition, 0.5f).Eased(Ease.InSine))
            .OnComplete(() =>
            {
                explosion.Play();
                PlayUISound(SoundId.PrizeWon);
                ResetStage();
                Init();
            });
    }

    private void ResetStage()
    {
        block.Active = trail.Active = false;
        newEquipmentCard.SetAnimatorEnable(true);
        newEquipmentCard.Transform.LocalScale = Vector3.One;
    }
}
