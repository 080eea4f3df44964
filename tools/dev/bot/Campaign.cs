using DIRida;

namespace Keep.Dev;

/// <summary>The bot's way through the levels, from a new player's launch page on.</summary>
/// <param name="complain">Hears each error line.</param>
public sealed class Campaign(Harness game, BotKind kind, Action<string> complain)
{
    private const int MostAttempts = 3;

    /// <summary>A field that is empty for this long waits for something that the bot will not do.</summary>
    private const float StallSeconds = 30;

    private readonly Bot m_Bot = new(game, kind);

    /// <summary>The seconds that the game has been put aside for energy in this level.</summary>
    private double m_Waited;

    private static UserProxy User => ProxyManager.UserProxy;

    private static string Forms => string.Join(", ", GameEntry.UI.Forms.Cast<CGuiForm>().Select(form => form.UIType));

    /// <summary>A level that the bot has not earned, the first or one after a loss, is unlocked for it.</summary>
    /// <param name="last">The game's own last level ends the campaign too.</param>
    public IEnumerable<LevelOutcome> Play(int first, int last)
    {
        game.Until(() => ProxyManager.hasInited);
        last = Math.Min(last, GameEntry.Config.GetInt(Constant.Config.MaxLevel));
        for (int level = first; level <= last; level++)
        {
            LevelOutcome outcome = new(level, Won: false, Seconds: 0, Life: 0, Attempts: 0, Errors: 0);
            bool isStuck = false;
            try
            {
                m_Waited = 0;
                Enter(level, isFirst: level == first);
                outcome = Leave(Contest(outcome), isLast: level == last);
            }
            catch (TimeoutException stuck)
            {
                Log.Error($"The bot is stuck in level {level} at {Forms}: {stuck.Message}");
                isStuck = true;
            }

            string[] errors = game.TakeErrors();
            Array.ForEach(errors, complain);
            yield return outcome with
            {
                Errors = errors.Length,
                Waited = (int)Math.Round(m_Waited / 60),
            };
            if (isStuck)
                yield break;
        }
    }

    private void Enter(int level, bool isFirst)
    {
        if (User.Level < level)
            User.SetLevel(level);
        if (isFirst)
        {
            game.Click("BtnPlay");
            if (level == 1)
                return;
            m_Bot.Settle();
        }
        WaitForEnergy();
        m_Bot.PressPlay();
    }

    /// <summary>Goes home, and spends there what the level has paid. A level that was lost is passed over all the same.</summary>
    private LevelOutcome Leave(LevelOutcome outcome, bool isLast)
    {
        if (!isLast && User.Level <= outcome.Level)
            User.SetLevel(outcome.Level + 1);
        m_Bot.GoHome();
        m_Bot.Settle();
        Steward.Spend();
        m_Bot.Settle();
        return outcome with { Owned = Holdings.Now() };
    }

    private LevelOutcome Contest(LevelOutcome outcome)
    {
        while (true)
        {
            m_Bot.PlayUntil(GameControl.IsGamePlaying, limit: 60);
            float start = Time.Now;
            float lastSighting = start;
            int hurt = 0;
            m_Bot.PlayUntil(() => GameControl.IsGameOver() || HasStalled(), limit: 1200);

            outcome = outcome with
            {
                Won = GameControl.HasPlayerWon(),
                Seconds = Maths.Round(Time.Now - start),
                Life = GameControl.GetLife(),
                Hurt = Math.Max(hurt, GameControl.GetLifeCap() - GameControl.GetLife()),
                Attempts = outcome.Attempts + 1,
            };
            if (!GameControl.IsGameOver())
                return outcome;

            m_Bot.PlayToResult();
            if (outcome is { Won: true } or { Attempts: MostAttempts })
                return outcome;
            WaitForEnergy();
            game.Click("Retry");

            bool HasStalled()
            {
                hurt = Math.Max(hurt, GameControl.GetLifeCap() - GameControl.GetLife());
                if (SpawnManager.GetActiveUnitList().Count > 0)
                    lastSighting = Time.Now;
                return Time.Now - lastSighting > StallSeconds;
            }
        }
    }

    /// <summary>Puts the game aside for as long as the energy for another level takes.</summary>
    private void WaitForEnergy()
    {
        int lacking =
            GameEntry.Config.GetInt(Constant.Config.GameNormalLevelEnergyCost) - (int)User.ItemCount(ItemType.energy);
        if (lacking <= 0)
            return;
        double seconds = lacking * GameEntry.Config.GetInt(Constant.Config.GameEnergyRefillTime);
        game.Clock.Advance(seconds);
        m_Waited += seconds;
        game.Seconds(2);
    }
}
