namespace Keep.Engine;

/// <summary>A component that tells layouts how large its object wants to be.</summary>
public interface ILayoutSize
{
    /// <summary>Among an object's components the highest priority decides; among equals, the largest answer.</summary>
    int LayoutPriority => 0;

    /// <summary>Widths are settled before heights are asked for, so a height may depend on the rectangle's width.</summary>
    LayoutSize Measure(Axis axis);
}
