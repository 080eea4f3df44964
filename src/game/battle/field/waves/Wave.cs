namespace DIRida;

/// <summary>One wave of creeps: streams that spawn side by side, and how far the player has got with them.</summary>
[Serializable]
public sealed class Wave
{
    public int waveIdx = -1;
    public List<SubWave> subWaveList = [new()];

    /// <summary>The length of the countdown that this wave starts.</summary>
    public float timeToNextWave = 2;

    public int activeUnitCount;
    public bool spawned;
    public bool cleared;

    /// <summary>None of its creeps has reached a castle.</summary>
    public bool clean = true;

    // The generator fills these in; clearing a wave does not pay them.
    public List<float> rscGainOnCleared = [];
    public int perkRscGainOnCleared;
    public int abilityRscGainOnCleared;
    public int lifeGainOnCleared;

    public Wave() { }

    public Wave(int waveIdx) => this.waveIdx = waveIdx;

    public Wave Clone() => ObjectCopier.Clone(this);

    public float GetSpawnDuration() => subWaveList.Sum(subWave => subWave.GetSpawnDuration());

    public bool IsCleared() => cleared;

    /// <summary>Whether all its creeps have come and gone.</summary>
    public bool CheckClear() => spawned && activeUnitCount <= 0;

    public void Cleared()
    {
        cleared = true;
        RscManager.GainRsc(new List<int> { CardBuffManager.GetWaveCoinBuff() });
        PerkManager.WaveCleared(waveIdx + 1);
        InGameGuideManager.OnWaveClear(this);
    }
}
