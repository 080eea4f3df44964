namespace Keep.Engine;

/// <summary>Places children one after another: the shared work of rows and columns.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Whether children get the widths that they ask for; otherwise they keep those that they have.</summary>
    public bool SetsWidths
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Whether children get the heights that they ask for; otherwise they keep those that they have.</summary>
    public bool SetsHeights
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Whether every child counts as flexible in width, and so takes a share of the spare room.</summary>
    public bool ExpandsWidths
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Whether every child counts as flexible in height, and so takes a share of the spare room.</summary>
    public bool ExpandsHeights
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public override LayoutSize Measure(Axis axis)
    {
        LayoutSize content = MeasureContent(CollectChildren(), axis);
        float padding = Padding.Size[(int)axis];
        return content with { Min = content.Min + padding, Preferred = content.Preferred + padding };
    }

    public override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private void ArrangeAlong(Axis axis)
    {
        ReadOnlySpan<CanvasRect> children = CollectChildren();
        LayoutSize total = MeasureContent(children, axis);
        float room = Room(axis);
        float growth = Maths.Fraction(total.Min, total.Preferred, room);
        float spare = total.Flexible > 0 ? MathF.Max(0, room - total.Preferred) : 0;
        float inset = StartOffset(axis, Maths.Mix(total.Min, total.Preferred, growth) + spare);
        foreach (CanvasRect child in children)
        {
            LayoutSize wish = WishOf(child, axis);
            float length = Maths.Mix(wish.Min, wish.Preferred, growth);
            if (spare > 0)
                length += spare * wish.Flexible / total.Flexible;
            Put(child, axis, inset, length);
            inset += length + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        float room = Room(axis);
        foreach (CanvasRect child in CollectChildren())
        {
            LayoutSize wish = WishOf(child, axis);
            float length = MathF.Max(wish.Min, wish.Flexible > 0 ? room : MathF.Min(room, wish.Preferred));
            Put(child, axis, StartOffset(axis, length), length);
        }
    }

    private void Put(CanvasRect child, Axis axis, float inset, float length)
    {
        float size = SetsSizes(axis) ? length : child.Size[(int)axis];
        child.SetSpan(axis, inset + (length - size) * Alignment.Share(axis), size);
    }

    private LayoutSize MeasureContent(ReadOnlySpan<CanvasRect> children, Axis axis)
    {
        float gaps = axis == direction ? Spacing * Math.Max(0, children.Length - 1) : 0;
        var total = new Vector3(gaps, gaps, 0);
        foreach (CanvasRect child in children)
        {
            (float min, float preferred, float flexible) = WishOf(child, axis);
            var wish = new Vector3(min, preferred, flexible);
            total = axis == direction ? total + wish : Vector3.Max(total, wish);
        }
        return new LayoutSize(total.X, total.Y, total.Z);
    }

    private LayoutSize WishOf(CanvasRect child, Axis axis)
    {
        float size = child.Size[(int)axis];
        LayoutSize wish = SetsSizes(axis) ? Layout.Measure(child, axis) : new LayoutSize(size, size, 0);
        bool expands = axis == Axis.Horizontal ? ExpandsWidths : ExpandsHeights;
        return expands ? wish with { Flexible = MathF.Max(1, wish.Flexible) } : wish;
    }

    private bool SetsSizes(Axis axis) => axis == Axis.Horizontal ? SetsWidths : SetsHeights;
}

/// <summary>Places its children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);

/// <summary>Places its children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
