using Silk.NET.OpenGL;
using Texture = Keep.Engine.Texture;

namespace Keep.Desktop;

/// <summary>A texture on the device, uploaded again when its pixels have changed.</summary>
internal sealed class DeviceTexture(Device device, Texture source) : IDisposable
{
    // In smaller mipmaps than this the sprites of an atlas would run into each other.
    private const int SmallestAtlasMipmap = 3;

    private uint m_Texture;
    private int m_Version = -1;

    private bool IsColor => source.Format == TextureFormat.Color;
    private PixelFormat Channels => IsColor ? PixelFormat.Rgba : PixelFormat.Red;

    // A picture that can be read again does not change, so the device compresses it once, as it is uploaded.
    private InternalFormat ColorFormat =>
        source.Source is not null && device.CompressesPictures
            ? InternalFormat.CompressedRgbaS3TCDxt5Ext
            : InternalFormat.Rgba8;

    public void Bind(TextureSlot slot)
    {
        if (m_Texture == 0)
            Create(slot);
        device.Bind(slot, m_Texture);
        if (m_Version == source.Version)
            return;

        m_Version = source.Version;
        source.UsePixels(static (pixels, copy) => copy.Upload(pixels), this);
        if (IsColor)
            device.Gl.GenerateMipmap(TextureTarget.Texture2D);

        // The device has them now; a picture from the content is read again if it has to be uploaded again.
        source.LetPixelsGo();
    }

    public void Dispose() => device.Gl.DeleteTexture(m_Texture);

    private void Upload(ReadOnlySpan<byte> pixels) =>
        device.Gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            0,
            0,
            (uint)source.Width,
            (uint)source.Height,
            Channels,
            PixelType.UnsignedByte,
            pixels
        );

    private void Create(TextureSlot slot)
    {
        InternalFormat format = IsColor ? ColorFormat : InternalFormat.R8;
        m_Texture = device.NewTexture(slot, source.Width, source.Height, format, Channels);
        if (IsColor)
            device.SetSampling(
                GLEnum.TextureMinFilter,
                device.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear
            );
        if (source.Repeats)
        {
            device.SetSampling(GLEnum.TextureWrapS, GLEnum.Repeat);
            device.SetSampling(GLEnum.TextureWrapT, GLEnum.Repeat);
        }
        else
        {
            device.Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, SmallestAtlasMipmap);
        }
    }
}
