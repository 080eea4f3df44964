namespace Keep.Content;

/// <summary>What a button or a bar means, which gives it its colour.</summary>
public enum Tone
{
    /// <summary>The main action.</summary>
    Gold,

    /// <summary>Confirms or claims.</summary>
    Green,

    /// <summary>Neutral.</summary>
    Blue,

    /// <summary>Closes or warns.</summary>
    Red,

    /// <summary>Out of reach or already done.</summary>
    Grey,
}
