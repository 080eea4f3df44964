namespace Keep.Engine;

/// <summary>
/// Marks run-time state that a copy starts afresh with: the field keeps the value that its constructor gives it. On a
/// class, it marks every field of that class.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class NotCopiedAttribute : Attribute;
