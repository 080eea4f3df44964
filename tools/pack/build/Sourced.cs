namespace Keep.Pack;

/// <summary>A piece of content with the place where it was written.</summary>
public sealed record Sourced<T>(T Value, SourceLine Where);
