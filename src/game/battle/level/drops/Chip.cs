namespace DIRida;

/// <summary>A chip for the slot machine.</summary>
public sealed class Chip : DroppedItem;
