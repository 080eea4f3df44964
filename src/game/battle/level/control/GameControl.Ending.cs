namespace DIRida;

public sealed partial class GameControl
{
    private const float DialogDelay = 0.5f;
    private const float LongestLootWait = 5;

    private bool m_IsEnding;

    /// <summary>The music that the level started: a level that brings a boss has its own.</summary>
    private int m_Music = SoundId.BattleMusic;

    /// <summary>The game time of the last <see cref="EndGame"/>.</summary>
    public static float endGameTime { get; private set; }

    /// <summary>Only the first result counts. A victory lets the loot reach the hero first.</summary>
    public static void EndGame(bool playerWon, bool delay)
    {
        endGameTime = Time.Now;
        if (!instance.m_IsEnding)
            Run(instance.EndGameIE(playerWon, delay));
    }

    public static void RestartLevel() => EnterLevel(EnterGameEventArgs.Create(User.PlayingLevel));

    public static void NextLevel() => EnterLevel(EnterGameEventArgs.Create());

    /// <summary>The player leaves: the level stops for good, and takes away its loot, hero and pets.</summary>
    public void ClearResources()
    {
        Leave();
        DroppedItemCreator.Instance.HideAllUnits();
        HeroCreator.Instance.HideHero();
        CUtility.SceneObjects.DestoryCollectionObjects(pets);
    }

    private static void EnterLevel(EnterGameEventArgs request)
    {
        instance.IfAlive()?.ClearResources();
        GameEntry.Event.Fire(instance, request);
        Time.Scale = 1;
    }

    private IEnumerator<Wait> EndGameIE(bool won, bool delay)
    {
        m_IsEnding = true;
        if (won)
        {
            yield return Wait.Until(static () =>
                DroppedItemCreator.Instance.IsAllUnitsHide() || Time.Now - endGameTime > LongestLootWait
            );
        }
        if (gameState == _GameState.Over)
            yield break;

        playerWon = won;
        Stop();

        // Shots fly on through a pause. The result would wait behind its dialog, and leaving there would forfeit it.
        GameEntry.UI.CloseUIForm(UIFormType.PauseGameDialog);
        User.SetLastWave(SpawnManager.GetCurrentWaveIndex());
        Action showResult = won ? Win() : Lose();
        if (delay)
            After(DialogDelay, showResult);
        else
            showResult();

        Log.Debug($"Game Over {won}    {gameState}");
        Orlo.OnGameOver(won);
        InGamePropsControl.Instance.OnGameEnd();
    }

    /// <summary>Records a victory, and returns what shows it.</summary>
    private Action Win()
    {
        AudioManager.OnPlayerWon();
        bool hasPassed = !User.WinPlayingLevel();
        return () => RequestForm(UIFormType.SuccessDialog, CGUIParams.Create().AddValue("HasPassed", hasPassed));
    }

    private Action Lose()
    {
        AudioManager.OnPlayerLost();
        return () => RequestForm(UIFormType.FailDialog, null);
    }

    private void Stop()
    {
        gameState = _GameState.Over;
        WithdrawForms();
        if (BgmManager.Instance.curBgmId == m_Music && GameEntry.Sound.IsAlive())
            BgmManager.Instance.StopBgm();
    }

    // The scene lives on while the mask closes, and nothing may be won, lost or offered in that time.
    private void Leave()
    {
        if (m_IsLeft)
            return;
        m_IsLeft = true;
        StopRoutines();
        Stop();
        if (User?.RunningLevel == this)
            User.RunningLevel = null;
    }
}
