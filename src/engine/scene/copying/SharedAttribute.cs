namespace Keep.Engine;

/// <summary>Marks a class whose instances a copy refers to and does not duplicate, such as assets and table rows.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
