/*
 * Keeps the life that the player defends, its optional cap and its regeneration. InitLife sets the
 * starting values, and later gains and losses go through SetLife, which reports them to Orlo. When
 * LostLife brings life to zero, it either ends the game or offers a revive, and AnswerRevive then
 * ends the game or resumes it with half the cap.
 */
namespace DIRida;

public sealed partial class GameControl
{
    private const float ReviveShare = 0.5f;

    public bool capLife;
    public int life = 10;
    public int lifeCap = 10;
    public bool regenLife;

    /// <summary>Life regained in a second.</summary>
    public float lifeRegen;
    public float lifeRegenMul = 1;
    public float lifeRegenCached;

    public static int GetLife() => instance.life;

    public static int GetLifeCap() => instance.lifeCap;

    public static bool CapLife() => instance.capLife;

    public static void GainLife(int value)
    {
        // Under a cap the gain is cut to the room left: at 8 of 10, a gain of 5 adds 2. Without
        // one, life can pass lifeCap.
        int room = GetLifeCap() - GetLife();
        if (value != 0 && (!CapLife() || room > 0))
            instance.SetLife(GetLife() + (CapLife() ? Math.Min(value, room) : value));
    }

    public static void LostLife(int value)
    {
        if (value == 0)
            return;
        instance.SetLife(Math.Max(0, GetLife() - value));
        if (GetLife() > 0)
        {
            AudioManager.OnLostLife();
            return;
        }

        GameEntry.Sound.PlaySound(SoundId.CastleFallen);
        // On the final wave, or in a level without dialogs, no revive is offered and the loss is
        // final.
        if (SpawnManager.OnFinalWave() || !instance.usesDialogs)
            EndGame(playerWon: false, delay: true);
        else
            instance.OfferRevive();
    }

    public static void ModifyLifeCap(int value)
    {
        if (value == 0 || !CapLife())
            return;
        instance.lifeCap += value;
        // A raise is also given as life, a cut only trims: from 8 of 10, +5 gives 13 of 15 and -5
        // gives 5 of 5.
        instance.SetLife(Math.Min(GetLife() + Math.Max(0, value), GetLifeCap()));
    }

    public static void ModifyLifeRegen(float value) => instance.lifeRegen += value;

    /// <summary>Adds to the multiplier.</summary>
    public static void ModifyLifeRegenMultiplier(float value) => instance.lifeRegenMul += value;

    /// <summary>Raises the cap by a share of itself, and life by as much. It shows at the next change of life.</summary>
    public void AddHpCap(float rate)
    {
        // A rate of 0.2 turns a cap of 10 into 12, and a life of 7 into 9.
        int cap = Maths.Round((rate + 1) * lifeCap);
        life += cap - lifeCap;
        lifeCap = cap;
    }

    private void InitLife()
    {
        int baseLife = GameEntry.Config.GetInt(Constant.Config.GameBaseHp);
        // The buff is a share added to the base: 0.1 on a base of 10 gives 11.
        life = lifeCap = Maths.Round((1 + CardBuffManager.GetBaseHpBuff()) * baseLife);
        foreach (UnitCastle castle in endCastles)
            castle.hp = castle.statsList[0].hp = life;
    }

    private void SetLife(int value) => Orlo.OnLifeChanged(life = value);

    private void RegenerateLife()
    {
        // Returning before Step keeps the cached fraction while life is full.
        if (!regenLife || lifeRegen == 0 || (capLife && life >= lifeCap))
            return;
        // GainLife ignores zero, so steps that yield no whole unit report no change.
        GainLife(Regeneration.Step(ref lifeRegenCached, lifeRegen * lifeRegenMul));
    }

    private void OfferRevive()
    {
        // Creeps that arrive together fell the castle once.
        if (!HoldForRevive(UIFormType.CastleReviveDialog))
            return;
        // Both buttons lead to AnswerRevive, which releases the hold taken above and must name the
        // same form.
        Action<bool> answer = InThisLevel<bool>(AnswerRevive);
        CGUIParams offer = CGUIParams
            .Create()
            .AddDelegage("OnAdClick", _ => answer(true))
            .AddDelegage("OnNoClick", _ => answer(false));
        After(DialogDelay, () => OpenForm(UIFormType.CastleReviveDialog, offer));
    }

    private void AnswerRevive(bool accepted)
    {
        ReleaseRevive(UIFormType.CastleReviveDialog);
        if (!accepted)
        {
            EndGame(playerWon: false, delay: false);
            return;
        }

        ResumeGame();
        // Life is zero at this point, so a cap of 10 brings it back to 5.
        SetLife(Maths.Round(lifeCap * ReviveShare));
        SpawnManager.ClearActiveUnitList();
        foreach (UnitCastle castle in endCastles)
            castle.InitHpUI();
    }
}
