namespace DIRida;

public delegate void TUnitRecycle(TUnit unit);

/// <summary>An entity that a creator has made, and that gives itself back to it.</summary>
public abstract class TUnit : EntityLogic
{
    /// <summary>False from the start of a show until the creator has heard of it.</summary>
    [field: NotCopied]
    public bool IsReady { get; private set; }

    public void SetIsReady() => IsReady = true;

    /// <summary>Gives the unit back; one that is not ready disappears now and is given back once it is.</summary>
    public void DoRecycle()
    {
        if (IsReady)
        {
            DoRecycleMethod();
            return;
        }
        SceneObject.Active = false;
        Scheduler.RunUnlessRunning(DelayRecycle(), $"DelayRecycle_{Id}");
    }

    public abstract void DoRecycleMethod();

    protected override void OnShow(object? userData)
    {
        IsReady = false;
        base.OnShow(userData);
    }

    private IEnumerator<Wait> DelayRecycle()
    {
        // Hidden by other means meanwhile, it would become ready only for its next user.
        int id = Id;
        while (Available && Id == id && !IsReady)
            yield return Wait.NextFrame;
        if (Available && Id == id)
            DoRecycleMethod();
    }
}
