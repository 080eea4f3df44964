namespace DIRida;

/// <summary>The groups of the experiment with smaller levels.</summary>
public enum SmallLevelType
{
    Default,
    Experiment1,
    Experiment2,
    Experiment3,
    Experiment4,
}
