namespace Keep.Engine;

/// <summary>
/// Marks run-time state that a copy starts afresh with: the field keeps the value that its constructor gives it. On a
/// class or a struct, it marks every field of that type.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotCopiedAttribute : Attribute;
