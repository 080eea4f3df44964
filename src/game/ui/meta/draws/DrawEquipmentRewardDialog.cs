/*
 * Shows drawn pieces as a grid that appears diagonal by diagonal, then launches an icon from each
 * card. Open passes the pieces as form parameters; OnOpen reads them and starts Reveal, which
 * places the cards and then brings in the confirm button. Confirming hands the pieces and card
 * positions to Fly and closes the dialog. Cards and pieces share one order, and Fly pairs them by
 * index.
 */
namespace DIRida;

/// <summary>Shows every piece that the boxes held, and sends them flying to the equipment tab.</summary>
public sealed class DrawEquipmentRewardDialog : BaseDialog
{
    private const string PiecesKey = "DrawCardDatas";
    private const int WearingGuide = 7;
    private const float WaveStep = 0.15f;
    private const int MostRowsAwaited = 4;

    public DrawRewardCard cardTemplate = null!;

    /// <summary>The height beyond which the cards scroll.</summary>
    public float tallestView;

    [NotCopied]
    private readonly List<DrawRewardCard> cardRewardCells = [];

    private List<(int Id, int Grade)> _drawCardDatas = [];

    public static void Open(List<(int Id, int Grade)> pieces, Action closed) =>
        GameEntry.UI.OpenUIForm(
            UIFormType.DrawEquipmentRewardDialog,
            CGUIParams.Create(closed).AddValue(PiecesKey, pieces)
        );

    public void OnClick_ConfirmButton()
    {
        // Read now: the cards were placed while the dialog was still small, and may have been scrolled since.
        Vector2[] cardPositions = [.. cardRewardCells.Select(card => card.Transform.Position.XY)];
        // Fly is static and works from the positions just copied, so it needs none of the cards
        // once the dialog closes.
        Scheduler.Run(Fly(_drawCardDatas, cardPositions));
        Close();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // A missing parameter, or one of another type, gives an empty list.
        _drawCardDatas = m_Params?.GetObjectParams(PiecesKey) as List<(int, int)> ?? [];
        // Cards of an earlier opening must go before Reveal adds new ones, or positions would be
        // paired with the wrong pieces.
        CUtility.SceneObjects.DestoryCollectionObjects(cardRewardCells);
        m_timer = Scheduler.Run(Reveal());
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);

        // The guide presses the button of the first piece in the bag, which takes a worn one off.
        if (!isShutdown && ProxyManager.UserProxy.Model.Equipping.All(piece => piece is null))
            GuideManager.ExecuteGuide(WearingGuide);
    }

    private static IEnumerator<Wait> Fly(List<(int Id, int Grade)> pieces, Vector2[] starts)
    {
        foreach (((int id, int grade), Vector2 start) in pieces.Zip(starts))
        {
            int color = DrawRewardCard.GradeColor(grade);
            // One icon for each piece, with its grade's colour as the card behind it. No grant is
            // passed, since the pieces were already drawn into the profile.
            UIFlyElementController.Instance.PlayFlyRewardEff(RewardType.Equipment, id, 1, color, start);
            yield return Wait.Seconds(0.05f);
        }
    }

    private IEnumerator<Wait> Reveal()
    {
        ScrollView view = GetRef<ScrollView>("ScrollView");
        TweenPlayer confirm = GetRef<TweenPlayer>("ConfirmButton");
        // Scrolling and confirming stay off until the cards are placed.
        view.Enabled = confirm.Enabled = confirm.SceneObject.Active = false;

        var layout = new RewardCardLayout(_drawCardDatas.Count);
        layout.Fit(view, tallestView);
        Sequence wave = new Sequence().OwnedBy(this);
        foreach ((int i, (int id, int grade)) in _drawCardDatas.Index())
        {
            DrawRewardCard card = layout.Place(cardTemplate, view.Content, i);
            card.Init(RewardType.Equipment, id, 1, grade);
            cardRewardCells.Add(card);
            // Cards on one diagonal rise together: those on diagonal 2 start after 0.3 s.
            wave.Insert(RewardCardLayout.DiagonalOf(i) * WaveStep, EffectManager.ShowFromDown(card.SceneObject, 0.5f));
        }
        // Two rows wait 0.3 s, while ten rows wait only 0.6 s because the count is capped at four.
        yield return Wait.Seconds(Math.Min(layout.Rows, MostRowsAwaited) * WaveStep);

        view.Enabled = confirm.SceneObject.Active = true;
        // The button's TweenPlayer is switched on only when this scaling is over, so the two do
        // not overlap.
        confirm.Transform.TweenScale(1, 0.5f).From(0).Eased(Ease.OutBack).OnComplete(() => confirm.Enabled = true);
    }
}
