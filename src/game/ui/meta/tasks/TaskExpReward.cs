/*
 * Shows one chest as locked, claimable or claimed, and pays out its reward. The page that owns it
 * decides the state; the chest only displays it, and asks again on a click and when the reward
 * dialog closes.
 */
namespace DIRida;

/// <summary>A chest on the bar of the day's or the week's experience.</summary>
public sealed class TaskExpReward : Component
{
    private const float Seconds = 0.5f;
    private const float ClaimedAlpha = 0.8f;

    public Image light = null!;
    public Label expText = null!;
    public DrawRewardCard DrawRewardCard = null!;
    public SceneObject tick = null!;
    public SceneObject triangle = null!;
    public CanvasGroup CanvasGroup = null!;
    public Button claimButton = null!;

    [NotCopied]
    private TaskPart m_taskPart = null!;

    [NotCopied]
    private ItemData reward = null!;

    [NotCopied]
    private Sequence? m_Stamp;

    private int m_index;

    public CanvasRect rectTransform => (CanvasRect)Transform;

    public void Init(int index, ItemData reward, int exp, TaskPart taskPart)
    {
        (m_index, this.reward, m_taskPart) = (index, reward, taskPart);
        DrawRewardCard.Init(reward);
        expText.Text = $"{exp}";
    }

    public void SetState(GoalState state, bool anim = false)
    {
        // An earlier stamp is brought to its end first, so that it cannot go on changing the tick
        // and the alpha after they are set below.
        m_Stamp?.Complete();
        light.KillTweens();
        light.Alpha = 1;
        light.SceneObject.Active = claimButton.Interactable = state == GoalState.Claimable;
        tick.Active = state == GoalState.Claimed;
        triangle.Active = state != GoalState.InProgress;
        CanvasGroup.Alpha = state == GoalState.Claimed ? ClaimedAlpha : 1;
        // A claimable chest pulses, after a fade-in if animated. A claimed one is stamped only
        // when animated, and the remaining cases need nothing beyond the values above.
        switch (state, anim)
        {
            case (GoalState.Claimable, false):
                LightBreath();
                break;
            case (GoalState.Claimable, true):
                light.TweenAlpha(1, Seconds).From(0).OnComplete(LightBreath);
                break;
            case (GoalState.Claimed, true):
                m_Stamp = new Sequence()
                    .Append(tick.Transform.TweenScale(1, Seconds).From(1.5f).Eased(Ease.OutBack))
                    .Join(CanvasGroup.TweenAlpha(ClaimedAlpha, Seconds).From(1));
                break;
        }
    }

    public void LightBreath()
    {
        light.KillTweens();
        light.TweenAlpha(0.5f, Seconds).Looped(yoyo: true);
    }

    public void OnClaim()
    {
        // The profile is asked, not the look of the chest, which may be out of date.
        if (m_taskPart.ChestState(m_index) != GoalState.Claimable)
            return;
        if (m_taskPart.IsDaily)
            ProxyManager.TaskProxy.ClaimDailyExpReward(m_index);
        else
            ProxyManager.TaskProxy.ClaimWeeklyExpReward(m_index);
        // The resolved reward is kept and drawn, so the chest and the dialog show the same item.
        reward = reward.Resolved();
        DrawRewardCard.Init(reward);

        // The day may turn while the reward is on show, and lock the chest again.
        RewardDialog.ShowRewardDialog([reward], closeAction: () => SetState(m_taskPart.ChestState(m_index)));
    }

    protected override void OnCreate() => claimButton.Clicked += OnClaim;
}
