namespace Keep.Engine;

/// <summary>What a <see cref="TweenPlayer"/> changes.</summary>
public enum TweenedProperty
{
    Scale,
    LocalPosition,
    LocalEuler,
    AnchoredPosition,

    /// <summary>Of the object's canvas group, or else of its graphic; only x of the two values counts.</summary>
    Alpha,
}
