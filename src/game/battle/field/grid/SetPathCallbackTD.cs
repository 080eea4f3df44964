namespace DIRida;

/// <summary>Receives the points of a route.</summary>
public delegate void SetPathCallbackTD(List<Vector3> route);
