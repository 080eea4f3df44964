namespace DIRida;

/// <summary>A record filled from a comma-separated table: each public field takes the column of its name.</summary>
public abstract class StaticData;
