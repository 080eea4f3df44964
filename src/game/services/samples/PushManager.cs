namespace DIRida;

/// <summary>The SDK's place for push notifications, of which the game sends none.</summary>
public sealed class PushManager : Singleton<PushManager>;
