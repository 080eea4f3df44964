namespace Keep.Engine;

/// <summary>The base of the components whose object has a <see cref="Engine.CanvasRect"/>.</summary>
public abstract class CanvasComponent : Component
{
    public CanvasRect CanvasRect =>
        Transform as CanvasRect ?? throw new InvalidOperationException($"{this} needs an object with a CanvasRect.");

    /// <summary>Stores a value and says whether it was a new one, for setters that must then mark something dirty.</summary>
    protected static bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        return true;
    }

    /// <summary>Has the canvas gather its graphics again; none of them is rebuilt for it.</summary>
    protected void MarkBatchesDirty()
    {
        if (SceneObject is not null)
            Canvas.Drawing(Transform)?.MarkDirty();
    }
}
