namespace DIRida;

// Levels, guides, and the named counters and timestamps that the screens keep.
public sealed partial class UserProxy
{
    /// <summary>The highest unlocked level.</summary>
    public int Level => Model.Level;

    /// <summary>The level that is being played, or about to be. It is not saved.</summary>
    public int PlayingLevel { get; set; }

    /// <summary>Whether a win of the level being played would be its first, which pays more than a replay.</summary>
    public bool PlaysFirstClear => PlayingLevel == Level && !IsLevelCleared(PlayingLevel);

    /// <summary>
    /// Whether the level has been won. Every level below the highest unlocked one has; the highest only once it is the
    /// last, since no later level is unlocked to tell.
    /// </summary>
    public bool IsLevelCleared(int level) =>
        level < Level || (level == Level && Level >= MaxLevel && Model.m_maxLevelCleared);

    private static int MaxLevel => GameEntry.Config.GetInt(Constant.Config.MaxLevel);

    /// <summary>Records a win of the level being played, and tells whether it was the first.</summary>
    public bool WinPlayingLevel()
    {
        if (!PlaysFirstClear)
            return false;
        int won = Level;
        AddLevel(1);
        if (Level == won)
        {
            Model.m_maxLevelCleared = true;
            Save();
        }
        return true;
    }

    public void AddLevel(int level = 1) => SetLevel(Level + level);

    public void SetLevel(int targetLevel)
    {
        int before = Level;
        Model.Level = Math.Min(targetLevel, MaxLevel);

        // A level that has just been unlocked has yet to be won, the last one too.
        if (Level != before)
            Model.m_maxLevelCleared = false;
        Save();
        EventManager.Instance.NotifyEvent(Constant.Event.LevelChange, Level);
    }

    public void SetLastWave(int wave)
    {
        Model.LastWave = wave;
        Save();
    }

    /// <summary>Adds the step's bit, so the caller must know it to be clear.</summary>
    public void SetUserStartStep(int step)
    {
        Model.UserStartStep += 1 << step;
        Save();
    }

    public int GetGuiding() => Model.guidingId;

    public void SetGuiding(int guideId)
    {
        Model.guidingId = guideId;
        Save();
    }

    public void FinishGuide()
    {
        int finished = Model.guidingId;
        Model.guidingId = UserModel.NoGuide;
        Remember(Model.finishedGuide, finished);
    }

    public bool CheckShouldGuide(int guideId) => !Model.finishedGuide.Contains(guideId);

    public int GetCounter(string key) => Model.Counters.GetValueOrDefault(key);

    public void AddCounter(string key) => SetCounter(key, GetCounter(key) + 1);

    public void SetCounter(string key, int value)
    {
        Model.Counters[key] = value;
        Save();
    }

    public void RemoveCounter(string key)
    {
        Model.Counters.Remove(key);
        Save();
    }

    /// <summary>Unix seconds; 0 for a mark that has not been made.</summary>
    public int GetTimestamp(string key) => Model.Timestamps.GetValueOrDefault(key);

    public void RecrodTimestamp(string key)
    {
        Model.Timestamps[key] = Now;
        Save();
    }

    public void RemoveTimestamp(string key)
    {
        Model.Timestamps.Remove(key);
        Save();
    }
}
