/*
 * Wraps a texture, from which CreateSprite makes a new sprite per call.
 */
namespace DIRida;

/// <summary>A fetched picture.</summary>
public sealed class TextureResource(Texture texture) : IResource
{
    public readonly Texture texture = texture;

    public Sprite CreateSprite() => new(texture);
}
