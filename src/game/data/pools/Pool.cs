namespace DIRida;

/// <summary>The copies of one template: those that wait to be used again and those that are handed out.</summary>
[NotCopied]
public sealed class Pool(SceneObject prefab, ObjectPoolManager manager)
{
    public readonly SceneObject prefab = prefab;
    public readonly Queue<SceneObject> inactiveList = [];
    public readonly HashSet<SceneObject> activeList = [];

    /// <summary>The most copies that may be asked for in advance.</summary>
    public int cap = 1000;

    public int GetTotalObjectCount() => inactiveList.Count + activeList.Count;

    /// <summary>Hands out the copy that has waited longest, or else a new one.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        while (inactiveList.TryDequeue(out SceneObject? idle))
        {
            if (!idle.IsAlive())
                continue;

            activeList.Add(idle);
            idle.Transform.SetParent(null);
            idle.Transform.Position = position;
            idle.Transform.Rotation = rotation;

            // Its last user may have shrunk it, or hung it under something scaled.
            idle.Transform.LocalScale = prefab.Transform.LocalScale;
            idle.Active = true;
            return idle;
        }

        SceneObject copy = prefab.Instantiate(position, rotation);
        manager.Enrol(copy, this);
        activeList.Add(copy);
        return copy;
    }

    /// <returns>Whether the object belongs to this pool.</returns>
    public bool Unspawn(SceneObject obj)
    {
        if (!activeList.Remove(obj))
            return manager.PoolOf(obj) == this;
        Park(obj);
        return true;
    }

    /// <summary>Makes idle copies until there are so many in all. A count above the cap makes none.</summary>
    public void MatchObjectCount(int count)
    {
        while (count <= cap && GetTotalObjectCount() < count)
        {
            SceneObject copy = prefab.Instantiate();
            manager.Enrol(copy, this);
            Park(copy);
        }
    }

    public void Clear()
    {
        foreach (SceneObject copy in inactiveList.Concat(activeList))
            copy.IfAlive()?.Destroy();
    }

    private void Park(SceneObject copy)
    {
        copy.Active = false;
        copy.Transform.SetParent(manager.Transform, keepWorldPose: true);
        inactiveList.Enqueue(copy);
    }
}
