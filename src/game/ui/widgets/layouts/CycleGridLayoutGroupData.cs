namespace PXGame;

/// <summary>One recycled row of a <see cref="CycleGridLayoutGroup"/>.</summary>
public sealed class CycleGridLayoutGroupData
{
    /// <summary>The row of the data that it shows now.</summary>
    public int index;
    public SceneObject[] cellObjects = [];
}
