namespace DIRida;

/// <summary>The console's list of the A/B tests that are registered.</summary>
public sealed class DebugABTestPanel : Component
{
    public DebugABTestGroup debugABTestGroupTemplate = null!;
    public Transform contentRoot = null!;
    public SceneObject emptyHint = null!;

    [NotCopied]
    private readonly List<DebugABTestGroup> debugABTestGroups = [];

    /// <summary>Builds the list anew, and leaves it hidden.</summary>
    public void Init()
    {
        debugABTestGroups.ForEach(group => group.SceneObject.Destroy());
        debugABTestGroups.Clear();
        foreach ((string key, ABTestManager.ABData test) in ABTestManager.abMap)
        {
            debugABTestGroups.Add(debugABTestGroupTemplate.Instantiate(contentRoot));
            debugABTestGroups[^1].Init(key, test);
        }
        emptyHint.Active = debugABTestGroups is [];
        SceneObject.Active = false;
    }
}
