namespace DIRida;

/// <summary>An optional configuration value that tunes the saving. Only a result above 0 counts.</summary>
internal sealed class SaveTuning(string key)
{
    private int m_Value;

    public int Count(int fallback) => Value > 0 ? Value : fallback;

    public float Seconds(float fallback) => Value > 0 ? Value / 100f : fallback;

    public int WholeSeconds(int fallback) => Value >= 100 ? Value / 100 : fallback;

    private int Value => m_Value != 0 ? m_Value : m_Value = GameEntry.Config.GetInt(key, 0);
}
