/*
 * Draws one artifact on opening and fills the reward view with it, while Dig shows the digging
 * view in its place. After DigSeconds the two views swap and the reveal sound plays. The claim
 * button starts a guide and closes the form.
 */
namespace DIRida;

/// <summary>Digs up an artifact. It is in the profile at once, and shown after a little suspense.</summary>
public sealed class DrawArtifactUI : CGuiForm
{
    public const float DigSeconds = 1.45f;

    private const int CardsGuide = 3;

    public Particles particle = null!;
    public DrawRewardArtifact drawRewardArtifact = null!;

    /// <summary>What shows until the artifact does.</summary>
    public SceneObject digContent = null!;
    public SceneObject rewardContent = null!;
    public Button claimButton = null!;

    public void OnClickClaim()
    {
        GuideManager.ExecuteGuide(CardsGuide);
        Close();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        claimButton.Clicked += OnClickClaim;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // The draw comes before the suspense, so closing early costs only the show. The indices
        // take the first card of the first draw.
        drawRewardArtifact.Init(ProxyManager.UserProxy.DrawCards(1)[0][0], count: 1);
        m_timer = Scheduler.Run(Dig());
    }

    private IEnumerator<Wait> Dig()
    {
        (digContent.Active, rewardContent.Active) = (true, false);
        particle.Play();
        PlayUISound(SoundId.ArtifactCharge);
        // The reward stays hidden for these 1.45 s.
        yield return Wait.Seconds(DigSeconds);
        (digContent.Active, rewardContent.Active) = (false, true);
        PlayUISound(SoundId.ArtifactReveal);
    }
}
