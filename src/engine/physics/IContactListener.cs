namespace Keep.Engine;

/// <summary>
/// A component that hears of contacts between a trigger and a solid collider, on the object of either. After each
/// fixed step come first the exits and then the enters and stays, in the order the colliders were switched on.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Collider other) { }

    /// <summary>After every step of the contact but the one in which it began.</summary>
    void OnContactStay(Collider other) { }

    /// <summary>
    /// When the two have parted, or one was switched off or destroyed since the last step. Only listeners that are
    /// running hear of it, and <paramref name="other"/> may be gone.
    /// </summary>
    void OnContactExit(Collider other) { }
}
