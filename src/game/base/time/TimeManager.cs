namespace DIRida;

/// <summary>A scene component that marks where timing would be managed. It has no behaviour.</summary>
public sealed class TimeManager : Component;
