namespace DIRida;

/// <summary>The activated player, as the server knows them.</summary>
public sealed class ReqActive : BaseReqActive;
