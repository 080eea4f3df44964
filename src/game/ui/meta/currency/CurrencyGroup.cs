namespace DIRida;

/// <summary>The currency counters of one form.</summary>
public sealed class CurrencyGroup : Component, ICGUIChild;
