/*
 * Turns the cursor's place along the bar into a number of gems. InitRates has to run first, as it
 * fills the rates and the width of one segment. RunSpin then starts the cursor and OnUpdate shows
 * the reward under it, until StopSpin freezes that reward for PayMultiplied or ResumeSpin sets the
 * cursor going again.
 */
namespace DIRida;

// A cursor runs along a bar of multipliers until an advertisement stops it.
public sealed partial class SuccessDialog
{
    public const float SPIN_WIDTH = 508;

    private const float PunchSeconds = 0.25f;

    public SceneObject spin = null!;
    public Label[] spinRateTexts = [];
    public CanvasRect cursor = null!;
    public TweenPlayer spinAnim = null!;

    private readonly AdRequest m_Advertisement = new();
    private float[] _rates = [];
    private float _baseWidth;
    private int _finalGemReward;
    private bool _pauseSpin;
    private int? m_ShownGems;

    /// <summary>
    /// With four rates a segment is 508 / 4 = 127 wide, so a cursor at 300 gives 2.36, cut to index
    /// 2. At 508 the index would be 4, which the clamp brings back to 3.
    /// </summary>
    private int GemsAtCursor =>
        Maths.Round(
            _rates[Math.Clamp((int)(cursor.AnchoredPosition.X / _baseWidth), 0, _rates.Length - 1)] * _gemRewardCount
        );

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        base.OnUpdate(elapseSeconds, realElapseSeconds);
        if (!_hasPassed && !_pauseSpin && GemsAtCursor != m_ShownGems)
            continueText.Text = $"<sprite=2> {m_ShownGems = GemsAtCursor}";
    }

    private void InitRates()
    {
        _rates = new ConfigList<float>(Constant.Config.GameSuccessSpin).Values;
        _baseWidth = SPIN_WIDTH / _rates.Length;
        foreach ((Label label, float rate) in spinRateTexts.Zip(_rates))
            label.Text = $"x{rate:#.#}";
    }

    private void RunSpin()
    {
        (_pauseSpin, m_ShownGems) = (false, null);
        spinAnim.Restart();
    }

    private void StopSpin()
    {
        _pauseSpin = true;
        _finalGemReward = GemsAtCursor;
        SetShown(false, continueButton, homeButton);
        spinAnim.Pause();
    }

    private void ResumeSpin()
    {
        // Without a StopSpin before it there is nothing to restore, and the cursor runs on
        // undisturbed.
        if (!_pauseSpin)
            return;
        SetShown(true, continueButton, homeButton);
        RunSpin();
    }

    private void PayMultiplied()
    {
        PayGems(_finalGemReward);
        EffectManager.Punch(cursor, 1, PunchSeconds).OwnedBy(this).OnComplete(LeaveLevel);
    }
}
