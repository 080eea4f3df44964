namespace DIRida;

/// <summary>Which unit stands on which cell of a grid map.</summary>
public sealed record MapUnitInfo(int AssetId, int Index);
