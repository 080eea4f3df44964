namespace DIRida;

/// <summary>For each platform, whether a version should ask for a rating.</summary>
public sealed class ScoreConfigData
{
    public ScoreShouldShowData? ios;
    public ScoreShouldShowData? android;
}

public sealed class ScoreShouldShowData
{
    public int version;
    public bool should_show;
}
