namespace Keep.Engine;

/// <summary>A texture that a camera draws into. Its pixels live with the renderer, not in memory.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height, TextureFormat.Color, pixels: []);
