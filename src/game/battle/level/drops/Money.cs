namespace DIRida;

/// <summary>A coin, on its way to the hero or from her to a slot.</summary>
public sealed class Money : DroppedItem;
