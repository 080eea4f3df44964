namespace DIRida;

/// <summary>Marks the parent of a group of placed units.</summary>
public sealed class UnitGroup : Component;
