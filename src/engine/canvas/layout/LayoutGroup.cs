using System.Runtime.InteropServices;

namespace Keep.Engine;

/// <summary>The base of the components that place their object's active children.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutSize, ILayoutController
{
    [NotCopied]
    private readonly List<CanvasRect> m_Children = [];

    public Edges Padding
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Where the children go when they do not fill the rectangle.</summary>
    public Alignment Alignment
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public abstract LayoutSize Measure(Axis axis);

    /// <summary>Places the children along one axis, usually with <see cref="CanvasRect.SetSpan"/>.</summary>
    public abstract void Arrange(Axis axis);

    /// <summary>The children that take part, in order. The span lasts until the next call.</summary>
    protected internal ReadOnlySpan<CanvasRect> CollectChildren()
    {
        m_Children.Clear();
        foreach (Transform child in Transform.Children)
        {
            if (child is CanvasRect { SceneObject.Active: true } rect && !Layout.IsIgnored(rect))
                m_Children.Add(rect);
        }
        return CollectionsMarshal.AsSpan(m_Children);
    }

    /// <summary>The length inside the padding.</summary>
    protected float Room(Axis axis) => (CanvasRect.Size - Padding.Size)[(int)axis];

    /// <summary>How far from the left or top edge content of a length starts, by the padding and the alignment.</summary>
    protected float StartOffset(Axis axis, float length) =>
        (axis == Axis.Horizontal ? Padding.Left : Padding.Top) + (Room(axis) - length) * Alignment.Share(axis);
}
