/*
 * Decodes downloaded bytes into a texture and encodes it again for the disk, so the file kept for
 * a .jpg address holds PNG data.
 */
namespace DIRida;

/// <summary>Fetches pictures, and keeps them as PNG whatever they came as.</summary>
public sealed class TextureRequest : FileRequest<TextureResource>
{
    public override bool Hit(string url) =>
        url.EndsWith(".png", StringComparison.Ordinal) || url.EndsWith(".jpg", StringComparison.Ordinal);

    public override IResource GetResourceFromLocal(string cachePath) =>
        new TextureResource(ImageCacheFolder.ReadPicture(cachePath, out _));

    /// <summary>
    /// Null for bytes that do not decode, which the base class reports through errorAction.
    /// </summary>
    protected override TextureResource? Read(string url, byte[] bytes) =>
        TextureCodec.TryDecode(bytes) is { } picture ? new TextureResource(picture) : null;

    protected override void Store(string cachePath, TextureResource resource) =>
        ImageCacheFolder.Store(cachePath, TextureCodec.EncodePng(resource.texture));
}
