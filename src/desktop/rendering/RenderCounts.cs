namespace Keep.Desktop;

/// <summary>The calls that a frame made to the device, over all its passes, and the triangles that they drew.</summary>
/// <param name="MainTriangles">Those drawn for the main camera, its shadows included.</param>
public readonly record struct RenderCounts(int Calls, int Triangles, int MainTriangles);
