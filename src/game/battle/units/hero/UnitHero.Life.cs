/*
 * A hit that she survives starts a timed invincibility. Death holds the game for a revive and,
 * after the fall, opens a dialog whose answer leads to Revive or GiveUp. Either answer must
 * release the hold that Destroyed took.
 */
namespace DIRida;

// Being hit, the invincibility that follows, death and the offer of a revive.
public sealed partial class UnitHero
{
    /// <summary>
    /// Shared by hits and revives, so that one's period replaces the other's.
    /// </summary>
    private const string InvincibleTag = "Invincible";
    private const float PauseBeforeReviveOffer = 0.5f;

    [NotCopied]
    private Routine? m_Invincibility;

    /// <summary>A new period takes the place of one that is running.</summary>
    public void Invincible(float duration) =>
        m_Invincibility = Scheduler.Replace(StayInvincible(duration), InvincibleTag);

    public override void AnimPlayHit()
    {
        base.AnimPlayHit();
        playerHitEffect?.Play();
        CameraControl.instance.IfAlive()?.Shake();
        // A deadly hit starts no invincibility.
        if (hp > 0)
            Invincible(invincibleTimeAfterHit);
    }

    public override void Destroyed(bool spawnEffDestroyed, bool destroyedByAttack)
    {
        base.Destroyed(spawnEffDestroyed, destroyedByAttack);
        StopMove();
        float fall = AnimPlayDestroyed();
        // The hold is taken at once, as the dialog only opens later: a fall of 1.5 seconds puts it
        // at 2 seconds.
        GameControl.HoldForRevive(UIFormType.HeroReviveDialog);
        GameControl.After(fall + PauseBeforeReviveOffer, OfferRevive);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_Invincibility?.Stop();
    }

    /// <summary>
    /// A replacement counts its full time from its own start and adds nothing: 2 seconds begun 1
    /// second into an earlier 2 end at 3, not 4.
    /// </summary>
    private IEnumerator<Wait> StayInvincible(float duration)
    {
        SetInvincible(true);
        yield return Wait.Seconds(duration);
        SetInvincible(false);
    }

    private void SetInvincible(bool invincible)
    {
        // Flag and outline change together, so the rim matches whether she can be attacked.
        canBeAttacked = !invincible;
        InvincibleOutline.Show(playerRenderer, invincible);
        foreach (Equipment? model in equipments)
            model?.SetInvincible(invincible);
    }

    private void OfferRevive()
    {
        // The answer comes later, when the hero may be gone, so each callback checks that she is
        // alive as an object.
        CGUIParams answers = CGUIParams
            .Create()
            .AddDelegage("OnAdClick", _ => this.IfAlive()?.Revive())
            .AddDelegage("OnNoClick", _ => this.IfAlive()?.GiveUp());
        GameControl.OpenForm(UIFormType.HeroReviveDialog, answers);
    }

    private void Revive()
    {
        // Asked for before the game resumes, so that she has protection when the creeps move
        // again.
        Invincible(GameEntry.Config.GetFloat(Constant.Config.GameInvincibleTimeAfterRevive));
        GameControl.ReleaseRevive(UIFormType.HeroReviveDialog);
        GameControl.ResumeGame();
        AnimReset();
        hp = GetFullHP();
        InitHpUI();
    }

    private void GiveUp()
    {
        GameControl.ReleaseRevive(UIFormType.HeroReviveDialog);
        GameControl.EndGame(playerWon: false, delay: false);
    }
}
