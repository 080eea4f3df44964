/*
 * Shows one mission with its rewards and progress, and carries the row from a claimed mission to
 * the next in its chain. A claim is recorded at once and the reward dialog opened; when that
 * closes, the row is stamped, shrinks, is filled anew and grows again. At the end it hands its
 * mission to the page, which sorts the rows.
 */
using PXGame;

namespace DIRida;

/// <summary>The row of a chain of missions, which turns into the next one when it is claimed.</summary>
public sealed class MissionCell : GoalCell
{
    private const float TurnSeconds = 0.5f;

    public Label title = null!;

    /// <summary>The first reward's card, and the pattern of the others.</summary>
    public DrawRewardCard rewardCardTemplate = null!;
    public LayoutGroupNew layoutGroup = null!;

    [NotCopied]
    private readonly List<DrawRewardCard> drawRewardCards = [];

    [NotCopied]
    private MissionCellUIData m_mission = null!;

    [NotCopied]
    private MissionPart m_missionPart = null!;

    private List<ItemData> rewardList = [];
    private Sequence? m_Turning;

    /// <summary>
    /// The mission's place in the page's list, which stays the same when the rows are sorted on
    /// screen.
    /// </summary>
    public int index { get; set; }

    public void Init(MissionCellUIData mission, MissionPart missionPart, int index)
    {
        (m_mission, m_missionPart, this.index) = (mission, missionPart, index);
        title.Text = GameEntry.Localization.GetString($"mission_{mission.Id}");
        rewardList = StoreUtils.GetItems(mission.mission.Reward, dealRandomEquipment: false);
        ShowRewards();
        ShowProgress(mission);
    }

    public override void Withdraw()
    {
        // A turn still running would fill and scale the row while it is being staged again.
        m_Turning?.Kill();
        base.Withdraw();
    }

    public void OnClaim()
    {
        if (m_mission.isClaimed)
            return;
        // Marked before anything else, so a second click finds it claimed and returns.
        m_mission.isClaimed = true;
        ProxyManager.TaskProxy.ClaimMission(m_mission.Id);
        RewardDialog.ShowRewardDialog(rewardList.ConvertAll(reward => reward.Resolved()), closeAction: TurnToNext);
    }

    protected override void OnCreate() => claimButton.Clicked += OnClaim;

    private void ShowRewards()
    {
        // Cards are only ever added. A row going from three rewards to one hides the other two and
        // can use them later.
        while (drawRewardCards.Count < rewardList.Count)
        {
            DrawRewardCard card = drawRewardCards is []
                ? rewardCardTemplate
                : rewardCardTemplate.Instantiate(layoutGroup.Transform);
            drawRewardCards.Add(card);
            layoutGroup.AddRectTransform(card.rectTransform);
        }

        foreach ((int i, DrawRewardCard card) in drawRewardCards.Index())
        {
            card.SceneObject.Active = i < rewardList.Count;
            if (i < rewardList.Count)
                card.Init(rewardList[i]);
        }
        layoutGroup.Refresh();
    }

    private void TurnToNext()
    {
        SetState(GoalState.Claimed, anim: true);
        m_Turning = new Sequence().AppendPause(StampSeconds);
        if (ProxyManager.TaskProxy.GetNextMission(m_mission.mission) is { } next)
        {
            m_Turning
                .Append(Transform.TweenScale(0, TurnSeconds).Eased(Ease.InBack))
                .AppendCall(() => Init(next, m_missionPart, index))
                .Append(Transform.TweenScale(1, TurnSeconds).Eased(Ease.OutBack));
        }
        // The mission is read when the turn ends, so it is the next one if there was one, and
        // otherwise the claimed one, which then sinks to the bottom.
        m_Turning.OnComplete(() => m_missionPart.RefreshMissionList(index, m_mission)).OwnedBy(this);
    }
}
