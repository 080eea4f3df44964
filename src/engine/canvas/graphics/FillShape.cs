namespace Keep.Engine;

/// <summary>The way that a filled image grows.</summary>
public enum FillShape
{
    /// <summary>From the left, or from the right if that is the origin.</summary>
    Horizontal,

    /// <summary>From the bottom, or from the top if that is the origin.</summary>
    Vertical,

    /// <summary>A quarter turn about the corner at which the origin's edge ends, going clockwise.</summary>
    QuarterTurn,

    /// <summary>A half turn about the middle of the origin's edge.</summary>
    HalfTurn,

    /// <summary>A full turn about the centre, starting toward the origin's edge.</summary>
    FullTurn,
}

/// <summary>The edge that a fill starts from, in clockwise order.</summary>
public enum FillOrigin
{
    Bottom,
    Left,
    Top,
    Right,
}
