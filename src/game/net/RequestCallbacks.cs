namespace DIRida;

public delegate void OnSuccess();

public delegate void OnSuccess<in T>(T Data);

/// <param name="errorCode">The reply's code, 1001 when no reply record came, or 1002 when the request failed.</param>
/// <param name="statusCode">The HTTP status; 0 when there was none.</param>
public delegate void OnFail(int errorCode, long statusCode);
