/*
 * Keeps the experience bar and its chests in step with the profile, for the day or the week.
 * Staging first sets the bar at once, then brings the chests in one by one; a later gain counts
 * the bar up and unlocks chests as it passes them. Both paths go through the shown experience,
 * which decides how each chest looks in the meantime.
 */
namespace DIRida;

// The bar that claimed tasks fill, and the chests along it.
public sealed partial class TaskPart
{
    private const float BarEnds = 16;
    private const float ChestRise = 12;

    public Label expText = null!;
    public Image expProgress = null!;

    /// <summary>Where flying experience lands.</summary>
    public Image expImage = null!;

    /// <summary>The first chest, and the pattern of the others.</summary>
    public TaskExpReward expRewardTemplate = null!;
    public Transform expRewardParent = null!;

    [NotCopied]
    private readonly List<TaskExpReward> expRewards = [];

    [NotCopied]
    private Routine? m_ChestStaging;

    private Tween? m_CountUp;

    /// <summary>The experience that is shown, which lags behind the profile's while it flies and counts up.</summary>
    private int currentExp;

    private float expProgressWidth => expProgress.CanvasRect.ExtraSize.X - BarEnds;

    private List<ItemData> expRewardsData => IsDaily ? Tasks.GetDailyRewardList() : Tasks.GetWeeklyRewardList();

    private IReadOnlyList<int> expData => IsDaily ? Tasks.GetDailyRewardExp() : Tasks.GetWeeklyRewardExp();

    private int EarnedExp => IsDaily ? Tasks.GetDailyTaskExp() : Tasks.GetWeeklyTaskExp();

    /// <summary>
    /// The template is chest 0 itself, so copies are made only from index 1 on.
    /// </summary>
    public override void OnInit() => expRewards.Add(expRewardTemplate);

    /// <summary>What the profile says of a chest.</summary>
    public GoalState ChestState(int index) => ChestState(index, EarnedExp);

    public void RefreshExpProgress(bool anim)
    {
        m_CountUp?.Kill();
        if (anim)
        {
            m_CountUp = Tween.Count(currentExp, EarnedExp, 0.5f, CountTo).OwnedBy(this);
            return;
        }

        ShowExp(EarnedExp);
        foreach ((int i, TaskExpReward chest) in expRewards.Index())
            chest.SetState(ChestState(i));
    }

    private GoalState ChestState(int index, int exp)
    {
        // A claimed chest stays claimed whatever experience is passed in, so counting up never
        // changes it.
        if (IsDaily ? Tasks.IsDailyRewardExpClaimed(index) : Tasks.IsWeeklyRewardExpClaimed(index))
            return GoalState.Claimed;
        return exp >= expData[index] ? GoalState.Claimable : GoalState.InProgress;
    }

    private void CountTo(int exp)
    {
        for (int i = 0; i < expRewards.Count; i++)
        {
            // Only a chest whose state differs between the old and new count is animated. With a
            // threshold of 20, a step from 19 to 20 unlocks it, and later steps leave it alone.
            // The shown experience must therefore be updated after this loop.
            if (ChestState(i, exp) != ChestState(i, currentExp))
                expRewards[i].SetState(ChestState(i, exp), anim: true);
        }
        ShowExp(exp);
    }

    private void ShowExp(int exp)
    {
        currentExp = exp;
        expText.Text = $"{exp}";
        // Without the cast the division would be between integers and the bar would stay empty
        // until full.
        expProgress.FillAmount = (float)exp / Tasks.GetTotalTaskExp(type);
    }

    private void StageChests()
    {
        // This sets the shown experience that the staging routine reads for each chest.
        RefreshExpProgress(anim: false);
        m_ChestStaging?.Stop();
        m_ChestStaging = Scheduler.Run(ShowExpRewards());
    }

    private IEnumerator<Wait> ShowExpRewards()
    {
        // All chests are shrunk first, so any beyond the current number of rewards stay out of
        // sight.
        foreach (TaskExpReward chest in expRewards)
        {
            chest.Transform.KillTweens();
            chest.Transform.LocalScale = Vector3.Zero;
        }

        foreach ((int i, ItemData reward) in expRewardsData.Index())
        {
            if (i == expRewards.Count)
                expRewards.Add(expRewardTemplate.Instantiate(expRewardParent));
            TaskExpReward chest = expRewards[i];
            chest.Init(i, reward, expData[i], this);
            // A chest at 40 of 100 stands at 0.4 of the usable width, in line with the bar's fill.
            float share = (float)expData[i] / Tasks.GetTotalTaskExp(type);
            chest.rectTransform.AnchoredPosition = new Vector2(share * expProgressWidth, ChestRise);
            chest.Transform.TweenScale(1, GrowSeconds).From(0);

            GoalState state = ChestState(i, currentExp);
            chest.SetState(state);
            // Claimed chests cause no wait, so the next one follows at once.
            if (state != GoalState.Claimed)
                yield return Wait.Seconds(StaggerSeconds);
        }
    }
}
