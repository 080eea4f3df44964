namespace Keep.Desktop;

/// <summary>The calls that a frame made to the device, over all its passes, and the triangles that they drew.</summary>
/// <param name="Triangles">All of them, those drawn into shadow maps included.</param>
/// <param name="MainTriangles">Those that the main camera drew on the screen, without its shadow map.</param>
public readonly record struct RenderCounts(int Calls, int Triangles, int MainTriangles);
