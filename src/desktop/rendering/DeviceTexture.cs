using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Keep.Engine.Texture;

namespace Keep.Desktop;

/// <summary>A texture on the device, uploaded again when its pixels have changed.</summary>
internal sealed class DeviceTexture(Device device, Texture source) : IDisposable
{
    // In smaller mipmaps than this the sprites of an atlas would run into each other.
    private const int SmallestAtlasMipmap = 3;

    // A picture read from its file reaches the device this many rows at a time, so that it never lies unpacked whole.
    private const int BandRows = 64;

    // A compressed texture is written in blocks of four by four texels.
    private const int CompressedBlock = 4;

    private uint m_Texture;
    private int m_Version = -1;
    private bool m_Compressed;
    private int m_Levels;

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

        if (m_Compressed)
        {
            source.UsePixelRows(
                BandRowsFor(m_Levels, compressed: true),
                static (rows, first, count, copy) => copy.UploadWithMipmaps(rows, first, count),
                this
            );
        }
        else
        {
            source.UsePixelRows(
                BandRowsFor(m_Levels, compressed: false),
                static (rows, first, count, copy) => copy.Upload(0, first, count, rows),
                this
            );
            if (IsColor)
                device.Gl.GenerateMipmap(TextureTarget.Texture2D);
        }
        m_Version = source.Version;

        // The device has them now; a picture from the content is read again if it has to be uploaded again.
        source.LetPixelsGo();
    }

    public void Dispose() => device.Gl.DeleteTexture(m_Texture);

    /// <summary>
    /// The rows of a band: in a compressed texture, bands start on a block in every level below, so a picture with
    /// many levels, as a repeating one has, comes whole.
    /// </summary>
    internal static int BandRowsFor(int levels, bool compressed) =>
        compressed ? Math.Max(BandRows, CompressedBlock << levels) : BandRows;

    private void Upload(int level, int firstRow, int rows, ReadOnlySpan<byte> pixels) =>
        device.Gl.TexSubImage2D(
            TextureTarget.Texture2D,
            level,
            0,
            firstRow,
            (uint)Mipmaps.Side(source.Width, level),
            (uint)rows,
            Channels,
            PixelType.UnsignedByte,
            pixels
        );

    // Each level of a band is halved from the one before it, in turn into the two halves of one piece of memory, the
    // second a quarter of the first. A compressed band starts at a multiple of the block in every level.
    private unsafe void UploadWithMipmaps(ReadOnlySpan<byte> pixels, int firstRow, int rows)
    {
        Upload(0, firstRow, rows, pixels);
        if (m_Levels == 0)
            return;

        int firstBytes = LevelBytes(1, firstRow, rows);
        int secondBytes = m_Levels > 1 ? LevelBytes(2, firstRow, rows) : 0;
        byte* first = (byte*)NativeMemory.Alloc((nuint)(firstBytes + secondBytes));
        byte* second = first + firstBytes;
        try
        {
            ReadOnlySpan<byte> larger = pixels;
            int largerRows = rows;
            for (int level = 1; level <= m_Levels; level++)
            {
                int smallerRows = Mipmaps.RowsOfBand(source.Height, level, firstRow, rows);
                if (smallerRows == 0)
                    return;
                var smaller = new Span<byte>(level % 2 == 1 ? first : second, LevelBytes(level, firstRow, rows));
                Mipmaps.Halve(larger, Mipmaps.Side(source.Width, level - 1), largerRows, smaller);
                Upload(level, firstRow >> level, smallerRows, smaller);
                larger = smaller;
                largerRows = smallerRows;
            }
        }
        finally
        {
            NativeMemory.Free(first);
        }
    }

    private int LevelBytes(int level, int firstRow, int rows) =>
        Mipmaps.Side(source.Width, level) * Mipmaps.RowsOfBand(source.Height, level, firstRow, rows) * sizeof(uint);

    private unsafe void Create(TextureSlot slot)
    {
        InternalFormat format = IsColor ? ColorFormat : InternalFormat.R8;
        m_Texture = device.NewTexture(slot, source.Width, source.Height, format, Channels);
        m_Compressed = format == InternalFormat.CompressedRgbaS3TCDxt5Ext;
        if (m_Compressed)
        {
            // Every level is given its room now, so that the device need not move the picture when they come.
            m_Levels = Mipmaps.Below(source.Width, source.Height, source.Repeats ? int.MaxValue : SmallestAtlasMipmap);
            for (int level = 1; level <= m_Levels; level++)
                device.Gl.TexImage2D(
                    TextureTarget.Texture2D,
                    level,
                    format,
                    (uint)Mipmaps.Side(source.Width, level),
                    (uint)Mipmaps.Side(source.Height, level),
                    0,
                    Channels,
                    PixelType.UnsignedByte,
                    null
                );
        }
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
