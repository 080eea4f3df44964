namespace DIRida;

// The pooled visuals that a unit wears, by asset id.
public partial class Unit
{
    private const int NoVisual = -1;
    private const float OneShotSeconds = 2;

    /// <summary>The looping visuals on show.</summary>
    [NotCopied]
    public Dictionary<int, SceneObject> effectDict = [];

    /// <summary>The looping visuals that are still loading and still wanted.</summary>
    [NotCopied]
    private readonly HashSet<int> m_AwaitedLoops = [];

    [NotCopied]
    private readonly List<SceneObject> m_OneShots = [];

    /// <summary>Shows a visual on the unit, once or until it is removed.</summary>
    public void ApplyEffect(int id, bool loop)
    {
        if (effectDict.ContainsKey(id))
            return;
        if (loop)
            m_AwaitedLoops.Add(id);

        int deaths = Deaths;
        TWAssetHelper.Instance.LoadResource<SceneObject>(id, Show);

        void Show(SceneObject template)
        {
            if (!this.IsAlive() || Deaths != deaths)
                return;
            if (!loop)
                WearOnce(template);
            else if (m_AwaitedLoops.Remove(id))
                effectDict.Add(id, Wear(template, seconds: -1));
        }
    }

    public void RemoveEffect(int id)
    {
        m_AwaitedLoops.Remove(id);
        if (effectDict.Remove(id, out SceneObject? visual))
            ObjectPoolManager.Unspawn(visual);
    }

    public void ClearEffect()
    {
        m_AwaitedLoops.Clear();
        foreach (SceneObject visual in effectDict.Values)
            ObjectPoolManager.Unspawn(visual);
        effectDict.Clear();
    }

    private SceneObject Wear(SceneObject template, float seconds)
    {
        SceneObject visual = ObjectPoolManager.Spawn(template, GetPos(), Quaternion.Identity, seconds);
        visual.Transform.SetParent(Transform);
        visual.Transform.LocalPosition = Vector3.Zero;
        visual.Transform.LocalRotation = Quaternion.Identity;
        visual.Transform.LocalScale = Vector3.One;
        return visual;
    }

    private void WearOnce(SceneObject template)
    {
        SceneObject visual = Wear(template, OneShotSeconds);
        if (!m_OneShots.Contains(visual))
            m_OneShots.Add(visual);
    }

    // One that has not run out yet would play again when the unit leaves the pool.
    private void ClearOneShotVisuals()
    {
        foreach (SceneObject visual in m_OneShots)
        {
            if (visual.Transform.Parent == Transform)
                ObjectPoolManager.Unspawn(visual);
        }
        m_OneShots.Clear();
    }
}
