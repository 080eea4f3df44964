namespace Keep.Engine;

/// <summary>One of the nine places in a rectangle, in reading order.</summary>
public enum Alignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>Turns an alignment into numbers.</summary>
public static class Alignments
{
    extension(Alignment alignment)
    {
        /// <summary>The place as a fraction of the rectangle from its bottom-left corner, as anchors and pivots are.</summary>
        public Vector2 Point => new(alignment.Share(Axis.Horizontal), 1 - alignment.Share(Axis.Vertical));

        /// <summary>How much of the spare room goes to the left of, or above, what is aligned.</summary>
        public float Share(Axis axis) => (axis == Axis.Horizontal ? (int)alignment % 3 : (int)alignment / 3) / 2f;
    }
}
